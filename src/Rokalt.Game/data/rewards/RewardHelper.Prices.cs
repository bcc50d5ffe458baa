using Rokalt.Engine;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Data;

public static partial class RewardHelper
{
    /// <summary>The placement named with the rewarded video that pays an advertisement price.</summary>
    public const string adPricePlacement = "price_ad";

    /// <summary>
    /// Whether the price can be paid now: a counted currency holds at least the price, stamina likewise, and a free
    /// price always can. A store, advertisement or other uncounted price answers false: it is not paid from a balance.
    /// </summary>
    public static bool checkSufficientResource(PackagePricing? pricing)
    {
        if (pricing == null) return false;
        if (pricing.priceCurrency == PriceCurrency.Free) return true;
        if (pricing.price < 0) return false;
        if (pricing.priceCurrency == PriceCurrency.Stamina) return Stamina.stamina >= pricing.price;
        return tryGetBalance(pricing.priceCurrency, out var balance) && balance >= pricing.price;
    }

    /// <summary>
    /// Pays a price and then runs <paramref name="onSuccessCallback"/>. A counted currency or stamina is spent only
    /// when it covers the price (the shortage toast shows otherwise). A free price succeeds at once; an advertisement
    /// price succeeds when its rewarded video does. A store price starts the store purchase of its package: the
    /// callback does not run, the package is granted when the store confirms it. Any other currency cannot be
    /// charged here and fails with a log line; nothing is ever given for free.
    /// </summary>
    public static void checkToBuyWithPricingNonIap(PackagePricing? pricing, Action? onSuccessCallback)
    {
        if (pricing == null)
        {
            Log.error("a purchase without a price is refused");
            return;
        }
        switch (pricing.priceCurrency)
        {
            case PriceCurrency.Free:
                onSuccessCallback?.Invoke();
                return;
            case PriceCurrency.Iap:
                startStorePurchase(pricing);
                return;
            case PriceCurrency.Stamina:
                if (Stamina.tryToConsume(pricing.price, false)) onSuccessCallback?.Invoke();
                return;
            case PriceCurrency.Ad:
                AdHelper.showRewardedVideoValidated(adPricePlacement, () =>
                {
                    onSuccessCallback?.Invoke();
                    // the lobby popup queue is not there yet; the remove-ad check shows nothing and ends at once
                    AdHelper.checkForShowingPopupRemoveAd(null);
                }, null);
                return;
        }
        if (!tryConsume(pricing.priceCurrency, pricing.price, out var known))
        {
            if (!known) Log.warning($"a price in {pricing.priceCurrency} cannot be paid here; nothing is bought");
            return;
        }
        onSuccessCallback?.Invoke();
    }

    static void startStorePurchase(PackagePricing pricing)
    {
        ProductPackageAsset? package = null;
        foreach (var asset in PersistenceAsset.instance?.listProductPackage ?? new List<ProductPackageAsset>())
        {
            if (ReferenceEquals(asset.packagePricing, pricing)) { package = asset; break; }
            if (package == null && !string.IsNullOrEmpty(pricing.pid) && asset.pid == pricing.pid) package = asset;
        }
        if (package == null)
        {
            Log.error($"a store price for product '{pricing.pid}' belongs to no package; nothing is bought");
            return;
        }
        PurchaseState.buyProduct(package.packageType);
    }

    /// <summary>The balance of a currency paid from a counter; false for every other currency.</summary>
    static bool tryGetBalance(PriceCurrency currency, out int balance)
    {
        balance = currency switch
        {
            PriceCurrency.Diamond => DiamondResource.value,
            PriceCurrency.Gold => CoinResource.value,
            PriceCurrency.GoldenKey => GoldenKeyResource.value,
            PriceCurrency.UpgradeTicket => UpgradeTicketResource.value,
            PriceCurrency.RedBean => RedBeanResource.value,
            PriceCurrency.GoldDungeonTicket => GoldDungeonTicketResource.value,
            PriceCurrency.SoulDungeonTicket => DiamondDungeonTicketResource.value,
            PriceCurrency.TimeDungeonTicket => TimeDungeonTicketResource.value,
            _ => -1,
        };
        return balance >= 0;
    }

    /// <summary>Spends from the currency's counter; <paramref name="known"/> tells whether it has one.</summary>
    static bool tryConsume(PriceCurrency currency, int price, out bool known)
    {
        known = true;
        switch (currency)
        {
            case PriceCurrency.Diamond: return DiamondResource.tryToConsume(price);
            case PriceCurrency.Gold: return CoinResource.tryToConsume(price);
            case PriceCurrency.GoldenKey: return GoldenKeyResource.tryToConsume(price);
            case PriceCurrency.UpgradeTicket: return UpgradeTicketResource.tryToConsume(price);
            case PriceCurrency.RedBean: return RedBeanResource.tryToConsume(price);
            case PriceCurrency.GoldDungeonTicket: return GoldDungeonTicketResource.tryToConsume(price);
            case PriceCurrency.SoulDungeonTicket: return DiamondDungeonTicketResource.tryToConsume(price);
            case PriceCurrency.TimeDungeonTicket: return TimeDungeonTicketResource.tryToConsume(price);
            default:
                known = false;
                return false;
        }
    }

    /// <summary>The reward kind a price currency stands for in reward views; diamonds for the rest.</summary>
    public static RewardType currencyToRewardType(PriceCurrency currency) => currency switch
    {
        PriceCurrency.Gold => RewardType.Gold,
        PriceCurrency.Ad => RewardType.Ad,
        PriceCurrency.Stamina => RewardType.Stamina,
        PriceCurrency.GoldenKey => RewardType.GoldenKey,
        _ => RewardType.Diamond,
    };
}
