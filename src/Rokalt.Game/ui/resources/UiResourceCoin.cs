using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The gold counter; a tap opens the shop.</summary>
public class UiResourceCoin : UiResourceVisual<UiResourceCoin>
{
    public override int getAmount() => CoinResource.value;

    public override void onClick() => CanvasGlobal.showPopupShop();
}
