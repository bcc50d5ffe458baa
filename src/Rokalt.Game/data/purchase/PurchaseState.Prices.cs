using Rokalt.Game.Core;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Data;

public static partial class PurchaseState
{
    /// <summary>The price shown when the store does not know the product: the package's price in hundredths.</summary>
    public const string fallbackPriceFormat = "${0}";

    /// <summary>Put before and after the amount in the fallback price; nothing.</summary>
    public const string fallbackPriceAffix = "";

    /// <summary>Shown for a package type that no package carries.</summary>
    public const string missingPackagePrice = "--";

    /// <summary>The store's localised price of the product, or the package's own price when the store has none.</summary>
    public static string getFormattedLocalizedPrice(PackagePricing? pricing)
    {
        if (pricing == null) return missingPackagePrice;
        var storePrice = QeltIap.getShopItem(pricing.pid)?.formattedPrice;
        if (!string.IsNullOrEmpty(storePrice)) return storePrice;
        var amount = NumberFormat.formatNumber(pricing.price / 100f, fallbackPriceAffix, fallbackPriceAffix);
        return TextUtils.FormatString(fallbackPriceFormat, amount);
    }

    /// <summary>The price of the first package of that type, or the placeholder when none carries it.</summary>
    public static string getFormattedLocalizedPrice(PackageType packageType)
    {
        var asset = RewardHelper.getPackageAsset(packageType);
        return asset == null ? missingPackagePrice : getFormattedLocalizedPrice(asset.packagePricing);
    }
}
