/*
 * Shared flow for stamina offers: subclasses supply the price, the ad placement and both grants,
 * while this base fills the labels once, before the first opening, and runs the two purchases.
 * Both button handlers ignore clicks while the popup is closing. The refill line is drawn
 * separately, by refresh, from the current Stamina values.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A stamina offer paid in diamonds or with a rewarded advertisement, with the stamina refill line; each offer says
/// what it grants and how.
/// </summary>
public abstract class StaminaOfferPopup : RefillPopup<StaminaUpdatedEvent>
{
    public Text? textDiamondPrice;

    bool textsFilled;

    protected abstract int priceInDiamonds { get; }
    protected abstract string adPlacementName { get; }
    protected abstract void fillAmounts();
    protected abstract void grantForDiamonds();
    protected abstract void grantForAd();

    public override void Open()
    {
        if (!textsFilled)
        {
            textsFilled = true;
            fillAmounts();
            if (textDiamondPrice != null) textDiamondPrice.text = NumberFormat.formatNumber(priceInDiamonds, "", "");
        }
        base.Open();
    }

    protected override void refresh() =>
        showRefill(Stamina.isFullStamina, TimedRewardId.Stamina, Stamina.staminaPerRefillStep, inHours: false);

    public void onClickButtonBuyWithDiamond()
    {
        if (isClosing) return;
        // Payment comes before the grant, so when the diamonds cannot be consumed the method
        // leaves with nothing granted.
        if (!DiamondResource.tryToConsume(priceInDiamonds)) return;
        grantForDiamonds();
    }

    public void onClickButtonGetAd()
    {
        if (isClosing) return;
        AdHelper.showRewardedVideoValidated(adPlacementName, grantForAd, null);
    }
}
