namespace Rokalt.Game.Tests.SceneTests;

/// <summary>A game host with drawing (counted, not shown) and UI input installed, and the game's scenes registered.</summary>
public abstract class SceneTest : GameTest
{
    /// <summary>
    /// True for a test of what a first launch shows (the name pick, the one-time tutorials); every other scene test
    /// starts as a returning player, so those screens do not cover what it taps.
    /// </summary>
    protected virtual bool startsFromFirstLaunch => false;

    protected SceneTest()
    {
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        if (!startsFromFirstLaunch) PastFirstLaunch.apply();
    }

    /// <summary>The screen point (design pixels, y up) at the middle of a UI element.</summary>
    protected static Vector2 centreOf(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>Presses and releases the pointer on the element, over two frames.</summary>
    protected void tap(Component c) => host.click(centreOf(c));

    protected static T button<T>(string name) where T : Component =>
        SceneObject.findWithName(name)?.getComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} named {name}");
}
