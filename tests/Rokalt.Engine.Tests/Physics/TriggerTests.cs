/*
 * Steps the host frame by frame and compares the trigger callbacks it delivers with an expected
 * journal. Each object made by the collider helper carries a TriggerProbe, and the probes of a
 * test write into one shared list, so the order between the two sides of a contact is visible too.
 * A Mover brings shapes together at a known frame, while other tests begin with shapes that
 * already overlap. The frame number in each entry lets a test tell a late callback from a missing
 * one.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Physics;

/// <summary>Writes each trigger callback as "object:kind:other@frame".</summary>
public sealed class TriggerProbe : Behaviour, ITriggerHandler2D
{
    /// <summary>
    /// Replaceable, so that several probes can be pointed at one list; left alone, each probe keeps
    /// its own.
    /// </summary>
    public List<string> journal = new();
    public Action<Collider2D>? onEnter;

    void note(string kind, Collider2D other) => journal.Add($"{name}:{kind}:{other.name}@{Time.frameCount}");

    /// <summary>
    /// Notes the call before running the hook, so the entry is kept even when the hook throws or
    /// destroys the other object.
    /// </summary>
    public void onTriggerEnter2D(Collider2D other) { note("enter", other); onEnter?.Invoke(other); }
    public void onTriggerStay2D(Collider2D other) => note("stay", other);
    public void onTriggerExit2D(Collider2D other) => note("exit", other);
}

/// <summary>
/// Moves its object by a fixed local step each update, regardless of frame time, so the position
/// after n frames is the start plus n steps. Disabling it stops the object where it is.
/// </summary>
public sealed class Mover : Behaviour
{
    public Vector3 step;
    protected internal override void update() => transform.localPosition += step;
}

public class TriggerTests : HostTest
{
    readonly List<string> calls = new();

    /// <summary>
    /// Adds the probe to solids as well as triggers, because both sides of a contact are called.
    /// The object is made inside the runtime's build call with its trigger flag and journal already
    /// set when that call ends.
    /// </summary>
    T collider<T>(string name, Vector2 at, bool trigger = false, SceneObject? parent = null) where T : Collider2D, new() =>
        host.runtime.build(() =>
        {
            var obj = new SceneObject(name, parent);
            obj.transform.localPosition = new Vector3(at, 0);
            var c = obj.addComponent<T>();
            c.isTrigger = trigger;
            obj.addComponent<TriggerProbe>().journal = calls;
            return c;
        });

    /// <summary>The calls without frame numbers, runs of stays folded into one.</summary>
    List<string> folded() =>
        calls.Select(c => c[..c.IndexOf('@')]).Where((c, i) => i < 2 || !(c.Contains(":stay:") && calls[i - 2].StartsWith(c))).ToList();

    [Fact]
    public void enterStayAndExitComeInOrderAsTwoCollidersCross()
    {
        var zone = collider<BoxCollider2D>("Zone", Vector2.Zero, trigger: true);
        var walker = collider<CircleCollider2D>("Walker", new Vector2(-2, 0));
        walker.sceneObject.tag = "Player";
        walker.sceneObject.addComponent<Mover>().step = new Vector3(0.25f, 0, 0);
        // Twenty steps carry the walker from x = -2 to x = 3, so it passes right through the zone
        // and the last two entries are the pair of exits.
        host.step(20);
        Assert.Equal(["Zone:enter:Walker", "Walker:enter:Zone", "Zone:stay:Walker", "Walker:stay:Zone", "Zone:exit:Walker", "Walker:exit:Zone"], folded());
        // the circle (radius 0.5) reaches the box (half width 0.5) once its centre passes -1: at x = -0.75 on frame 5
        Assert.Equal("Zone:enter:Walker@5", calls[0]);
        Assert.Equal("Zone:exit:Walker@12", calls[^2]); // at x = 1 they only touch, which is no contact
        Assert.Equal("Player", walker.tag);
    }

    [Fact]
    public void pairsSpawnedOverlappingEnterOnTheFirstFrameAndAThreeFrameWindowStillHits()
    {
        collider<BoxCollider2D>("Enemy", Vector2.Zero);
        var blast = collider<CircleCollider2D>("Blast", new Vector2(0.2f, 0), trigger: true);
        host.step();
        Assert.Equal(["Enemy:enter:Blast@1", "Blast:enter:Enemy@1"], calls);
        calls.Clear();
        // The object is off for frames 2 to 4 and on for 5 to 7. Enemy alone hears the exits on
        // frames 2 and 8, since Blast is inactive by then, while both hear the new enter on frame
        // 5.
        blast.sceneObject.setActive(false);
        host.step(3);
        blast.sceneObject.setActive(true);
        host.step(3);
        blast.sceneObject.setActive(false);
        host.step();
        Assert.Equal(["Enemy:exit:Blast@2", "Enemy:enter:Blast@5", "Blast:enter:Enemy@5", "Enemy:exit:Blast@8"], calls.Where(c => !c.Contains("stay")));
    }

    [Theory]
    [InlineData("disable collider", true)]  // the object is still active: both sides hear the exit
    [InlineData("deactivate", false)]       // its behaviours are off: only the other side hears
    [InlineData("destroy", false)]          // never into a dead object
    public void disablingOrDestroyingEndsTheContactWithAnExit(string how, bool goneSideHears)
    {
        collider<BoxCollider2D>("Wall", Vector2.Zero, trigger: true);
        var gone = collider<BoxCollider2D>("Gem", new Vector2(0.5f, 0));
        // Lets the contact enter and stay first, so what remains after the clear belongs to its
        // end. Two more frames follow the change to show that the exit on frame 3 is not repeated
        // on frame 4.
        host.step(2);
        calls.Clear();
        switch (how)
        {
            case "disable collider": gone.enabled = false; break;
            case "deactivate": gone.sceneObject.setActive(false); break;
            default: gone.sceneObject.destroy(); break;
        }
        host.step(2);
        var expected = new List<string> { "Wall:exit:Gem@3" };
        if (goneSideHears) expected.Add("Gem:exit:Wall@3");
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void aCallbackThatDestroysItsOtherStopsTheCallsOwedToIt()
    {
        var killer = collider<BoxCollider2D>("Killer", Vector2.Zero, trigger: true);
        collider<BoxCollider2D>("Victim", new Vector2(0.3f, 0));
        // Killer was made first and so hears first. By the time Victim's enter is due its object
        // is destroyed and the call is dropped; Killer still gets its exit on the next frame.
        killer.getComponent<TriggerProbe>()!.onEnter = other => other.sceneObject.destroy();
        host.step(3);
        Assert.Equal(["Killer:enter:Victim@1", "Killer:exit:Victim@2"], calls);
    }

    [Fact]
    public void twoSolidCollidersHaveNoTriggerContactAndAThrowingHandlerSparesTheOthers()
    {
        collider<BoxCollider2D>("A", Vector2.Zero);
        collider<BoxCollider2D>("B", new Vector2(0.5f, 0));
        // T spans x from -1 to 0: it overlaps A but merely touches B's left edge, so A is its one
        // partner. A and B do overlap, yet as two solids they give no entries.
        var t = collider<BoxCollider2D>("T", new Vector2(-0.5f, 0), trigger: true);
        t.getComponent<TriggerProbe>()!.onEnter = _ => throw new InvalidOperationException("boom");
        host.step();
        Assert.Equal(["A:enter:T@1", "T:enter:A@1"], calls); // the collider made first hears first
        // The exception ends up in the log and does not escape from host.step, which would have
        // failed the test earlier.
        Assert.True(host.log.contains("boom", LogLevel.Exception));
    }
}
