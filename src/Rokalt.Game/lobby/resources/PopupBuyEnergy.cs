using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The older stamina offer: 10 stamina for 180 diamonds or for a rewarded advertisement, credited here and shown by
/// the claim popup, which closes this one.
/// </summary>
public class PopupBuyEnergy : StaminaOfferPopup
{
    public const int diamondPrice = 180;
    public const int gain = 10;
    public const string adPlacement = "energy_shop";

    public Text? textAmount;

    protected override int priceInDiamonds => diamondPrice;
    protected override string adPlacementName => adPlacement;

    protected override void fillAmounts()
    {
        if (textAmount != null) textAmount.text = GameText.format(TextKeys.resourceAmountFormat, gain);
    }

    protected override void grantForDiamonds() => grantAndClose();

    protected override void grantForAd() => grantAndClose();

    void grantAndClose()
    {
        Stamina.update(gain);
        UiResourceStamina.refreshAll();
        CanvasGlobal.showPopupClaimReward(ClaimRewardType.Energy, gain);
        Close();
    }
}
