/*
 * Checks how tweens are ended, held and replayed by a caller, and how they behave when that caller
 * or its callbacks misbehave. The tests share one pattern: build a tween, advance the host a
 * counted number of frames, act on the handle or through the static Tween calls, then compare
 * target values and the event journal. Frames last 1/120 s, so a 0.1 s tween spans 12 of them and
 * step(6) lands halfway.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class TweenControlTests : TweenTest
{
    /// <summary>
    /// Six of twelve frames put x at 5, and a plain kill leaves it there. Completing first plays
    /// out the loops still to come, with one step call for each: three Incremental loops of 10 end
    /// at 30, two Yoyo loops back at 0. An endless tween has no end to jump to, so it stays at 5
    /// and reports just the kill.
    /// </summary>
    [Theory]
    [InlineData(false, 1, LoopType.Restart, 5f, new[] { "kill" })]
    [InlineData(true, 1, LoopType.Restart, 10f, new[] { "step", "complete", "kill" })]
    [InlineData(true, 2, LoopType.Yoyo, 0f, new[] { "step", "step", "complete", "kill" })] // a killed lunge ends at its start
    [InlineData(true, 3, LoopType.Incremental, 30f, new[] { "step", "step", "step", "complete", "kill" })]
    [InlineData(true, -1, LoopType.Restart, 5f, new[] { "kill" })] // endless: nothing to complete
    public void killingWithAndWithoutCompletionActsInsideTheCall(bool complete, int loops, LoopType loopType, float x, string[] calls)
    {
        var t = thing();
        var tween = t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).setLoops(loops, loopType)
            .onStepComplete(() => events.Add("step")).onComplete(() => events.Add("complete")).onKill(() => events.Add("kill"));
        host.step(6);
        tween.kill(complete);
        Assert.Equal(calls, events);
        Assert.Equal(x, t.localPosition.X, 4);
        // Thirty more frames would expose a dead tween that still moved its target or fired a
        // callback twice.
        host.step(30);
        Assert.Equal(calls, events);
        Assert.Equal(x, t.localPosition.X, 4);
    }

    [Fact]
    public void completingATweenStillInItsDelayReadsItsStartThenEnds()
    {
        var t = thing();
        t.localPosition = new Vector3(5, 0, 0);
        // Two frames are far inside the 1 s delay, so complete() has to read the start value
        // itself: 5 plus the relative 10 gives 15. The start callback must still come before the
        // complete one.
        var tween = t.doLocalMoveX(10, 0.1f).setRelative().setDelay(1f).onStart(noting("start")).onComplete(noting("complete"));
        host.step(2);
        tween.complete();
        Assert.Equal(["start@2", "complete@2"], events);
        Assert.Equal(15f, t.localPosition.X);
    }

    [Fact]
    public void killByTargetOrIdReachesTweensInsideSequences()
    {
        var a = thing("a");
        var b = thing("b");
        var c = thing("c");
        var e = thing("e");
        a.doScale(2, 1f);
        // This tween matches both the target a and the id "flight". Killing by a takes it along
        // with the scale, hence 2, and leaves b's tween as the single match for the id.
        a.doLocalMoveX(5, 1f).setId("flight");
        b.doScale(2, 1f).setId("flight");
        var seq = Tween.sequence().append(c.doScale(3, 0.1f)).append(e.doLocalMoveY(1, 0.1f).setId("hop"));
        host.step();
        Assert.True(Tween.isTweening(a));
        Assert.Equal(2, Tween.kill(a));
        Assert.False(Tween.isTweening(a));
        Assert.True(Tween.isTweening("flight"));
        Assert.Equal(1, Tween.kill("flight", complete: true));
        Assert.Equal(new Vector3(2), b.localScale);
        // Completing c's step from inside the sequence ends that child alone: the sequence stays
        // active and the "hop" step can still be found.
        Assert.Equal(1, Tween.kill(c, complete: true));
        Assert.Equal(new Vector3(3), c.localScale);
        Assert.True(seq.isActive);
        Assert.True(Tween.isTweening("hop"));
        Assert.Equal(0, Tween.kill("nobody"));
    }

    [Fact]
    public void killAllEndsEverything()
    {
        var done = 0;
        thing().doScale(2, 1f).onComplete(() => done++);
        Tween.sequence().append(thing().doScale(2, 1f)).onComplete(() => done++);
        Tween.delayedCall(1f, () => done++);
        // The count is 3 because the tween nested in the sequence is not counted apart from its
        // sequence; the delayed call is counted like a tween.
        Assert.Equal(3, Tween.killAll(complete: true));
        Assert.Equal(3, done);
        Assert.Equal(0, Tween.killAll());
    }

    [Fact]
    public void pausingHoldsTheTweenAndPlayingGoesOnFromThere()
    {
        var t = thing();
        var tween = t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).setId("hud").onComplete(noting("complete"));
        // Running frames are 6 + 3 + 3 = 12, the whole tween, while two holds of 10 frames push
        // completion to frame 32. The first hold goes through the handle, the second through the
        // id.
        host.step(6);
        tween.pause();
        Assert.False(tween.isPlaying);
        host.step(10);
        Assert.Equal(5f, t.localPosition.X, 3);
        tween.play();
        host.step(3);
        Assert.Equal(1, Tween.pause("hud"));
        host.step(10);
        Assert.Equal(1, Tween.play("hud"));
        host.step(3);
        Assert.Equal(["complete@32"], events);
    }

    [Fact]
    public void restartGoesBackToTheStartAtOnceAndPlaysTheWholeTweenAgain()
    {
        var t = thing();
        var starts = 0;
        var tween = t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).onStart(() => starts++).onComplete(noting("complete"));
        host.step(6);
        // The position is read with no frame in between, so the rewind must happen inside the
        // call. A full 12 frames then follow frame 6, giving 18, and the start callback does not
        // run again.
        tween.restart();
        Assert.Equal(0f, t.localPosition.X);
        host.step(12);
        Assert.Equal(["complete@18"], events);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void anOldHandleNeverReachesTheTweenThatReusesItsObject()
    {
        var first = thing("first");
        var second = thing("second");
        var old = first.doScale(2, 0.05f);
        // A 0.05 s tween needs 6 frames; the seventh makes sure it has ended and its object can be
        // handed out again.
        host.step(7);
        Assert.False(old.isActive);
        var fresh = second.doScale(3, 0.1f);
        // the fixture only shows something when the pooled object really was reused
        Assert.Same(old.core, fresh.core);
        // If these stale calls got through, the fresh tween would die, loop for ever or note
        // "old". Its scale of 3 and the empty journal rule out all three.
        old.kill();
        old.setLoops(-1).onComplete(noting("old"));
        Assert.False(old.isActive);
        Assert.True(fresh.isActive);
        host.step(12);
        Assert.Equal(new Vector3(3), second.localScale);
        Assert.Empty(events);
        Assert.False(default(Tween).isActive);
        default(Tween).kill(complete: true);
    }

    [Fact]
    public void aThrowingCallbackIsLoggedAndTheTweenGoesOn()
    {
        var t = thing("badge");
        // The exception comes from the update callback, not from the setter, so the tween still
        // reaches its end. The log must also name the target, "badge", so that the culprit can be
        // found.
        var tween = t.doScale(2, 0.1f).onUpdate(() => throw new InvalidOperationException("bad update")).onComplete(noting("complete"));
        host.step(12);
        Assert.Equal(["complete@12"], events);
        Assert.True(host.log.contains("bad update", LogLevel.Exception));
        Assert.True(host.log.contains("badge", LogLevel.Exception));
    }

    [Fact]
    public void aThrowingSetterIsLoggedOnceAndEndsOnlyThatTween()
    {
        var other = thing();
        // A tween whose setter throws cannot do its work, so it is killed on its first frame. One
        // logged exception after 12 frames proves the setter was not tried again.
        var broken = Tween.to(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 0.1f).onKill(noting("killed"));
        other.doScale(2, 0.1f);
        host.step(12);
        Assert.False(broken.isActive);
        Assert.Equal(["killed@1"], events);
        Assert.Equal(1, host.log.count(LogLevel.Exception));
        Assert.Equal(new Vector3(2), other.localScale);
    }

    [Fact]
    public void badInputIsLoggedAndGivesAnInertOrClampedTween()
    {
        Transform? missing = null;
        // The call on a null target must come back with a handle that can be queried, not throw.
        var none = missing!.doScale(2, 0.1f);
        Assert.False(none.isActive);
        var negative = thing().doScale(2, -1f);
        Assert.True(host.log.contains("target is missing", LogLevel.Warning));
        Assert.True(host.log.contains("not a time", LogLevel.Warning));
        host.step();
        Assert.False(negative.isActive);
    }

    [Fact]
    public void theCapacityIsAHintThatGrowsAndSaysSoOnce()
    {
        // Five tweens and three sequences outgrow room for two and one. Each pool may report its
        // growth a single time, however often it is exceeded.
        Tween.setCapacity(2, 1);
        var tweens = Enumerable.Range(0, 5).Select(_ => thing().doScale(2, 0.1f)).ToList();
        Tween.sequence();
        Tween.sequence();
        Tween.sequence();
        host.step(12);
        Assert.All(tweens, t => Assert.False(t.isActive));
        Assert.Single(host.log.all, e => e.message.Contains("tween pool grows"));
        Assert.Single(host.log.all, e => e.message.Contains("sequence pool grows"));
    }
}
