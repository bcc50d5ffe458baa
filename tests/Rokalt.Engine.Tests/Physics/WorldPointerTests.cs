/*
 * Feeds pointer presses, drags and releases to the world pointer router and checks which object
 * hears them and in what order. The target helper makes a box with an optional sort order and an
 * optional PointerProbe, and press sends one event and returns whether the world took it. A Down
 * picks the target, later Drag and Up events stay with it, and a click follows when the release is
 * still over it. A collider has to exist before the first press, because the router is installed
 * along with it.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Physics;

/// <summary>Writes each pointer callback as "object:phase".</summary>
public sealed class PointerProbe : Behaviour, IWorldPointerDown, IWorldPointerDrag, IWorldPointerUp, IWorldPointerClick
{
    public List<string> journal = new();
    /// <summary>
    /// Kept per probe even where the journal is shared, so an index here counts the callbacks of
    /// this object alone.
    /// </summary>
    public List<WorldPointerEvent> events = new();

    void note(string what, WorldPointerEvent e) { journal.Add($"{name}:{what}"); events.Add(e); }

    public void onWorldPointerDown(WorldPointerEvent e) => note("down", e);
    public void onWorldPointerDrag(WorldPointerEvent e) => note("drag", e);
    public void onWorldPointerUp(WorldPointerEvent e) => note("up", e);
    public void onWorldPointerClick(WorldPointerEvent e) => note("click", e);
}

/// <summary>Stands in for a sprite renderer: only its sorting matters here.</summary>
public sealed class Drawn : Behaviour, IWorldDrawable
{
    public int layer, order;
    public int sortingLayer => layer;
    public int sortingOrder => order;
    public void draw(DrawList list, in Matrix3x2 worldToScreen) { }
}

public class WorldPointerTests : HostTest
{
    readonly List<string> calls = new();

    /// <summary>
    /// Without an order the object gets no drawable and ranks as undrawn; without a handler it has
    /// a collider but no listener of its own.
    /// </summary>
    SceneObject target(string name, Vector2 at, int? order = null, bool handler = true, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localPosition = new Vector3(at, 0);
        obj.addComponent<BoxCollider2D>();
        if (order is { } o) obj.addComponent<Drawn>().order = o;
        if (handler) obj.addComponent<PointerProbe>().journal = calls;
        return obj;
    }

    /// <summary>
    /// Null until a collider has been made, so a test must call target before press.
    /// </summary>
    IWorldPointerRouter router => host.runtime.worldPointer!;

    /// <summary>
    /// The design position is the world position times 100, so a mix-up of the two spaces shows in
    /// the numbers.
    /// </summary>
    bool press(PointerPhase phase, float x, float y) => router.pointer(phase, new Vector2(x, y), new Vector2(x * 100, y * 100));

    [Fact]
    public void theFirstColliderInstallsTheRouter()
    {
        Assert.Null(host.runtime.worldPointer);
        target("Tile", Vector2.Zero);
        Assert.IsType<WorldPointerRouter>(host.runtime.worldPointer);
    }

    [Fact]
    public void aPressGoesToTheTopmostListenerDrawnFirstThenLaterInTheHierarchy()
    {
        target("High", Vector2.Zero, order: 20);
        target("Low", Vector2.Zero, order: 19);
        target("Undrawn", Vector2.Zero);
        target("Silent", Vector2.Zero, order: 99, handler: false); // nobody listens: it does not block
        Assert.True(press(PointerPhase.Down, 0.1f, 0.1f));
        press(PointerPhase.Up, 0.1f, 0.1f);
        Assert.Equal(["High:down", "High:up", "High:click"], calls);

        calls.Clear();
        // Ties with High at 20, and the later object in the hierarchy wins.
        target("Second", Vector2.Zero, order: 20);
        press(PointerPhase.Down, 0, 0);
        Assert.Equal(["Second:down"], calls);
    }

    [Fact]
    public void dragAndReleaseFollowThePressWhereverThePointerGoes()
    {
        var gem = target("Gem", Vector2.Zero);
        // The box reaches to x = 0.5, so this press is inside it and the later positions at 1 and
        // 3 are outside.
        press(PointerPhase.Down, 0.2f, 0);
        press(PointerPhase.Drag, 1f, 0);
        press(PointerPhase.Drag, 3f, 1f);
        press(PointerPhase.Up, 3f, 1f);
        Assert.Equal(["Gem:down", "Gem:drag", "Gem:drag", "Gem:up"], calls); // released elsewhere: no click
        var events = gem.getComponent<PointerProbe>()!.events;
        // Measured from the previous event and not from the press: (3, 1) less (1, 0).
        Assert.Equal(new Vector2(2f, 1f), events[2].worldDelta);
        // Drags keep the place where the press began: 0.2 x 100 = 20, whatever the pointer does
        // afterwards.
        Assert.Equal(new Vector2(20f, 0f), events[2].pressDesignPosition);
        Assert.Equal(new Vector2(300f, 100f), events[3].designPosition);
        Assert.Same(gem.getComponent<BoxCollider2D>(), events[0].collider);
    }

    [Fact]
    public void aColliderOnAChildReachesTheNearestListeningAncestor()
    {
        var preview = new SceneObject("Preview");
        preview.addComponent<PointerProbe>().journal = calls;
        // The collider sits on the child and the probe on the parent, so the search for a listener
        // has to climb from the hit object.
        target("Body", Vector2.Zero, handler: false, parent: preview);
        press(PointerPhase.Down, 0, 0);
        press(PointerPhase.Up, 0, 0);
        Assert.Equal(["Preview:down", "Preview:up", "Preview:click"], calls);
    }

    [Fact]
    public void nothingUnderThePointerOrNoPressMeansTheWorldTakesNothing()
    {
        target("Tile", Vector2.Zero);
        // The pointer is over Tile, but a drag or release without an earlier Down has no target
        // and is refused.
        Assert.False(press(PointerPhase.Drag, 0, 0));
        Assert.False(press(PointerPhase.Up, 0, 0));
        Assert.False(press(PointerPhase.Down, 5, 5));
        Assert.Empty(calls);
    }

    [Fact]
    public void aTargetDestroyedDuringThePressHearsNoMore()
    {
        var tile = target("Tile", Vector2.Zero);
        press(PointerPhase.Down, 0, 0);
        tile.destroy();
        // The press stays taken by the world after its target is gone, so the drag still returns
        // true though nobody hears it.
        Assert.True(press(PointerPhase.Drag, 1, 0));
        press(PointerPhase.Up, 0, 0);
        Assert.Equal(["Tile:down"], calls);
    }
}
