using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The remove-ads pack: no more ads, with a bonus of diamonds and free-ad tickets. It is the shop's store package view
/// with the bonus shown by kind and a done state: the bonus is part of the package and granted with it by the purchase
/// handler, so however many panels are open, and whether or not one still is when the store confirms, it comes exactly
/// once. Once ads are removed the panel stays, its button off and saying so.
/// </summary>
public class PanelRemoveAd : ItemPackageIap
{
    public Text? textDiamondAmount;
    public Text? textFreeAdTicketAmount;

    public static int amountOf(RewardType type)
    {
        var sum = 0;
        foreach (var line in RewardHelper.getPackageAsset(PackageType.AdFree)?.listPackage ?? new List<PackageItem>())
            if (line != null && line.rewardType == type) sum += line.amount;
        return sum;
    }

    protected override void awake()
    {
        base.awake();
        packageType = PackageType.AdFree;
        useItemResource = false;
        if (textDiamondAmount.isAlive()) textDiamondAmount.text = PanelDailyDeal.amountText(amountOf(RewardType.Diamond));
        if (textFreeAdTicketAmount.isAlive()) textFreeAdTicketAmount.text = PanelDailyDeal.amountText(amountOf(RewardType.FreeAdTicket));
        // read at once, so a panel opened after the purchase is done before its first frame
        initPackage();
        updateUi();
    }

    public override void refreshPrice()
    {
        if (!PurchaseState.isPurchasedNoAds)
        {
            base.refreshPrice();
            return;
        }
        if (!buttonPrice.isAlive()) return;
        buttonPrice.interactable = false;
        buttonPrice.setText(GameText.get(TextKeys.offerRemoveAdDone));
    }

    public override void onClickButtonPurchase()
    {
        if (PurchaseState.isPurchasedNoAds) return;
        base.onClickButtonPurchase();
    }

    /// <summary>The panel stays open after the purchase, showing that ads are gone.</summary>
    protected override void close()
    {
    }
}
