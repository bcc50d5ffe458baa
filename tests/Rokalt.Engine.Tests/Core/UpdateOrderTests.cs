/*
 * Checks the order in which the engine runs update and lateUpdate over a small tree after that
 * tree has changed. The probes share one journal, so the order of its entries is the order of the
 * calls. The constructor builds the tree, runs one frame and empties the journal; a test then
 * applies a named change, between frames or from a probe's onUpdate, steps the host and compares
 * the entries. Entries of the two passes are told apart by the ".late" suffix, so a probe's own
 * name must not end in it.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Core;

/// <summary>Records its update and lateUpdate into the shared journal as "name" and "name.late".</summary>
public sealed class PassProbe : Behaviour
{
    /// <summary>
    /// add swaps this list for the shared one before the next pass can reach the probe; a probe
    /// left with its own list would be missing from the results.
    /// </summary>
    public List<string> journal = new();
    /// <summary>
    /// Runs after the probe has recorded its name, so a change made here falls in the middle of the
    /// update pass, with this probe's entry already written.
    /// </summary>
    public Action? onUpdate;

    protected internal override void update()
    {
        journal.Add(name);
        onUpdate?.Invoke();
    }

    protected internal override void lateUpdate() => journal.Add(name + ".late");
}

/// <summary>
/// The update and lateUpdate passes follow the tree as it stands when each pass begins, however it changed since the
/// last frame: the kept lists must never lag behind a reparent, a sibling move, an activation, an enable or a destroy.
/// </summary>
public sealed class UpdateOrderTests : HostTest
{
    // roots a (a1, a2), b (b1), c
    readonly Dictionary<string, PassProbe> probes = new();

    public UpdateOrderTests()
    {
        add("a");
        add("a1", "a");
        add("a2", "a");
        add("b");
        add("b1", "b");
        add("c");
        // One frame runs first, so that a test changes a tree the passes have already walked. Its
        // entries are dropped because some tests step without clearing the journal themselves.
        host.step();
        journal.Clear();
    }

    /// <summary>
    /// The parent must have been added before, or the lookup in probes throws; without a parent the
    /// object becomes a root.
    /// </summary>
    PassProbe add(string name, string? parent = null)
    {
        var p = new SceneObject(name, parent == null ? null : probes[parent].sceneObject).addComponent<PassProbe>();
        p.journal = journal;
        return probes[name] = p;
    }

    SceneObject obj(string name) => probes[name].sceneObject;

    /// <summary>
    /// Returns a copy of the update entries of exactly one frame. The journal itself keeps both
    /// passes of that frame, so a caller can still check the late entries.
    /// </summary>
    List<string> updatesOfOneFrame()
    {
        journal.Clear();
        host.step();
        return journal.Where(e => !e.EndsWith(".late")).ToList();
    }

    /// <summary>
    /// A name with no case changes nothing, so a new row in a theory needs its case here.
    /// </summary>
    void change(string what)
    {
        switch (what)
        {
            case "reparent": obj("a2").setParent(obj("c")); break;
            case "reparent to the root": obj("b1").setParent(null); break;
            case "first sibling": obj("c").setAsFirstSibling(); break;
            case "child to the front": obj("a2").setSiblingIndex(0); break;
            case "same sibling index": obj("a1").setSiblingIndex(0); break;
            case "parent deactivated": obj("a").setActive(false); break;
            // No frame runs between the two calls, so the tree ends as it began and the expected
            // order is the unchanged one.
            case "parent off and on": obj("a").setActive(false); obj("a").setActive(true); break;
            case "child deactivated": obj("b1").setActive(false); break;
            case "behaviour disabled": probes["b"].enabled = false; break;
            case "behaviour off and on": probes["b"].enabled = false; probes["b"].enabled = true; break;
            case "destroyed object": obj("a").destroy(); break;
            case "destroyed behaviour": SceneObject.destroyComponent(probes["a1"]); break;
            case "new child": add("b2", "b"); break;
            case "nothing": break;
        }
    }

    /// <summary>
    /// Expected names run depth first, a parent before its children and siblings by index. With
    /// "reparent", a2 moves under c, so it leaves its place after a1 and comes last, behind c.
    /// </summary>
    [Theory]
    [InlineData("nothing", new[] { "a", "a1", "a2", "b", "b1", "c" })]
    [InlineData("reparent", new[] { "a", "a1", "b", "b1", "c", "a2" })]
    [InlineData("reparent to the root", new[] { "a", "a1", "a2", "b", "c", "b1" })]
    [InlineData("first sibling", new[] { "c", "a", "a1", "a2", "b", "b1" })]
    [InlineData("child to the front", new[] { "a", "a2", "a1", "b", "b1", "c" })]
    [InlineData("same sibling index", new[] { "a", "a1", "a2", "b", "b1", "c" })]
    [InlineData("parent deactivated", new[] { "b", "b1", "c" })]
    [InlineData("parent off and on", new[] { "a", "a1", "a2", "b", "b1", "c" })]
    [InlineData("child deactivated", new[] { "a", "a1", "a2", "b", "c" })]
    [InlineData("behaviour disabled", new[] { "a", "a1", "a2", "b1", "c" })]
    [InlineData("behaviour off and on", new[] { "a", "a1", "a2", "b", "b1", "c" })]
    [InlineData("destroyed object", new[] { "b", "b1", "c" })]
    [InlineData("destroyed behaviour", new[] { "a", "a2", "b", "b1", "c" })]
    public void aChangeBetweenFramesShowsInTheNextPassesAndStays(string what, string[] expected)
    {
        change(what);

        var first = updatesOfOneFrame();
        // A second frame without a change shows that the new order holds. The journal then
        // contains that frame alone, which the lateUpdate check below reads.
        var second = updatesOfOneFrame();

        Assert.Equal(expected, first);
        Assert.Equal(expected, second);
        // lateUpdate walks the same order
        Assert.Equal(expected.Select(n => n + ".late"), journal.Where(e => e.EndsWith(".late")));
    }

    [Fact]
    public void aChildMadeBetweenFramesUpdatesInItsPlaceInTheNextFrame()
    {
        change("new child");

        Assert.Equal(["a", "a1", "a2", "b", "b1", "b2", "c"], updatesOfOneFrame());
    }

    [Fact]
    public void aChildMadeDuringTheUpdatePassStartsInTheNextFrameAndThenUpdatesInItsPlace()
    {
        probes["a"].onUpdate = () =>
        {
            // The callback runs again in the second frame; the lookup keeps b2 from being made
            // twice.
            if (!probes.ContainsKey("b2")) change("new child");
        };

        Assert.Equal(["a", "a1", "a2", "b", "b1", "c"], updatesOfOneFrame());
        Assert.Equal(["a", "a1", "a2", "b", "b1", "b2", "c"], updatesOfOneFrame());
    }

    [Theory]
    // the pass keeps the order it began with; lateUpdate, a later pass, sees the change
    [InlineData("reparent", new[] { "a", "a1", "a2", "b", "b1", "c" }, new[] { "a", "a1", "b", "b1", "c", "a2" })]
    [InlineData("first sibling", new[] { "a", "a1", "a2", "b", "b1", "c" }, new[] { "c", "a", "a1", "a2", "b", "b1" })]
    // one disabled, deactivated or destroyed earlier in the pass is skipped
    [InlineData("behaviour disabled", new[] { "a", "a1", "a2", "b1", "c" }, new[] { "a", "a1", "a2", "b1", "c" })]
    [InlineData("child deactivated", new[] { "a", "a1", "a2", "b", "c" }, new[] { "a", "a1", "a2", "b", "c" })]
    [InlineData("destroyed behaviour", new[] { "a", "a2", "b", "b1", "c" }, new[] { "a", "a2", "b", "b1", "c" })]
    // switched off and on again before its turn: it still runs in its turn
    [InlineData("behaviour off and on", new[] { "a", "a1", "a2", "b", "b1", "c" }, new[] { "a", "a1", "a2", "b", "b1", "c" })]
    public void aChangeDuringTheUpdatePassShowsFromTheNextPass(string what, string[] updates, string[] lateUpdates)
    {
        // The callback runs in both frames of this test, and the flag limits the change to the
        // first.
        var once = true;
        probes["a"].onUpdate = () =>
        {
            if (once) change(what);
            once = false;
        };

        host.step();

        Assert.Equal(updates, journal.Where(e => !e.EndsWith(".late")));
        Assert.Equal(lateUpdates.Select(n => n + ".late"), journal.Where(e => e.EndsWith(".late")));
        // The following frame must update in the order that the late pass has already shown.
        Assert.Equal(lateUpdates, updatesOfOneFrame());
    }

    [Fact]
    public void oneEnabledDuringTheUpdatePassFirstUpdatesInTheNextFrame()
    {
        // c has to be off when the tested pass begins, so a whole frame runs with it disabled
        // before the callback is set.
        probes["c"].enabled = false;
        host.step();
        probes["a"].onUpdate = () => probes["c"].enabled = true;
        journal.Clear();

        host.step();
        // c is switched on while a updates: too late for this update pass, but before lateUpdate
        // begins, hence "c.late" without "c".
        Assert.Equal(["a", "a1", "a2", "b", "b1", "a.late", "a1.late", "a2.late", "b.late", "b1.late", "c.late"], journal);
        Assert.Equal(["a", "a1", "a2", "b", "b1", "c"], updatesOfOneFrame());
    }
}
