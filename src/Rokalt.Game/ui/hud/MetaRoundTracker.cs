using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>Counts the user's completed rounds for the stage records; computer opponents' rounds do not count.</summary>
public class MetaRoundTracker : Behaviour, IEventListener<OnPlayerReachedNewRound>
{
    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnPlayerReachedNewRound>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerReachedNewRound>();
        base.onDisable();
    }

    public void OnEvent(OnPlayerReachedNewRound e)
    {
        if (e.player.isAlive() && e.player.isMain) StageProgress.increaseCompleteRoundCount();
    }
}
