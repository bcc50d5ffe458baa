using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>Announces a boss on the run's toast banner. It also hears a new round start, which says nothing.</summary>
public class MetaIngameToast : Behaviour, IEventListener<OnBossSpawnedEvent>, IEventListener<OnNewRoundStart>
{
    public static string bossAppearedText => GameText.get(TextKeys.runBossAppeared);

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnBossSpawnedEvent>();
        this.StartEventListener<OnNewRoundStart>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnBossSpawnedEvent>();
        this.StopEventListener<OnNewRoundStart>();
        base.onDisable();
    }

    public void OnEvent(OnBossSpawnedEvent e) => CanvasGlobal.showPopupIngameToast(bossAppearedText);

    public void OnEvent(OnNewRoundStart e) { }
}
