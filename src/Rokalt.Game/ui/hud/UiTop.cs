using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The top bar's part in a tile event: while an event's screen shows, the battle HUD's view (the round and the
/// battle header) steps aside, except in a battle, which keeps it with the button for the opponent's gems: the
/// header and that button show only in a fight, so taking the button away there would leave its panel unreachable.
/// The coin counter and the pause button are not in the view: coins still land and the run can still pause.
/// </summary>
public class UiTop : Behaviour, IEventListener<OnMiniGameActionEvent>
{
    public BattleHUD? battleHUD;

    /// <summary>What <see cref="activateBattleHUD"/> shows and hides; the HUD's own object when none is set.</summary>
    public SceneObject? battleHudView;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnMiniGameActionEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnMiniGameActionEvent>();
        base.onDisable();
    }

    public void activateBattleHUD(bool isActive)
    {
        var view = battleHudView ?? battleHUD.alive()?.sceneObject;
        view?.setActive(isActive);
    }

    public void OnEvent(OnMiniGameActionEvent e)
    {
        var hud = battleHUD.alive();
        if (e.isShowingMiniGame)
        {
            hud?.hidePanelInventoryBot();
            if (MetaPopupQueueIngame.instance?.checkCurrentPopupIs<PopupBattle>() != true) activateBattleHUD(false);
            return;
        }
        hud?.activateButtonShowInventoryBot(true);
        activateBattleHUD(true);
    }
}
