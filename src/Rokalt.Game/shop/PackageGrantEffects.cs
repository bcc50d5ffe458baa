using Rokalt.Game.Data;

namespace Rokalt.Game.Shop;

/// <summary>
/// What a confirmed store package does besides its goods, run by the one grant path in the same save: the limit it
/// names loses one step, and the daily-login pass unlocks. Whichever screen sold it, and whether or not that screen
/// is still open, this runs once per order.
/// </summary>
public static class PackageGrantEffects
{
    public static void apply(ProductPackageAsset asset)
    {
        if (asset.timedRewardId != TimedRewardId.None) TimedRewardTracker.countToNextReward(asset.timedRewardId, 1);
        if (asset.packageType == PackageType.DailyLoginPass) DayPass.onPassPurchased(DayPass.dailyLoginPassKey);
    }
}
