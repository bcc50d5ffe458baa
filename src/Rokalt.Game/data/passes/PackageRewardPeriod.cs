using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// A day-by-day reward period under a name: the day it started (00:00 local) and a mask of the days claimed
/// (bit d - 1 for day d, days beyond 32 wrapping round). Every write is flushed.
/// </summary>
public static class PackageRewardPeriod
{
    // part of the player's saves: never change them
    public const string startKeyPrefix = "PackageRewardPeriod_Start_";
    public const string claimedKeyPrefix = "PackageRewardPeriod_Claimed_";

    static string startKey(string key) => TextUtils.GetString(startKeyPrefix, key);

    static string claimedKey(string key) => TextUtils.GetString(claimedKeyPrefix, key);

    /// <summary>Starts the period today at 00:00, with day 1 claimed already or nothing claimed.</summary>
    public static void startPackageRewardPeriod(string key, bool alsoSetClaimedFirstDay)
    {
        Prefs.setString(startKey(key), DateHelper.formatDateTime(LocalClock.now.Date));
        Prefs.setInt(claimedKey(key), alsoSetClaimedFirstDay ? 1 : 0);
        Prefs.save();
    }

    /// <summary>Whether a start date that parses is stored.</summary>
    public static bool hasStarted(string key) => DateHelper.tryParseDateTime(Prefs.getString(startKey(key), ""), out _);

    /// <summary>Whole days from the start to now (truncated); -1 when no start is stored or it does not parse.</summary>
    public static int getElapsedDayPackageRewardPeriod(string key)
    {
        if (!DateHelper.tryParseDateTime(Prefs.getString(startKey(key), ""), out var start)) return -1;
        return (int)Math.Clamp(Math.Truncate((LocalClock.now - start).TotalDays), int.MinValue, int.MaxValue);
    }

    /// <summary>Claimed when the day's bit is set; else ready once the day has come (day 1 on the start day).</summary>
    public static RewardClaimStatus getDayRewardStatus(int day, string key)
    {
        if (day < 1) return RewardClaimStatus.InProgress;
        if ((Prefs.getInt(claimedKey(key), 0) & bitOf(day)) != 0) return RewardClaimStatus.Claimed;
        return (long)getElapsedDayPackageRewardPeriod(key) + 1 >= day ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress;
    }

    /// <summary>Marks the day claimed and flushes; days count from 1, so a lower day is refused with a log line.</summary>
    public static void setClaimedDayReward(int day, string key)
    {
        if (day < 1)
        {
            Log.error($"reward period {key}: there is no day {day} to claim");
            return;
        }
        Prefs.setInt(claimedKey(key), Prefs.getInt(claimedKey(key), 0) | bitOf(day));
        Prefs.save();
    }

    static int bitOf(int day) => 1 << ((day - 1) % 32);
}
