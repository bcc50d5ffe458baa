using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// Offers one item at a price: the price button charges it (a game currency, stamina, a free price or an
/// advertisement) and only once it is paid grants the item and closes. A store price goes to the store, which grants
/// the package when it confirms the purchase.
/// </summary>
public class PopupPurchaseItem : Popup
{
    public Transform? itemResourceContainer;
    public Transform? iconCurrencyContainer;
    public ButtonPrice? buttonPrice;
    PackageItem? packageItem;
    PackagePricing? pricing;

    public void setData(PackageItem? packageItem, PackagePricing? pricing)
    {
        this.packageItem = packageItem;
        this.pricing = pricing;
        if (packageItem != null && itemResourceContainer != null)
        {
            itemResourceContainer.sceneObject.clearChildren();
            var item = AssetPaths.getPrefabItemResource(packageItem.rewardType)?.instantiate<ItemResource>(itemResourceContainer.sceneObject);
            if (item != null)
            {
                item.setData(packageItem);
                if (packageItem.amount <= 1) item.hideTextAmount();
            }
        }
        buttonPrice.alive()?.setupPrice(pricing);
    }

    public void onClickButtonPurchase()
    {
        if (packageItem == null || pricing == null) return;
        var item = packageItem;
        RewardHelper.checkToBuyWithPricingNonIap(pricing, () =>
        {
            RewardHelper.saveReward(item);
            Close();
        });
    }
}
