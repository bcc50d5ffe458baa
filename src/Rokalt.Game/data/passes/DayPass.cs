using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// A daily reward track with a free row and a paid row under a pass key (the daily reward popup uses
/// <see cref="dailyLoginPassKey"/>). A pass of n days runs from the day it was first shown; shown again after
/// day n it starts over with nothing claimed. Each row is a <see cref="PackageRewardPeriod"/> named by the pass
/// key followed by the row's name.
/// </summary>
public static class DayPass
{
    public const string dailyLoginPassKey = "DailyLoginPass";

    // part of the player's saves: never change them
    public const string startedKeyPrefix = "DayPass_Started_";
    public const string purchasedKeyPrefix = "DayPass_Purchased_";

    static string trackKey(string key, PassTrack track) => TextUtils.GetString(key, track.ToString());

    static string startedKey(string key) => TextUtils.GetString(startedKeyPrefix, key);

    static string purchasedKey(string key) => TextUtils.GetString(purchasedKeyPrefix, key);

    /// <summary>
    /// Starts both rows on the first showing, and again once <paramref name="itemCount"/> whole days have passed.
    /// A started pass whose start date is lost or damaged could never have a day ready again, so it starts over
    /// (logged). The purchased flag is never touched.
    /// </summary>
    public static void initPass(string key, int itemCount)
    {
        var freeKey = trackKey(key, PassTrack.Free);
        var elapsed = PackageRewardPeriod.getElapsedDayPackageRewardPeriod(freeKey);
        if (!PrefsArrays.GetBool(startedKey(key)))
        {
            PrefsArrays.SetBool(startedKey(key), true);
            Prefs.save();
        }
        else if (!PackageRewardPeriod.hasStarted(freeKey))
        {
            Log.warning($"day pass {key} has no start date it can read; it starts over");
        }
        else if (elapsed < itemCount)
        {
            return;
        }
        PackageRewardPeriod.startPackageRewardPeriod(freeKey, false);
        PackageRewardPeriod.startPackageRewardPeriod(trackKey(key, PassTrack.Iap), false);
    }

    /// <summary>
    /// Whether the next <see cref="initPass"/> would start both rows today: never shown, a start date it cannot read,
    /// or <paramref name="itemCount"/> whole days gone.
    /// </summary>
    public static bool wouldStartOver(string key, int itemCount)
    {
        var freeKey = trackKey(key, PassTrack.Free);
        if (!PrefsArrays.GetBool(startedKey(key)) || !PackageRewardPeriod.hasStarted(freeKey)) return true;
        return PackageRewardPeriod.getElapsedDayPackageRewardPeriod(freeKey) >= itemCount;
    }

    /// <summary>Claimed when the day's bit is set on that row; else ready once the day has come; else in progress.</summary>
    public static RewardClaimStatus getRewardStatus(int day, string key, PassTrack rewardType) =>
        PackageRewardPeriod.getDayRewardStatus(day, trackKey(key, rewardType));

    public static void setClaimedDayReward(int day, string key, PassTrack rewardType) =>
        PackageRewardPeriod.setClaimedDayReward(day, trackKey(key, rewardType));

    public static void onPassPurchased(string key)
    {
        PrefsArrays.SetBool(purchasedKey(key), true);
        Prefs.save();
    }

    public static bool isPassPurchased(string key) => PrefsArrays.GetBool(purchasedKey(key));
}
