using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>
/// The shop, reward and advertising popups: the reward and purchase popups grant and charge honestly. The ones not
/// built yet stand in ui/standins.
/// </summary>
public partial class CanvasGlobal
{
    public const string popupStarterPackId = "PopupStarterPack";
    public const string popupRemoveAdPackId = "PopupRemoveAdPack";
    public const string popupLoadingBlockerId = "PopupLoadingBlocker";

    public static Popup? showPopupClaimReward(ClaimRewardType reward, int amount)
    {
        var popup = open<PopupClaimReward>(null, null);
        popup?.setData(reward, amount);
        return popup;
    }

    /// <summary>
    /// Shows the rewards and, with <paramref name="alsoSaveReward"/>, grants them. Rewards to be granted are granted
    /// even when the popup cannot show (no root, no template): the player keeps what was earned.
    /// </summary>
    public static Popup? showPopupListPackageReward(List<PackageItem>? listReward, string? description, bool alsoSaveReward)
    {
        var popup = open<PopupListPackageReward>(null, null);
        if (popup == null)
        {
            if (alsoSaveReward) PopupListPackageReward.grant(listReward);
            return null;
        }
        popup.setData(listReward, description, alsoSaveReward);
        return popup;
    }

    public static Popup? showPopupListPackageReward(PackageItem? reward, string? description, bool alsoSaveReward) =>
        showPopupListPackageReward(reward == null ? new List<PackageItem>() : new List<PackageItem> { reward }, description, alsoSaveReward);

    public static Popup? showPopupListPackageReward(RewardType reward, int amount, string? description, bool alsoSaveReward) =>
        showPopupListPackageReward(new List<PackageItem> { new(reward, amount, 0) }, description, alsoSaveReward);

    public static Popup? showPopupPurchaseItem(PackageItem? packageItem, PackagePricing? pricing)
    {
        var popup = open<PopupPurchaseItem>(null, null);
        popup?.setData(packageItem, pricing);
        return popup;
    }

    public static Popup? showPopupBuyStarterPack() => showPlainById(popupStarterPackId, "starter pack");

    public static Popup? showPopupBuyRemoveAdPack() => showPlainById(popupRemoveAdPackId, "remove-ads pack");

    public static Popup? showPopupLoadingBlocker() => showPlainByIdQuietly(popupLoadingBlockerId, "loading blocker");

    /// <summary>
    /// Opens the popup of that name. Until the popup is built, the request goes to the log and a toast says the
    /// screen comes later.
    /// </summary>
    public static void showPopup(string popupName)
    {
        Log.info($"popup: {popupName}");
        toastScreenLater(TextKeys.screen(popupName));
    }
}
