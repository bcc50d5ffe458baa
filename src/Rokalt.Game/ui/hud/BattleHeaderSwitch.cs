using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// Shows the battle header's bars (and lets the opponent's gem panel be opened) only while a battle is on: from the moment a battle popup sets the roll button to
/// fighting until that popup has closed. The bars keep listening while hidden, since they sit under the HUD's
/// always-on <see cref="BattleHUD"/>.
/// </summary>
public class BattleHeaderSwitch : Behaviour, IEventListener<OnChangedStateButtonRollDice>, IEventListener<OnClosePopupBattle>
{
    public SceneObject? header;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnChangedStateButtonRollDice>();
        this.StartEventListener<OnClosePopupBattle>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnChangedStateButtonRollDice>();
        this.StopEventListener<OnClosePopupBattle>();
        base.onDisable();
    }

    public void OnEvent(OnChangedStateButtonRollDice e)
    {
        if (e.textState == RollDiceButtonState.Fighting) header?.setActive(true);
    }

    /// <summary>The battle is over: the header goes, and the opponent's gem panel with it.</summary>
    public void OnEvent(OnClosePopupBattle e)
    {
        header?.setActive(false);
        getComponent<BattleHUD>()?.hidePanelInventoryBot();
    }
}
