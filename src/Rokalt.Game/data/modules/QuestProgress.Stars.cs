namespace Rokalt.Game.Data;

public sealed partial class QuestProgress
{
    /// <summary>
    /// The first look of a new day starts the star total again: while the DailyQuestStar row shows its daily use,
    /// the total goes to 0 and the use is taken. Everything that reads or adds to the total asks this first, so
    /// yesterday's stars never count today, whichever screen looks first.
    /// </summary>
    public static void checkDailyQuestStarReset()
    {
        if (TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyQuestStar, false).availableCount <= 0) return;
        resetClaimedDailyQuestStar();
        TimedRewardTracker.countToNextReward(TimedRewardId.DailyQuestStar, 1);
    }

    /// <summary>Today's claimed stars.</summary>
    public static int getDailyQuestStarToday()
    {
        checkDailyQuestStarReset();
        return getClaimedDailyQuestStar();
    }

    /// <summary>Adds a claimed quest's stars to today's total (never below 0, never wrapping).</summary>
    public static void addClaimedDailyQuestStar(int stars)
    {
        var total = (long)getDailyQuestStarToday() + stars;
        setClaimedDailyQuestStar((int)Math.Clamp(total, 0, int.MaxValue));
    }

    /// <summary>A daily milestone not yet claimed today whose required stars today's total reaches.</summary>
    public static bool isDailyMilestoneReady(int index)
    {
        var list = listDailyMilestone;
        if (index < 0 || index >= list.Count || isClaimedMilestone(TimedCycle.Daily, index)) return false;
        return getDailyQuestStarToday() >= list[index].requiredPoint;
    }
}
