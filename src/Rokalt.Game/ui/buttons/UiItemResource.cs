using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// A slot that makes the icon of a reward's kind and shows its amount, on the icon's own label or on
/// <see cref="customTextAmount"/>; with <see cref="hideX1Amount"/> an amount of exactly 1 is not shown. Every
/// <see cref="setData"/> replaces the slot's icon, so a reused slot shows only its latest item.
/// </summary>
public class UiItemResource : Behaviour
{
    public Transform? iconContainer;
    public string amountPrefix = "";
    public bool useCustomTextAmount;
    public Text? customTextAmount;
    public bool hideX1Amount;
    ItemResource? itemResource;

    /// <summary>The icon the last <see cref="setData"/> made.</summary>
    public ItemResource? shownItem => itemResource.alive();

    public void setData(PackageItem? packageItem)
    {
        if (packageItem == null) return;
        var template = AssetPaths.getPrefabItemResource(packageItem.rewardType);
        // a reused slot shows one icon: the last one goes before the next is made
        itemResource.alive()?.sceneObject.destroy();
        itemResource = template?.instantiate<ItemResource>(iconContainer?.sceneObject ?? sceneObject);
        if (itemResource == null)
        {
            Log.error($"no item template for {packageItem.rewardType}; the slot shows nothing", path);
            return;
        }
        itemResource.setData(packageItem);
        if (packageItem.amount == 1 && hideX1Amount)
        {
            itemResource.hideTextAmount();
            customTextAmount.alive()?.sceneObject.setActive(false);
        }
        else if (useCustomTextAmount)
        {
            if (customTextAmount != null) customTextAmount.text = NumberFormat.formatNumber(packageItem.amount, amountPrefix, "");
            itemResource.hideTextAmount();
        }
        else
        {
            itemResource.setAmount(packageItem.amount, amountPrefix);
        }
    }
}
