using Rokalt.Game.Data;

namespace Rokalt.Game.Shop;

/// <summary>
/// The mythic sale's reward period, named by its package type. It starts when the sale is granted, so a started
/// period means the sale was bought. Day d is ready once the period's d-th day has come, until it is claimed.
/// </summary>
public static class MythicSaleDays
{
    public static readonly string key = nameof(PackageType.MythicSale);

    /// <summary>The sale's package when the catalogue has it with its days; null otherwise.</summary>
    public static PPA_DailyReward? packageAsset => RewardHelper.getPackageAsset(PackageType.MythicSale) as PPA_DailyReward;

    public static bool isStarted => PackageRewardPeriod.getElapsedDayPackageRewardPeriod(key) >= 0;

    public static bool isClaimed(int day) => PackageRewardPeriod.getDayRewardStatus(day, key) == RewardClaimStatus.Claimed;

    public static bool isReadyToClaim(int day) => PackageRewardPeriod.getDayRewardStatus(day, key) == RewardClaimStatus.ReadyClaim;

    /// <summary>The period runs and the day is not claimed and has not come yet, or is today's.</summary>
    public static bool isNextDay(int day)
    {
        var elapsed = PackageRewardPeriod.getElapsedDayPackageRewardPeriod(key);
        return !isClaimed(day) && elapsed >= 0 && elapsed < day;
    }
}
