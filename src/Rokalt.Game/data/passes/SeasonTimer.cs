using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Seasons over the timed tracker: a started flag per timed id, set for good once its season starts. A started
/// season is running while the id's count is used up and its refill has not come.
/// </summary>
public static class SeasonTimer
{
    // part of the player's saves: never change it
    public const string startedKeyPrefix = "SeasonTimer_Started_";

    static string startedKey(TimedRewardId id) => TextUtils.GetString(startedKeyPrefix, id.ToString());

    public static bool isSeasonStarted(TimedRewardId id) => PrefsArrays.GetBool(startedKey(id));

    public static void startRewardPeriod(TimedRewardId id)
    {
        TimedRewardTracker.countToNextReward(id, 1);
        PrefsArrays.SetBool(startedKey(id), true);
        Prefs.save();
    }

    public static bool isSeasonActivating(TimedRewardId id) => isSeasonStarted(id) && TimedRewardTracker.getRewardSnapshot(id).availableCount == 0;

    public static long getSeasonSecondLeft(TimedRewardId id) => TimedRewardTracker.getRewardSnapshot(id).secondsToNext;
}
