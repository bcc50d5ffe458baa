/*
 * Checks how a run is scored and what its end sets off. Quitting goes through the same end as a
 * loss: the result is stored, OnGameEnd is raised, the time scale goes back to 1 and the result
 * screen follows after a delay.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class RunEndTests : BoardTest
{
    /// <summary>
    /// The share is the highest round over 20, capped at 1: 7 / 20 = 0.35, while 25 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(7, 0.35f)]
    [InlineData(10, 0.5f)]
    [InlineData(20, 1f)]
    [InlineData(25, 1f)]
    public void theRunIsMeasuredByItsHighestRound(int round, float percent)
    {
        var run = bareRun();
        run.updateHighestRound(round);

        Assert.Equal(percent, run.getCompletePercent(), 5);
    }

    [Fact]
    public void aWonRunIsCompleteAndASmallerRoundNeverLowersTheHighest()
    {
        var run = bareRun();
        run.updateHighestRound(9);
        run.updateHighestRound(4);
        Assert.Equal(9, run.highestRound);

        run.endGame(GameResult.Win);
        // Round 9 alone would give 0.45; the win overrides it.
        Assert.Equal(1f, run.getCompletePercent());
    }

    [Fact]
    public void quittingLosesOnceRecordsTheResultAndOpensTheResultHalfASecondLater()
    {
        var run = bareRun();
        var recorder = host.runtime.build(() => new SceneObject("recorder").addComponent<SessionRecorder>());
        var seenAtEnd = GameResult.None;
        var ends = hear<OnGameEnd>();
        // Reads the result from inside the event, which shows that it is set before listeners are
        // told.
        var listener = new EndProbe(() => seenAtEnd = run.gameResult);

        run.quitGame();
        run.quitGame();
        // The run has ended by now, so this call, like the second quit, raises no further event
        // and only leaves a warning.
        run.endGame(GameResult.Lose);

        Assert.Equal(1, ends.count);
        Assert.Equal(GameResult.Lose, seenAtEnd);
        Assert.Equal(GameResult.Lose, recorder.lastGameResult);
        Assert.True(host.log.contains("run ended: Lose"));
        Assert.True(host.log.contains("already ended", LogLevel.Warning));
        GC.KeepAlive(listener);

        // Looks 0.05 s before and 0.05 s after the delay, to pin the moment the result opens.
        host.advance(GcRokalt.resultPopupDelay - 0.05);
        Assert.False(host.log.contains("result: Lose"));
        host.advance(0.1);
        Assert.True(host.log.contains("result: Lose"));
    }

    [Fact]
    public void withoutASessionRecorderTheEndIsLoggedAndGoesOn()
    {
        var run = bareRun();
        var ends = hear<OnGameEnd>();

        run.quitGame();

        Assert.Equal(1, ends.count);
        Assert.True(host.log.contains("no session recorder", LogLevel.Warning));
    }

    [Fact]
    public void theEndRestoresTheTimeScale()
    {
        var run = bareRun();
        GameContext.setTimeScale(3);

        run.quitGame();

        Assert.Equal(1f, GameContext.timeScale);
    }

    sealed class EndProbe : IEventListener<OnGameEnd>
    {
        readonly Action onEnd;

        public EndProbe(Action onEnd)
        {
            this.onEnd = onEnd;
            // Subscribes last, when the callback is already stored, so an event cannot meet a null
            // onEnd.
            EventBus.AddListener(this);
        }

        public void OnEvent(OnGameEnd newEvent) => onEnd();
    }
}
