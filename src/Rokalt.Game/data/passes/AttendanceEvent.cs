using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Data;

/// <summary>
/// Recurring attendance seasons: an event is open for <c>periodActivationDay</c> days, closed for
/// <c>periodInactivationDay</c>, then the next season begins, for ever from the first run's date. While open, one
/// reward a calendar day can be claimed, strictly in order, and each season starts again from the first reward.
/// A clock set back before the start counts as the start day.
/// </summary>
public sealed class AttendanceEvent : DataModule<AttendanceEvent>
{
    public static string remainingTimeFormat => GameText.get(TextKeys.attendanceRemainingTimeFormat);

    // part of the player's saves: never change them
    public const string firstRunKey = "AttendanceEvent_FirstRun";
    public const string startKeyFormat = "AttendanceEvent_{0}_Start";
    public const string lastClaimKeyFormat = "AttendanceEvent_{0}_LastClaim";
    public const string seasonIndexKeyFormat = "AttendanceEvent_{0}_Season{1}_LastIndex";

    const double secondsPerDay = 86400;

    // each missing asset is reported once: the status queries ask for it many times a frame
    static readonly RuntimeLocal<HashSet<AttendanceEventType>> reportedMissing = new(() => new HashSet<AttendanceEventType>());

    static string startKey(AttendanceEventType id) => TextUtils.FormatString(startKeyFormat, id.ToString());

    static string lastClaimKey(AttendanceEventType id) => TextUtils.FormatString(lastClaimKeyFormat, id.ToString());

    static string seasonIndexKey(AttendanceEventType id, int season) => TextUtils.FormatString(seasonIndexKeyFormat, id.ToString(), season);

    static DateTime today => LocalClock.now.Date;

    /// <summary>On the very first run both events start today.</summary>
    public override void init()
    {
        if (PrefsArrays.GetBool(firstRunKey)) return;
        PrefsArrays.SetBool(firstRunKey, true);
        Prefs.save();
        foreach (var id in Enum.GetValues<AttendanceEventType>()) setStartTime(id);
    }

    public static DateTime getStartTime(AttendanceEventType id) => DateHelper.getSavedDateTime(startKey(id), today);

    public static void setStartTime(AttendanceEventType id) => DateHelper.saveDateTime(startKey(id), today);

    /// <summary>The first event asset of the lobby with that id, or none (logged).</summary>
    public static EventAttendanceAsset? getEventAsset(AttendanceEventType id)
    {
        var asset = LobbyResourceHolder.instance?.listEventAttendanceAsset.Find(a => a != null && a.attendanceId == id);
        if (asset == null && reportedMissing.value.Add(id)) Log.warning($"attendance event {id} has no asset; it reads as closed");
        return asset;
    }

    static double daysSinceStart(AttendanceEventType id) => Math.Max(0, (LocalClock.now - getStartTime(id)).TotalDays);

    /// <summary>Seconds until the current season closes; 0 or less while it is closed (0 without an asset).</summary>
    public static long getActivationRemainingTimeSeconds(AttendanceEventType id)
    {
        var asset = getEventAsset(id);
        if (asset == null || asset.periodDay <= 0) return 0;
        var dayInSeason = daysSinceStart(id) % asset.periodDay;
        return (long)((asset.periodActivationDay - dayInSeason) * secondsPerDay);
    }

    public static bool isEventActivating(AttendanceEventType id) => getActivationRemainingTimeSeconds(id) > 0;

    /// <summary>Whole days since the start divided by the season length; 0 when the length is 0.</summary>
    public static int getEventSeason(AttendanceEventType id)
    {
        var asset = getEventAsset(id);
        if (asset == null || asset.periodDay <= 0) return 0;
        return (int)Math.Min(Math.Truncate(daysSinceStart(id)) / asset.periodDay, int.MaxValue);
    }

    static int lastClaimedIndex(AttendanceEventType id) => Prefs.getInt(seasonIndexKey(id, getEventSeason(id)), -1);

    static bool claimedToday(AttendanceEventType id) => today <= DateHelper.getSavedDateTime(lastClaimKey(id), DateTime.MinValue).Date;

    /// <summary>Claimed up to the last claimed index; the next one is ready once a day while the season is open.</summary>
    public static RewardClaimStatus getRewardStatus(AttendanceEventType id, int rewardIndex)
    {
        var last = lastClaimedIndex(id);
        if (rewardIndex <= last) return RewardClaimStatus.Claimed;
        if (rewardIndex != last + 1) return RewardClaimStatus.InProgress;
        return !claimedToday(id) && isEventActivating(id) ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress;
    }

    public static bool hasReadyClaimReward(AttendanceEventType id)
    {
        var asset = getEventAsset(id);
        if (asset == null || !isEventActivating(id)) return false;
        if (lastClaimedIndex(id) >= asset.listReward.Count - 1) return false;
        return !claimedToday(id);
    }

    /// <summary>Records the claim for this season and today; flushed.</summary>
    public static void setClaimed(AttendanceEventType id, int rewardIndex)
    {
        Prefs.setInt(seasonIndexKey(id, getEventSeason(id)), rewardIndex);
        DateHelper.saveDateTime(lastClaimKey(id), today);
    }
}
