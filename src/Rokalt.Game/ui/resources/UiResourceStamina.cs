using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The stamina counter; a tap opens the buy-stamina popup.</summary>
public class UiResourceStamina : UiResource<UiResourceStamina>
{
    public override int getAmount() => Stamina.stamina;

    public override void onClick() => CanvasGlobal.showPopupBuyStamina();
}
