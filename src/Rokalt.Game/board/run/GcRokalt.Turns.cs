using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class GcRokalt
{
    public const int roundsForFullCompletion = 20;
    public const float minimumCompletion = 0.05f;

    /// <summary>
    /// Hands the turn to the player after the current one, main player first; a current player that left the run
    /// (a dead opponent) gives the turn to the main player. An ended run hands out no more turns.
    /// </summary>
    public Player? getNextPlayerRollDice()
    {
        if (isEnded) return currentPlayerRollDice;
        var count = listPlayer.Count;
        if (count == 0)
        {
            Log.error("run: no player left to take the turn");
            return null;
        }
        var next = 0;
        if (currentPlayerRollDice != null)
        {
            if (currentPlayerRollDice.isAlive()) currentPlayerRollDice.activateNumberListTileRollable(false);
            // a player no longer in the list reads as -1, so the turn goes to index 0
            next = (listPlayer.IndexOf(currentPlayerRollDice) + 1) % count;
        }
        var player = listPlayer[next];
        currentPlayerRollDice = player;
        player.prepareRollDice();
        if (player is PlayerMain) MetaSoundInGame.instance?.playSNextRoll();
        return player;
    }

    public void decreasedCountRollLeftUntilBossEvent() => countRollLeftUntilBossEvent--;

    public void resetCountRollLeftUntilBossEvent() => countRollLeftUntilBossEvent = rollsPerBossEvent;

    public void updateHighestRound(int newRound) => highestRound = Math.Max(highestRound, newRound);

    /// <summary>1 for a win; otherwise the highest round over 20, at least 0.05 and at most 1.</summary>
    public float getCompletePercent()
    {
        if (gameResult == GameResult.Win) return 1f;
        var share = highestRound / (float)roundsForFullCompletion;
        return share < minimumCompletion ? minimumCompletion : Math.Min(share, 1f);
    }
}
