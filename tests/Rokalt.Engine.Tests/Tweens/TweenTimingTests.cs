using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class TweenTimingTests : TweenTest
{
    [Fact]
    public void aTenthOfASecondAt120FpsEndsOnFrame12AtExactlyItsEndValue()
    {
        var t = thing();
        var tween = t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).onComplete(noting("complete"));
        // One frame short of the end the value is 11/12 of the way and the tween is still active,
        // so an early finish would show.
        host.step(11);
        Assert.Equal(10f * 11 / 12, t.localPosition.X, 3);
        Assert.True(tween.isActive);
        host.step();
        Assert.Equal(10f, t.localPosition.X);
        Assert.False(tween.isActive);
        Assert.Equal(["complete@12"], events);
    }

    [Fact]
    public void aTweenMadeInUpdateFirstMovesInTheNextFrameLikeARoutineWait()
    {
        var p = probe("maker");
        var t = thing();
        p.onUpdate = self =>
        {
            // Both are created in frame 2 and count from frame 3, so 12 frames later is 14. The
            // wait is noted first because routines resume before tweens move.
            if (Time.frameCount != 2) return;
            t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).onComplete(noting("tween"));
            self.startRoutine(waitThenNote(new SecondsWait(0.1), "wait"));
        };
        host.step(2);
        Assert.Equal(0f, t.localPosition.X);
        host.step(12);
        Assert.Equal(["wait@14", "tween@14"], events);
    }

    IEnumerator waitThenNote(object wait, string what)
    {
        yield return wait;
        note(what);
    }

    [Fact]
    public void aRoutineYieldingATweenResumesInTheTweenPhaseOfTheFrameItCompletes()
    {
        var owner = host.spawn<Marker>();
        var t = thing();
        var tween = t.doLocalMoveX(10, 0.1f);
        IEnumerator body()
        {
            // The position in the note shows that the routine wakes after the final value has been
            // written, not before.
            yield return tween;
            note($"resumed x={t.localPosition.X}");
        }
        owner.startRoutine(body());
        // routines resume before the tween phase: a plain wait of the same length resumes first
        owner.startRoutine(waitThenNote(new SecondsWait(0.1), "wait"));
        host.step(11);
        Assert.Empty(events);
        host.step();
        Assert.Equal(["wait@12", "resumed x=10@12"], events);
    }

    [Fact]
    public void tweensChainedThroughARoutineKeepToTheirCheckpoints()
    {
        var owner = host.spawn<Marker>();
        var channel = 0f;
        IEnumerator wheel()
        {
            for (var step = 1; step <= 6; step++)
            {
                // The goal alternates between 1 and 0, so every tween has a distance to cover.
                // Each starts in the frame its predecessor ends and first moves in the next one; a
                // single lost frame per link would shift the sixth note from 72 to 77.
                yield return Tween.to(() => channel, v => channel = v, step % 2, 0.1f).setEase(Ease.Linear);
                note($"step {step}");
            }
        }
        owner.startRoutine(wheel());
        host.advance(0.6);
        Assert.Equal(["step 1@12", "step 2@24", "step 3@36", "step 4@48", "step 5@60", "step 6@72"], events);
    }

    [Fact]
    public void waitingOnAKilledTweenResumesInsideTheKill()
    {
        var owner = host.spawn<Marker>();
        var tween = thing().doScale(2, 1f);
        IEnumerator body()
        {
            yield return tween.waitForCompletion();
            note("resumed");
        }
        owner.startRoutine(body());
        host.step(5);
        // The tween had 1 s to run, so a note at frame 5 can come from the kill alone, before
        // another frame passes.
        tween.kill();
        Assert.Equal(["resumed@5"], events);
    }

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0f, false, false)] // scaled time stands still, and so does the tween
    [InlineData(0f, true, true)]   // an unscaled tween goes on
    public void aTweenRunsOnlyOnItsOwnClock(float timeScale, bool unscaled, bool done)
    {
        var t = thing();
        host.time.timeScale = timeScale;
        var tween = t.doLocalMoveY(8, 0.5f).setUpdate(unscaled);
        // 0.6 s is more than the 0.5 s tween needs, so one that is unfinished must have been held
        // by its clock.
        host.advance(0.6);
        Assert.Equal(done, !tween.isActive);
        Assert.Equal(done ? 8f : 0f, t.localPosition.Y);
    }

    [Fact]
    public void theDelayRunsOnceBeforeTheFirstLoopAndStartValuesAreReadWhenItEnds()
    {
        var t = thing();
        // The delay takes frames 1 to 6 and is not repeated between loops: the steps fall at 18
        // and 30, 12 frames apart. Start values are read at frame 6, after the move to 100, so the
        // relative 10 peaks at 110.
        t.doLocalMoveX(10, 0.1f).setRelative().setDelay(0.05f).setEase(Ease.Linear).setLoops(2, LoopType.Yoyo)
            .onStart(() => note($"start from {t.localPosition.X}"))
            .onStepComplete(() => note($"step x={t.localPosition.X}"))
            .onComplete(noting("complete"));
        host.step(3);
        // moved during the delay: the tween starts from here
        t.localPosition = new Vector3(100, 0, 0);
        host.step(27);
        Assert.Equal(["start from 100@6", "step x=110@18", "step x=100@30", "complete@30"], events);
    }

    [Fact]
    public void aSpeedBasedTweenTakesItsTimeFromTheDistance()
    {
        var wheel = 0f;
        // With setSpeedBased the last argument is a speed: 16 units at 8 per second take 2 s, or
        // 240 frames.
        var tween = Tween.to(() => wheel, v => wheel = v, 16f, 8f).setSpeedBased().onComplete(noting("snapped"));
        host.advance(2.0);
        Assert.Equal(["snapped@240"], events);
        Assert.Equal(16f, wheel);
        Assert.False(tween.isActive);
    }

    [Fact]
    public void delayedCallsRunOnTheirClockAndDieByTheirId()
    {
        host.time.timeScale = 0f;
        Tween.delayedCall(0.1f, noting("real"), real: true);
        Tween.delayedCall(0.1f, noting("scaled"));
        Tween.delayedCall(0f, noting("next frame"), real: true);
        // Due at frame 6, this call is killed by its id at frame 2, so "hint" must not appear.
        // With time scale 0 the scaled call never comes due either.
        Tween.delayedCall(0.05f, noting("hint"), real: true).setId("tutorial");
        host.step(2);
        Assert.Equal(1, Tween.kill("tutorial"));
        host.step(20);
        Assert.Equal(["next frame@1", "real@12"], events);
    }
}
