using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The view of one shop package: the icons of what it holds, its price and, in the kinds that have them, a limit or
/// a timer. It reads its package once, on its first start or enable; after that it only refreshes. A package type
/// the catalogue lacks shows nothing and sells nothing (logged once). Its icons go one to a slot of
/// <see cref="listIconContainer"/> or, with <see cref="itemContainer"/> set, all into that one container (a grid lays
/// them out).
/// </summary>
public class ItemPackage : Behaviour
{
    public PackageType packageType;
    public bool useItemResource = true;
    public List<Transform?> listIconContainer = new();
    public Transform? itemContainer;
    public bool hideTextAmount;
    public List<Text?> listTextAmount = new();
    public string amountPrefix = "";
    public ButtonPrice? buttonPrice;

    public PackagePricing? pricing;
    public ProductPackageAsset? packageAsset;
    public bool isInitialized;
    public readonly List<ItemResource> itemResources = new();

    protected override void start()
    {
        base.start();
        initPackage();
        updateUi();
    }

    public virtual void initPackage()
    {
        if (isInitialized) return;
        isInitialized = true;
        packageAsset = RewardHelper.getPackageAsset(packageType);
        if (packageAsset == null)
        {
            Log.error($"shop view {sceneObject.name}: no package of type {packageType}; it sells nothing");
            return;
        }
        pricing = packageAsset.packagePricing;
        if (itemContainer != null)
        {
            // a grid sits on no button, so its icons keep taking taps for their description bubbles
            if (useItemResource)
                foreach (var icon in PackageIcons.fill(itemContainer, packageAsset.listPackage))
                {
                    if (icon.packageItem is { } line) showAmount(icon, line);
                    itemResources.Add(icon);
                }
            return;
        }
        for (var i = 0; i < packageAsset.listPackage.Count; i++)
        {
            var item = packageAsset.listPackage[i];
            ItemResource? icon = null;
            if (useItemResource && i < listIconContainer.Count && listIconContainer[i] is { } container)
            {
                icon = AssetPaths.getPrefabItemResource(item.rewardType)?.instantiate<ItemResource>(container.sceneObject);
                if (icon != null)
                {
                    icon.setData(item);
                    showAmount(icon, item);
                    icon.interactable = false;
                    itemResources.Add(icon);
                }
            }
            if (i < listTextAmount.Count && listTextAmount[i] is { } text)
            {
                text.text = NumberFormat.formatNumber(displayAmount(item), amountPrefix, "");
                icon?.hideTextAmount();
            }
        }
    }

    void showAmount(ItemResource icon, PackageItem item)
    {
        if (hideTextAmount) icon.hideTextAmount();
        else icon.setAmount(displayAmount(item), amountPrefix);
    }

    /// <summary>A ranged line shows its top: what the package can give at most.</summary>
    static int displayAmount(PackageItem item) => item.randomAmount ? Math.Max(item.rangedAmount.min, item.rangedAmount.max) : item.amount;

    public virtual void refreshPrice()
    {
        if (buttonPrice.isAlive() && pricing != null) buttonPrice.setupPrice(pricing);
    }

    public virtual void updateUi() => refreshPrice();
}
