using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// A day-by-day reward period under a name: the day it started (00:00 local) and a mask of the days claimed
/// (bit d - 1 for day d). The mask holds <see cref="maxDays"/> days; a day outside 1 to 32 is never ready, and its
/// claim is refused with a log line, so it cannot mark another day. Every write is flushed. Each operation also
/// takes a package type, whose member name is the key.
/// </summary>
public static class PackageRewardPeriod
{
    /// <summary>The days one claimed mask can hold.</summary>
    public const int maxDays = 32;

    // part of the player's saves: never change them
    public const string startKeyPrefix = "PackageRewardPeriod_Start_";
    public const string claimedKeyPrefix = "PackageRewardPeriod_Claimed_";

    static string startKey(string key) => TextUtils.GetString(startKeyPrefix, key);

    static string claimedKey(string key) => TextUtils.GetString(claimedKeyPrefix, key);

    static bool inPeriod(int day) => day is >= 1 and <= maxDays;

    /// <summary>Starts the period today at 00:00, with day 1 claimed already or nothing claimed. A running one restarts.</summary>
    public static void startPackageRewardPeriod(string key, bool alsoSetClaimedFirstDay)
    {
        Prefs.setString(startKey(key), DateHelper.formatDateTime(LocalClock.now.Date));
        Prefs.setInt(claimedKey(key), alsoSetClaimedFirstDay ? 1 : 0);
        Prefs.save();
    }

    public static void startPackageRewardPeriod(PackageType type, bool alsoSetClaimedFirstDay) => startPackageRewardPeriod(type.ToString(), alsoSetClaimedFirstDay);

    /// <summary>Whether a start date that parses is stored.</summary>
    public static bool hasStarted(string key) => DateHelper.tryParseDateTime(Prefs.getString(startKey(key), ""), out _);

    public static bool isPackageStarted(string key) => getElapsedDayPackageRewardPeriod(key) >= 0;

    public static bool isPackageStarted(PackageType type) => isPackageStarted(type.ToString());

    /// <summary>Whole days from the start to now (truncated); -1 when no start is stored or it does not parse.</summary>
    public static int getElapsedDayPackageRewardPeriod(string key)
    {
        if (!DateHelper.tryParseDateTime(Prefs.getString(startKey(key), ""), out var start)) return -1;
        return (int)Math.Clamp(Math.Truncate((LocalClock.now - start).TotalDays), int.MinValue, int.MaxValue);
    }

    public static int getElapsedDayPackageRewardPeriod(PackageType type) => getElapsedDayPackageRewardPeriod(type.ToString());

    public static bool isClaimedDayReward(int day, string key) => inPeriod(day) && (Prefs.getInt(claimedKey(key), 0) & bitOf(day)) != 0;

    public static bool isClaimedDayReward(int day, PackageType type) => isClaimedDayReward(day, type.ToString());

    static bool hasCome(int day, string key) => (long)getElapsedDayPackageRewardPeriod(key) + 1 >= day;

    /// <summary>Not claimed, and its day has come.</summary>
    public static bool isReadyToClaimDayReward(int day, string key) => getDayRewardStatus(day, key) == RewardClaimStatus.ReadyClaim;

    public static bool isReadyToClaimDayReward(int day, PackageType type) => isReadyToClaimDayReward(day, type.ToString());

    /// <summary>Claimed when the day's bit is set; else ready once the day has come (day 1 on the start day).</summary>
    public static RewardClaimStatus getDayRewardStatus(int day, string key)
    {
        if (!inPeriod(day)) return RewardClaimStatus.InProgress;
        if (isClaimedDayReward(day, key)) return RewardClaimStatus.Claimed;
        return hasCome(day, key) ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress;
    }

    public static RewardClaimStatus getDayRewardStatus(int day, PackageType type) => getDayRewardStatus(day, type.ToString());

    /// <summary>Not claimed, in a started period whose elapsed days are still below it: today's day or one to come.</summary>
    public static bool isNextDayReward(int day, string key)
    {
        if (!inPeriod(day) || isClaimedDayReward(day, key)) return false;
        var elapsed = getElapsedDayPackageRewardPeriod(key);
        return elapsed >= 0 && elapsed < day;
    }

    public static bool isNextDayReward(int day, PackageType type) => isNextDayReward(day, type.ToString());

    /// <summary>Marks the day claimed and flushes; a day outside the period is refused with a log line.</summary>
    public static void setClaimedDayReward(int day, string key)
    {
        if (!inPeriod(day))
        {
            Log.error($"reward period {key}: there is no day {day} to claim (days are 1 to {maxDays})");
            return;
        }
        Prefs.setInt(claimedKey(key), Prefs.getInt(claimedKey(key), 0) | bitOf(day));
        Prefs.save();
    }

    public static void setClaimedDayReward(int day, PackageType type) => setClaimedDayReward(day, type.ToString());

    static int bitOf(int day) => 1 << (day - 1);
}
