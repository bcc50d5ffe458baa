/*
 * Tests the track player for figure animations without a scene: time moves when a test calls
 * update through run. The constructor fills one small recipe, state() makes a player whose
 * complete and end events go into a shared list, and the tests compare that list, the current
 * entry and its track time. The later tests write the tracks into a pose and check how recipe
 * mistakes are reported.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Animation;

public class AnimationStateTests : HostTest
{
    readonly List<string> events = new();
    readonly FigureData hero = new("hero");

    public AnimationStateTests()
    {
        hero.addPart("body", null).addPart("arm", null, parent: "body", position: new Vector2(0.5f, 0), rotation: 10f);
        // Keys are pairs of time and value. The arm rests at 10 degrees and attack turns it by up
        // to 90 more, so the pose tests expect sums such as 10 + 45.
        hero.addAnimation("attack", 0.5f).rotation("arm", (0f, 0f), (0.5f, 90f));
        hero.addAnimation("idle", 1f).position("body", (0f, Vector2.Zero), (0.5f, new Vector2(0, 0.2f)), (1f, Vector2.Zero));
        // No keys at all: skill has a length of 0.2 s and moves nothing, which is enough for the
        // queue tests.
        hero.addAnimation("skill", 0.2f);
        hero.addAnimation("wave", 1f).rotation("arm", (0f, 45f));
    }

    AnimationState state()
    {
        var s = new AnimationState(hero);
        s.complete += e => events.Add($"{e.animationName}:complete");
        s.end += e => events.Add($"{e.animationName}:end");
        return s;
    }

    static void run(AnimationState s, float seconds, float step = 0.05f)
    {
        // The small tolerance absorbs the rounding that builds up in t. Without it a run could
        // take one step too many; 0.25 s must be exactly five updates of 0.05.
        for (var t = 0f; t < seconds - 1e-4f; t += step) s.update(step);
    }

    [Fact]
    public void aQueuedAnimationStartsWhenTheFirstEndsAndEachCompletesOnce()
    {
        var s = state();
        var attack = s.setAnimation(0, "attack", loop: false);
        var idle = s.addAnimation(0, "idle", loop: true, delay: 0);
        // A delay of 0 is resolved when queued: it becomes the 0.5 s length of the attack before
        // it.
        Assert.Equal(0.5f, idle.delay);
        run(s, 0.45f);
        Assert.Same(attack, s.getCurrent(0));
        run(s, 3f);
        Assert.Same(idle, s.getCurrent(0));
        // Idle has run 2.95 s by now, past two ends of its 1 s loop, yet its complete event is
        // listed once.
        Assert.Equal(["attack:complete", "attack:end", "idle:complete"], events);
        Assert.True(attack.hasEnded);
        Assert.False(idle.hasEnded);
        Assert.Equal(3f - 0.05f, idle.trackTime, 3); // the time past the switch carried over
    }

    [Fact]
    public void entrySpeedsMultiplyWithTheStatesAndZeroFreezes()
    {
        var s = state();
        // At double speed the 0.5 s attack is over after 0.25 s of updates, which is why idle is
        // current after the first run.
        s.setAnimation(0, "attack", false).timeScale = 2f;
        s.addAnimation(0, "idle", true, 0).timeScale = 0.5f;
        run(s, 0.25f);
        Assert.Equal("idle", s.getCurrent(0)!.animationName);
        s.timeScale = 0f;
        run(s, 5f);
        Assert.Equal(0f, s.getCurrent(0)!.trackTime, 4);
        s.timeScale = 2f;
        run(s, 1f);
        Assert.Equal(1f, s.getCurrent(0)!.trackTime, 3); // 1 s x 2 (state) x 0.5 (entry)
    }

    [Fact]
    public void settingAnAnimationAgainReplacesTheQueueSoOnlyOneIdleFollows()
    {
        var s = state();
        var first = s.setAnimation(0, "attack", false);
        var firstIdle = s.addAnimation(0, "idle", true, 0);
        run(s, 0.2f);
        s.setAnimation(0, "attack", false);
        s.addAnimation(0, "idle", true, 0);
        run(s, 1f);
        Assert.True(first.hasEnded);
        // The first attack was cut off at 0.2 s, so it gives an end without a complete; the second
        // runs its full 0.5 s and gives both.
        Assert.False(firstIdle.hasEnded); // dropped before it began: fires nothing
        Assert.Equal(["attack:end", "attack:complete", "attack:end"], events);
        Assert.Equal("idle", s.getCurrent(0)!.animationName);
        Assert.Null(s.getCurrent(0)!.next);
    }

    [Fact]
    public void anUnknownNameLogsAndTheCurrentAnimationGoesOn()
    {
        var s = state();
        var idle = s.setAnimation(0, "idle", true);
        // An unknown name still returns an entry, so callers can set its properties without a null
        // check. That entry is not on the track: its speed of 10 leaves idle at 0.5 s after 0.5 s.
        var ghost = s.setAnimation(0, "dance", true);
        ghost.timeScale = 10f;
        s.addAnimation(0, "nope", false, 0);
        run(s, 0.5f);
        Assert.Same(idle, s.getCurrent(0));
        Assert.Equal(0.5f, idle.trackTime, 4);
        Assert.True(host.log.contains("no animation \"dance\"", LogLevel.Warning));
        Assert.Empty(events);
    }

    [Fact]
    public void delaysCountFromThePreviousStartOrOnAnEmptyTrackFromNow()
    {
        var s = state();
        s.setAnimation(0, "idle", true);
        s.addAnimation(0, "skill", false, delay: 0.3f);
        // Track 1 is empty, so 0.4 s counts from this call, while the 0.3 s above counts from the
        // start of idle. At 0.35 s skill is 0.05 s in and wave has not moved; at 0.45 s wave is
        // 0.05 s in.
        var later = s.addAnimation(1, "wave", false, delay: 0.4f);
        run(s, 0.25f);
        Assert.Equal("idle", s.getCurrent(0)!.animationName);
        run(s, 0.1f);
        Assert.Equal("skill", s.getCurrent(0)!.animationName);
        Assert.Equal(0.05f, s.getCurrent(0)!.trackTime, 4);
        Assert.Equal(0f, later.trackTime);
        run(s, 0.1f);
        Assert.Equal(0.05f, later.trackTime, 4);
    }

    [Fact]
    public void aQueuedAnimationAfterALoopWaitsForTheEndOfTheCurrentLoop()
    {
        var s = state();
        s.setAnimation(0, "idle", true);
        run(s, 1.3f);
        var next = s.addAnimation(0, "skill", false, 0);
        // 1.3 s is inside the second 1 s loop, so the entry waits for that loop to end at 2 s. The
        // runs below stop on either side of it, at 1.95 and 2.05 s.
        Assert.Equal(2f, next.delay, 4);
        run(s, 0.65f);
        Assert.Equal("idle", s.getCurrent(0)!.animationName);
        run(s, 0.1f);
        Assert.Same(next, s.getCurrent(0));
    }

    [Fact]
    public void thePoseIsTheRestPoseWithKeysOnTopAndHigherTracksWin()
    {
        var s = state();
        // Pose arrays follow the order in which parts were added: body is 0 and arm is 1.
        var pose = new FigurePose(hero);
        s.setAnimation(0, "attack", false);
        run(s, 0.25f);
        s.apply(pose);
        Assert.Equal(10f + 45f, pose.rotation[1], 3);   // rest 10 plus halfway to 90
        Assert.Equal(new Vector2(0.5f, 0), pose.position[1]);
        run(s, 1f);
        // Back to the rest pose first, so that the values checked come from this apply alone.
        pose.reset();
        s.apply(pose);
        Assert.Equal(100f, pose.rotation[1], 3);        // held at the end of a once animation

        s.setAnimation(1, "wave", true);
        pose.reset();
        s.apply(pose);
        // 10 at rest plus the 45 of wave; the 90 still held on track 0 is replaced, not added.
        Assert.Equal(55f, pose.rotation[1], 3);         // track 1 keys the arm: its value wins
    }

    [Fact]
    public void keysOfUnknownPartsAndBadParentsAreReportedNotFatal()
    {
        var data = new FigureData("broken").addPart("a", null, parent: "missing");
        data.addAnimation("x", 1f).position("ghost", (0f, Vector2.One));
        // A part whose parent is not found is kept as a root, with parent index -1.
        Assert.Equal(-1, data.parts[0].parent);
        Assert.True(host.log.contains("unknown parent", LogLevel.Warning));
        Assert.True(host.log.contains("unknown part \"ghost\"", LogLevel.Warning));
    }
}
