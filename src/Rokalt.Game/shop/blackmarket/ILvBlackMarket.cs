using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// One offer of the lobby's black market: the card it gives, and its price button in diamonds or gold. A tap pays
/// and grants it once; whether it was bought is read from the store at the tap, so a double tap pays once.
/// </summary>
public class ILvBlackMarket : Behaviour
{
    public ItemNode? nodeIconDiamond_Gold;
    public Transform? itemResourceContainer;
    public ButtonText? buttonPrice;
    public SceneObject? markerSoldOut;

    public BlackMarketPackageItem? packageItem { get; private set; }
    public int itemIndex { get; private set; }
    public RewardType rewardType { get; private set; }

    public void setData(BlackMarketPackageItem packageItem, int itemIndex)
    {
        sceneObject.setActive(true);
        this.packageItem = packageItem;
        this.itemIndex = itemIndex;
        rewardType = packageItem.rewardType;
        nodeIconDiamond_Gold.alive()?.setPositive(packageItem.priceCurrency == PriceCurrency.Diamond);
        foreach (var item in PackageIcons.fill(itemResourceContainer, [packageItem.toPackageItem()])) item.alwaysAlignCenter = true;
        refreshStatus();
    }

    public bool isBought => BlackMarketStore.isIndexPurchased(itemIndex);

    public void refreshStatus()
    {
        var bought = isBought;
        if (buttonPrice.isAlive())
        {
            buttonPrice.interactable = !bought;
            buttonPrice.setText(NumberFormat.formatNumber(packageItem?.price ?? 0, "", ""));
        }
        markerSoldOut.alive()?.setActive(bought);
    }

    public void onClick()
    {
        if (packageItem == null || isBought)
        {
            refreshStatus();
            return;
        }
        if (tryPay()) onPurchased();
    }

    bool tryPay()
    {
        var offer = packageItem!;
        return offer.priceCurrency switch
        {
            // a short balance shows the currency's own shortage toast
            PriceCurrency.Diamond => DiamondResource.tryToConsume(offer.price),
            PriceCurrency.Gold => CoinResource.tryToConsume(offer.price),
            _ => true,
        };
    }

    void onPurchased()
    {
        BlackMarketStore.setPurchasedIndex(itemIndex);
        CanvasGlobal.showPopupListPackageReward([packageItem!.toPackageItem()], GameText.get(TextKeys.blackMarketRewardDescription), true);
        refreshStatus();
    }
}
