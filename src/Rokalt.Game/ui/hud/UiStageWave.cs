using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>A stage's wave label. It follows the run's set-up and new rounds but keeps the text its template gave it.</summary>
public class UiStageWave : Behaviour, IEventListener<OnGameInitializedEvent>, IEventListener<OnNewRoundStart>
{
    public Text? textWave;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnGameInitializedEvent>();
        this.StartEventListener<OnNewRoundStart>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnGameInitializedEvent>();
        this.StopEventListener<OnNewRoundStart>();
        base.onDisable();
    }

    public void OnEvent(OnGameInitializedEvent e) { }

    public void OnEvent(OnNewRoundStart e) { }
}
