/*
 * Checks the run's own clock: when its waits end, what stops it, and who can read it. The tests
 * step the host, which drives the run, and compare run.time, the waits and the frame hook with the
 * ticks that went by. Pausing and a time scale of zero both hold the clock while the host goes on.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class RunClockTests : BoardTest
{
    /// <summary>Ticks (frames) until the action runs, counted from the frame of the call.</summary>
    int ticksUntilFired(GcRokalt run, float seconds)
    {
        var fired = false;
        run.wait(seconds, () => fired = true);
        var ticks = 0;
        // The cap ends the loop for a wait that never fires; the 2000 returned then fails the
        // comparison.
        while (!fired && ticks < 2000)
        {
            host.step();
            ticks++;
        }
        return ticks;
    }

    [Theory]
    [InlineData(0f, 1)]     // the next tick that moves the clock, never the frame of the call
    [InlineData(0.5f, 65)]  // 64 ticks reach exactly 0.5, which is not past it
    [InlineData(1f, 129)]
    public void aWaitEndsAtTheFirstTickStrictlyPastItsEnd(float seconds, int ticks)
    {
        var run = bareRun();

        Assert.Equal(ticks, ticksUntilFired(run, seconds));
    }

    [Fact]
    public void waitsStartedBeforeTheFirstTickHoldForTheClocksFirstSecond()
    {
        var run = host.runtime.build(() =>
        {
            var r = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            r.testMap = true;
            r.mapForTest = 1_000_000;
            return r;
        });
        // A value no host time can take, so it marks a wait that has not fired.
        var firedAt = -1.0;
        run.wait(0, () => firedAt = host.time.time);

        // Ends 0.05 s before set-up and warm-up are over. Even a wait of 0 must not have fired, as
        // the run's clock still reads 0.
        host.advance(GcRokalt.setUpDelay + GcRokalt.clockWarmUp - 0.05);
        Assert.Equal(-1.0, firedAt);
        Assert.Equal(0f, run.time);

        host.advance(0.1);
        Assert.InRange(firedAt, GcRokalt.setUpDelay + GcRokalt.clockWarmUp, GcRokalt.setUpDelay + GcRokalt.clockWarmUp + 0.05);
    }

    [Fact]
    public void whilePausedNeitherTheClockNorItsWaitsNorTheFrameHookMove()
    {
        var run = bareRun();
        var frames = 0;
        run.onGameFrame += () => frames++;
        var fired = false;
        run.wait(0.25f, () => fired = true);

        run.pause();
        var stopped = run.time;
        // Four times the length of the wait, so it would have fired if the pause did not hold it.
        host.advance(1);

        Assert.Equal(stopped, run.time);
        Assert.Equal(0f, run.deltaTime);
        Assert.Equal(0, frames);
        Assert.False(fired);

        run.resume();
        // The wait still has its full 0.25 s to go, since none of the paused second counted
        // towards it.
        host.advance(0.3);
        Assert.True(fired);
        Assert.True(frames > 0);
    }

    [Fact]
    public void atTimeScaleZeroTheClockStandsStillUntilTheScaleChanges()
    {
        var run = bareRun();
        var fired = false;
        run.wait(0.1f, () => fired = true);

        GameContext.setTimeScale(0);
        var stopped = run.time;
        host.advance(2);
        Assert.Equal(stopped, run.time);
        Assert.False(fired);

        GameContext.setTimeScale(2);
        // At scale 2, 0.06 s of host time is about 0.12 s on the run's clock, enough to pass the
        // 0.1 s wait.
        host.advance(0.06);
        Assert.True(fired);
        Assert.Equal((float)(2 * tick), run.deltaTime);
    }

    [Fact]
    public void theRunHandsItsClockToTheRunContextAndTakesItBackWhenItGoes()
    {
        var run = bareRun();
        host.advance(0.5);

        Assert.Equal(run.time, GameContext.timeGetter!());
        Assert.Equal(run.deltaTime, GameContext.deltaTimeGetter!());

        run.sceneObject.destroy();
        host.step();
        Assert.Null(GameContext.timeGetter);
    }

    [Fact]
    public void aFailingFrameSubscriberIsLoggedAndTheOthersStillRun()
    {
        var run = bareRun();
        var later = 0;
        // The failing subscriber comes first on purpose: in a plain multicast call its exception
        // would keep the second one from running.
        run.onGameFrame += () => throw new InvalidOperationException("broken");
        run.onGameFrame += () => later++;

        host.step(3);

        Assert.Equal(3, later);
        Assert.True(host.log.contains("broken"));
    }
}
