/*
 * Drives the run countdown and the pause-screen countdown through host frames and checks their
 * labels and callbacks. The constructor spawns a run clock, hands its time to GameContext as the
 * time source and then makes a UiTimer with its own label, so host steps move the clock and the
 * timer follows. A UiTimer count of n seconds completes n + 1 seconds after its start, since zero
 * stays up for a second, and the advances are chosen around that point. The pause-screen timer has
 * no such extra second.
 */
namespace Rokalt.Game.Tests.Ui;

public sealed class TimerTests : GameTest
{
    /// <summary>A run clock that stands still while paused.</summary>
    sealed class FakeRunClock : Behaviour
    {
        public bool paused;
        public float time;

        protected override void update()
        {
            if (!paused) time += (float)Time.deltaTime;
        }
    }

    readonly FakeRunClock clock;
    readonly UiTimer timer;
    readonly List<string> shown = new();

    public TimerTests()
    {
        clock = host.spawn<FakeRunClock>();
        GameContext.setTimeGetter(() => clock.time, () => 0);
        timer = make<UiTimer>("Timer", t => t.textTimeLeft = new SceneObject("Label", t.sceneObject).addComponent<Text>());
    }

    Text label => timer.textTimeLeft!;

    /// <summary>
    /// Steps the host at 120 frames per second and records the label when its text changes, so a
    /// number held for many frames is listed once. Frames with a hidden label are skipped; 6.2 s
    /// makes 744 frames.
    /// </summary>
    void watch(double seconds)
    {
        var frames = (int)Math.Round(seconds * 120);
        for (var i = 0; i < frames; i++)
        {
            host.step();
            if (label.sceneObject.activeSelf && (shown.Count == 0 || shown[^1] != label.text)) shown.Add(label.text);
        }
    }

    [Fact]
    public void aCountdownShowsEachSecondDownToZeroAndCompletesASecondLater()
    {
        double? doneAt = null;
        timer.countdown(5, () => doneAt = clock.time);
        Assert.True(label.sceneObject.activeSelf);
        // Recorded before the first frame, which proves that the countdown call itself fills the
        // label.
        shown.Add(label.text);

        watch(6.2);

        Assert.Equal(new[] { "00:05", "00:04", "00:03", "00:02", "00:01", "00:00" }, shown);
        Assert.Equal(6.0, doneAt!.Value, 1);
        Assert.False(label.sceneObject.activeSelf);
    }

    [Fact]
    public void aPausedRunFreezesTheShownNumber()
    {
        var done = false;
        timer.countdown(3, () => done = true);
        host.advance(1.5);
        Assert.Equal("00:02", label.text);

        clock.paused = true;
        host.advance(10);
        Assert.Equal("00:02", label.text);
        clock.paused = false;
        // 1.5 + 2.4 = 3.9 s of run time, just short of the 4 s a count of 3 needs; the paused 10 s
        // add nothing. The next 0.2 s crosses the mark.
        host.advance(2.4);
        Assert.False(done);
        host.advance(0.2);
        Assert.True(done);
    }

    [Fact]
    public void aNewCountdownOrTheRunsEndDropsTheCompletionOfTheRunningOne()
    {
        var calls = new List<string>();
        timer.countdown(1, () => calls.Add("first"));
        host.advance(0.5);
        timer.countdown(1, () => calls.Add("second"));
        // The second count starts at 0.5 s and needs 2 s, so it ends at 2.5 s; the clock reaches
        // 2.6 s.
        host.advance(2.1);
        timer.countdown(1, () => calls.Add("third"));
        EventBus.TriggerEvent(new OnGameEnd(GameResult.Lose));
        host.advance(3);

        Assert.Equal(new[] { "second" }, calls);
        Assert.False(label.sceneObject.activeSelf);
    }

    [Fact]
    public void aCountdownTakenOverTellsItsOwnerTheTimeItHadLeftAndAnOwnersStopNeverEndsANewerOne()
    {
        var calls = new List<string>();
        var first = timer.countdown(5, () => calls.Add("first"), left => calls.Add(FormattableString.Invariant($"first taken with {left:0.0} s left")));
        host.advance(2);
        var second = timer.countdown(2, () => calls.Add("second"));
        // The time left includes the closing second: 5 + 1 - 2 = 4.
        Assert.Equal(["first taken with 4.0 s left"], calls);

        // The first handle is stale by now, so stopping with it must leave the second count
        // running.
        timer.stop(first);
        Assert.True(timer.owns(second));
        Assert.True(label.sceneObject.activeSelf);
        host.advance(3.1);
        Assert.Equal(["first taken with 4.0 s left", "second"], calls);

        // a stopped count is not taken over: its owner hears nothing more
        var third = timer.countdown(3, () => calls.Add("third"), _ => calls.Add("third taken"));
        timer.stop(third);
        timer.countdown(1, null);
        host.advance(3);
        Assert.Equal(["first taken with 4.0 s left", "second"], calls);
    }

    [Fact]
    public void aNegativeDurationCompletesInsideTheCall()
    {
        var done = false;
        timer.countdown(-1, () => done = true);
        // No host step has run, so the callback must have fired before countdown returned.
        Assert.True(done);
        Assert.False(label.sceneObject.activeSelf);
    }

    [Fact]
    public void thePauseScreenTimerCountsRealSecondsAtTimeScaleZero()
    {
        var pause = make<UITimerPopupGamePause>("PauseTimer", t => t.textLeftTime = new SceneObject("Label", t.sceneObject).addComponent<Text>());
        host.time.timeScale = 0;
        var done = false;
        pause.countDown(3, () => done = true);
        Assert.Equal("00:03", pause.textLeftTime!.text);
        host.advance(1.05);
        Assert.Equal("00:02", pause.textLeftTime.text);
        // 1.05 + 1.9 = 2.95 s, still short of 3; the next 0.1 s completes the count.
        host.advance(1.9);
        Assert.False(done);
        host.advance(0.1);
        Assert.True(done);
        Assert.False(pause.textLeftTime.sceneObject.activeSelf);

        pause.countDown(0, () => { });
        Assert.False(pause.textLeftTime.sceneObject.activeSelf);
    }
}
