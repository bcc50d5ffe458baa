using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class Player
{
    /// <summary>
    /// The token dies: it leaves the run and is destroyed. Its queued steps are dropped and every pending one does
    /// nothing, so the turn passes exactly once: here, when it died on its own turn (to the main player, since it is
    /// no longer in the list), unless the run itself ended.
    /// </summary>
    public virtual void die()
    {
        if (isDead) return;
        isDead = true;
        MetaSoundInGame.instance?.playSPlayerDie();
        dropAll(runnerQueueMoving);
        dropAll(runnerQueuePopupAction);
        var run = GcRokalt.instance;
        var wasOnTurn = run != null && run.currentPlayerRollDice == this;
        activateNumberListTileRollable(false);
        run?.onPlayerDie(this);
        OnPlayerDie.trigger(this);
        sceneObject.destroy();
        if (wasOnTurn && run != null && !run.isEnded) run.getNextPlayerRollDice();
    }

    /// <summary>Drops every step, the running one too: a dead token's running step never completes.</summary>
    static void dropAll(RunnerQueue queue)
    {
        queue.clear();
        foreach (var step in queue.runners.ToList()) queue.remove(step);
        queue.setOnComplete(null, false);
    }
}
