using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

/// <summary>A stand-in for an image, text or sprite renderer: a component with a tint.</summary>
public sealed class FakeGraphic : Component, IColorTarget
{
    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }
}

public sealed class FakeCamera : Component, IOrthoSizeTarget
{
    public float orthographicSize { get; set; } = 10f;
}

public sealed class FakeSlicedSprite : Component, ISizeTarget
{
    public Vector2 size { get; set; } = new(1, 1);
}

/// <summary>A host at 120 fps and a journal of what happened at which frame.</summary>
public abstract class TweenTest : HostTest
{
    protected readonly List<string> events = new();

    protected void note(string what) => events.Add($"{what}@{Time.frameCount}");

    protected Action noting(string what) => () => note(what);

    protected static Transform thing(string name = "thing", SceneObject? parent = null) => new SceneObject(name, parent).transform;
}
