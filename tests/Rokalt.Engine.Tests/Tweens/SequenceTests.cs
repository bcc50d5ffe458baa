/*
 * Plays tween sequences on a host stepped frame by frame and checks which callbacks fire, in what
 * order and on which frame. A frame lasts 1/120 s, so 0.1 s takes 12 frames, and noting("a")
 * records "a@12" in events when it fires on frame 12. The tests cover building the timeline,
 * completing and killing early, nesting, loops, waiting in a routine, and the changes a sequence
 * refuses.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class SequenceTests : TweenTest
{
    /// <summary>
    /// Filled in by board(), so a test has to call that before it reads them.
    /// </summary>
    Transform a = null!, b = null!, c = null!;
    FakeGraphic d = null!;

    // a: x 0→10 over 0..0.1; b joins it (scale, 0..0.05); d inserted at 0.025 (fade, to 0.075);
    // a callback at 0.1, then c (y, 0.1..0.2) and a callback inserted at 0.15
    Sequence board()
    {
        a = thing("a");
        b = thing("b");
        c = thing("c");
        d = new SceneObject("d").addComponent<FakeGraphic>();
        return Tween.sequence()
            .append(a.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).onComplete(noting("a")))
            .join(b.doScale(2, 0.05f).onComplete(noting("b")))
            .appendCallback(noting("callback"))
            .append(c.doLocalMoveY(5, 0.1f).onStart(noting("c starts")).onComplete(noting("c")))
            .insert(0.025f, d.doFade(0f, 0.05f).onComplete(noting("d")))
            .insertCallback(0.15f, noting("middle"))
            .onComplete(noting("sequence"));
    }

    [Fact]
    public void appendJoinAndInsertFireTheirCallbacksOnTheRightFrames()
    {
        var seq = board();
        // a and c make up the length, 0.1 + 0.1. b and d end inside a's span, and callbacks take
        // no time.
        Assert.Equal(0.2f, seq.duration, 5);
        host.step(30);
        // Frames are end times multiplied by 120: 0.05 gives 6, 0.075 gives 9, 0.15 gives 18.
        // Three events share frame 12 and must keep their timeline order. The steps run on to
        // frame 30, so a second firing would show up.
        Assert.Equal(["b@6", "d@9", "a@12", "callback@12", "c starts@12", "middle@18", "c@24", "sequence@24"], events);
        Assert.Equal(10f, a.localPosition.X);
        Assert.Equal(new Vector3(2), b.localScale);
        Assert.Equal(5f, c.localPosition.Y);
        Assert.Equal(0f, d.alpha);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void completingASequencePlaysTheRestInTimelineOrderInsideTheCall()
    {
        var seq = board();
        host.step(3);
        seq.complete();
        // Everything is stamped with frame 3 because complete() plays the rest without a new
        // frame. b, d and a still come in order of their end times.
        Assert.Equal(["b@3", "d@3", "a@3", "callback@3", "c starts@3", "middle@3", "c@3", "sequence@3"], events);
        Assert.Equal(5f, c.localPosition.Y);
        Assert.Equal(0f, d.alpha);
    }

    [Fact]
    public void killingASequenceKillsItsChildrenWhereTheyStand()
    {
        var t = thing();
        var child = t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).onKill(noting("child killed")).onComplete(noting("child"));
        var seq = Tween.sequence().append(child).appendCallback(noting("callback")).onComplete(noting("sequence"));
        // Six of the child's twelve frames put x at 5, where the kill must leave it; the later 20
        // steps show that nothing moves or fires afterwards.
        host.step(6);
        seq.kill();
        Assert.False(child.isActive);
        host.step(20);
        Assert.Equal(["child killed@6"], events);
        Assert.Equal(5f, t.localPosition.X, 3);
    }

    [Fact]
    public void aLoopingSequenceWithANestedOneRewindsEveryChildEachLoop()
    {
        var t = thing("t");
        var u = thing("u");
        // Six frames out and six back; with the six frames of u, a loop lasts 18 and the two loops
        // end on frame 36.
        var inner = Tween.sequence()
            .append(t.doLocalMoveX(10, 0.05f).setEase(Ease.Linear))
            .append(t.doLocalMoveX(0, 0.05f).setEase(Ease.Linear));
        var steps = 0;
        Tween.sequence().append(inner).append(u.doLocalMoveY(4, 0.05f)).setLoops(2)
            .onStepComplete(() => steps++).onComplete(noting("done"));
        host.step(9);
        Assert.Equal(5f, t.localPosition.X, 3); // on its way back from 10
        host.step(12);
        // three frames into the second loop: x is out again, y back at its start
        Assert.Equal(5f, t.localPosition.X, 3);
        // u stood at 4 when the first loop ended, so 0 here shows that the new loop rewound it.
        Assert.Equal(0f, u.localPosition.Y);
        host.step(15);
        Assert.Equal(["done@36"], events);
        Assert.Equal(2, steps);
        Assert.Equal(4f, u.localPosition.Y);
        Assert.Equal(0f, t.localPosition.X);
    }

    [Fact]
    public void aYoyoSequencePlaysBackwardsWithoutFiringItsCallbacksAgain()
    {
        var t = thing();
        Tween.sequence().append(t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear)).appendCallback(noting("end"))
            .setLoops(2, LoopType.Yoyo).onComplete(noting("done"));
        // Twelve frames forward and six back, which puts x half way home.
        host.step(18);
        Assert.Equal(5f, t.localPosition.X, 3);
        host.step(6);
        // "end" is listed once, although playback turns round at its position and leaves it again
        // going backwards.
        Assert.Equal(["end@12", "done@24"], events);
        Assert.Equal(0f, t.localPosition.X);
    }

    [Fact]
    public void prependAndIntervalsPlaceThingsOnTheTimeline()
    {
        var seq = Tween.sequence()
            .append(thing().doScale(2, 0.1f).onComplete(noting("second")))
            .appendInterval(0.05f)
            .appendCallback(noting("after gap"))
            .prepend(thing().doScale(2, 0.05f).onComplete(noting("first")));
        // prepend shifts what is already placed: first runs 0 to 0.05, second 0.05 to 0.15, and
        // the gap ends at 0.2. Without the shift, second would end on frame 12 instead of 18.
        Assert.Equal(0.2f, seq.duration, 5);
        host.step(30);
        Assert.Equal(["first@6", "second@18", "after gap@24"], events);
    }

    [Fact]
    public void aSequenceIsARoutineWaitAndCannotChangeOnceItPlays()
    {
        var owner = host.spawn<Marker>();
        var seq = Tween.sequence().append(thing().doScale(2, 0.1f));
        IEnumerator body()
        {
            yield return seq;
            note("resumed");
        }
        owner.startRoutine(body());
        // One frame is enough to set the sequence playing, and from then on append only logs a
        // warning.
        host.step();
        seq.append(thing().doScale(2, 1f));
        Assert.True(host.log.contains("cannot change once it plays", LogLevel.Warning));
        // 1 + 11 frames make the original 0.1 s; had the one-second tween been added, the routine
        // would resume far later.
        host.step(11);
        Assert.Equal(["resumed@12"], events);
    }

    [Fact]
    public void aTweenCanJoinOnlyOneSequence()
    {
        var t = thing().doScale(2, 0.1f);
        var first = Tween.sequence().append(t);
        // The tween stays with the first sequence, so the second one gains no length.
        var second = Tween.sequence().append(t);
        Assert.Equal(0.1f, first.duration, 5);
        Assert.Equal(0f, second.duration);
        Assert.True(host.log.contains("can join one sequence", LogLevel.Warning));
    }
}
