using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// A labelled button that shows a price: a number with the currency's icon, the store's own price text (no icon),
/// or, for an advertisement, its own caption with the ad icon. The icon is tinted with the button.
/// </summary>
public class ButtonPrice : ButtonText
{
    public TextOrder textOrder;
    public Transform? iconCurrencyContainer;
    ItemResource? currencyIcon;

    /// <summary>The icon made for the current price, or null.</summary>
    public ItemResource? shownCurrencyIcon => currencyIcon.alive();

    public void setupPrice(PackagePricing? pricing)
    {
        if (pricing == null) return;
        switch (pricing.priceCurrency)
        {
            case PriceCurrency.Ad:
                break;
            case PriceCurrency.Iap:
                showText(PurchaseState.getFormattedLocalizedPrice(pricing));
                break;
            default:
                showText(NumberFormat.formatNumber(pricing.price, "", ""));
                break;
        }
        if (currencyIcon.isAlive())
        {
            removeFromListExtraGraphic(currencyIcon.primaryIcon);
            currencyIcon.sceneObject.destroy();
        }
        currencyIcon = null;
        if (pricing.priceCurrency == PriceCurrency.Iap) return;
        var template = AssetPaths.getPrefabItemResource(RewardHelper.currencyToRewardType(pricing.priceCurrency));
        var icon = template?.instantiate<ItemResource>(iconCurrencyContainer?.sceneObject ?? sceneObject);
        if (icon == null) return;
        currencyIcon = icon;
        icon.hideTextAmount();
        icon.interactable = false;
        addToListExtraGraphic(icon.primaryIcon);
        refreshTint();
    }

    void showText(string text)
    {
        switch (textOrder)
        {
            case TextOrder.Primary: setText(text); break;
            case TextOrder.Secondary: this.setTextSecondary(text); break;
            case TextOrder.Tertiary: this.setTextTertiary(text); break;
        }
    }
}
