using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class GcRokalt
{
    /// <summary>Engine seconds from the end of the run to the result popup (the run clock is stopped by then).</summary>
    public const float resultPopupDelay = 0.5f;

    /// <summary>Takes a dead player out of the run; the main player's death ends it.</summary>
    public void onPlayerDie(Player player)
    {
        listPlayer.Remove(player);
        if (!player.isMain) return;
        pause();
        endGame(GameResult.Lose);
    }

    /// <summary>
    /// The main player wins the stage with a boss battle won once it has begun the stage's last round (from then on
    /// the boss stands on every tile), so a strong hero's run ends too.
    /// </summary>
    public static bool isStageWinningBattle(Player? player, TileEvent tileEvent, GameResult result) =>
        result == GameResult.Win && tileEvent == TileEvent.Boss && player is { isMain: true } && player.round >= roundsForFullCompletion;

    /// <summary>The stage is won: the run ends with a win, once.</summary>
    public void winGame()
    {
        if (isEnded) return;
        pause();
        endGame(GameResult.Win);
    }

    /// <summary>The player gives up: the run ends lost.</summary>
    public void quitGame()
    {
        if (isEnded) return;
        gameResult = GameResult.Lose;
        pause();
        endGame(GameResult.Lose);
    }

    /// <summary>
    /// Ends the run once: the first call (a quit or the main player's death) records the result, raises
    /// <see cref="OnGameEnd"/> and schedules the result popup; later calls are logged and change nothing.
    /// </summary>
    public void endGame(GameResult gameResult)
    {
        if (isEnded)
        {
            Log.warning($"run: already ended with {this.gameResult}; the end with {gameResult} is ignored");
            return;
        }
        var wasPaused = isPaused;
        isEnded = true;
        if (!wasPaused) raisePause(true);
        Log.info($"run ended: {gameResult}");
        this.gameResult = gameResult;
        var recorder = SessionRecorder.instance;
        if (recorder == null) Log.warning("run: no session recorder; the result is not carried to the lobby");
        else recorder.setLastGameResult(gameResult);
        StageProgress.increaseCompleteGameCount(gameResult);
        OnGameEnd.trigger(gameResult);
        showPopupResult(gameResult);
    }

    /// <summary>Restores the time scale at once and opens the result half a second of engine time later.</summary>
    public void showPopupResult(GameResult gameResult)
    {
        GameContext.setTimeScale(1);
        BehaviourExtensions.invokeDelayed(this, resultPopupDelay, () =>
        {
            Log.info(TextUtils.FormatString("result: {0}, highest round {1}, completion {2}", this.gameResult, highestRound, getCompletePercent()));
            InRunPopups.closeCurrentPopupAndClear();
            CanvasGlobal.showPopupResult();
        });
    }
}
