using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The remove-ads pack: no more ads, with a bonus of diamonds and free-ad tickets. The bonus is part of the package,
/// shown here from it and granted with it by the purchase handler, so the panel grants nothing itself: however many
/// panels are open, and whether or not one still is when the store confirms, the bonus comes exactly once. Its
/// button stays off once ads are removed.
/// </summary>
public class PanelRemoveAd : Behaviour, IEventListener<PurchaseSuccessEvent>
{
    public Text? textDiamondAmount;
    public Text? textFreeAdTicketAmount;
    public ButtonText? buttonPurchase;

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
        if (textDiamondAmount.isAlive()) textDiamondAmount.text = PanelDailyDeal.amountText(amountOf(RewardType.Diamond));
        if (textFreeAdTicketAmount.isAlive()) textFreeAdTicketAmount.text = PanelDailyDeal.amountText(amountOf(RewardType.FreeAdTicket));
        refreshButton(PurchaseState.isPurchasedNoAds);
    }

    void refreshButton(bool bought)
    {
        if (!buttonPurchase.isAlive()) return;
        buttonPurchase.interactable = !bought;
        buttonPurchase.setText(bought ? GameText.get(TextKeys.offerRemoveAdDone) : PurchaseState.getFormattedLocalizedPrice(PackageType.AdFree));
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    public void onClickButtonPurchase()
    {
        if (PurchaseState.isPurchasedNoAds) return;
        PurchaseState.buyProduct(PackageType.AdFree);
    }

    public void OnEvent(PurchaseSuccessEvent e)
    {
        if (e.packageType != PackageType.AdFree) return;
        refreshButton(true);
    }
}
