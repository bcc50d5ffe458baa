using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The stamina counter; a tap opens the buy-stamina popup. Its countdown, when it has one, shows the next refill.</summary>
public class UiResourceStamina : UiResource<UiResourceStamina>
{
    public UiCountdownTimedReward? uiCountDownTimed;

    public override int getAmount() => Stamina.stamina;

    public override void onClick() => CanvasGlobal.showPopupBuyStamina();

    public override void refresh()
    {
        base.refresh();
        uiCountDownTimed?.updateCountdownStatus();
    }

    protected override void start()
    {
        base.start();
        uiCountDownTimed?.init(StaminaTimedSource.shared);
    }
}
