using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public sealed partial class QuestProgress
{
    // part of the player's saves: never change them
    public const string claimedDailyQuestStarKey = "Quest_DailyStar";
    public const string milestoneKeyPrefix = "Quest_Milestone_";

    /// <summary>Milestones per mask: one bit each.</summary>
    public const int maxMilestoneCount = 32;

    sealed class Tables
    {
        public readonly IReadOnlyList<QuestRewardEntry> daily = Array.AsReadOnly(new[]
        {
            entry(20, RewardType.Diamond, 20),
            entry(40, RewardType.Gold, 2000),
            entry(60, RewardType.Diamond, 50),
            entry(80, RewardType.Gold, 3000),
            entry(100, RewardType.Diamond, 100),
        });

        public readonly IReadOnlyList<QuestRewardEntry> weekly = Array.AsReadOnly(new[]
        {
            entry(5, RewardType.Diamond, 200),
            entry(10, RewardType.TimeDungeonTicket, 7),
            entry(15, RewardType.GoldenKey, 1),
        });

        static QuestRewardEntry entry(int points, RewardType type, int amount) => new(points, new PackageItem(type, amount, 0));
    }

    // per running engine: the entries hold reward lines a screen could change
    static readonly RuntimeLocal<Tables> tables = new(() => new Tables());

    /// <summary>The daily star milestones; the index is the milestone index.</summary>
    public static IReadOnlyList<QuestRewardEntry> listDailyMilestone => tables.value.daily;

    public static IReadOnlyList<QuestRewardEntry> listWeeklyMilestone => tables.value.weekly;

    public static IReadOnlyList<QuestRewardEntry> getListMilestone(TimedCycle timedCycle) =>
        timedCycle == TimedCycle.Weekly ? listWeeklyMilestone : listDailyMilestone;

    /// <summary>The mask of the current day (Daily) or week (Weekly): each new period starts empty.</summary>
    static string milestoneKey(TimedCycle timedCycle)
    {
        var period = timedCycle == TimedCycle.Weekly ? DateHelper.getNowWeekInt() : DateHelper.getNowDateInt();
        return TextUtils.GetString(milestoneKeyPrefix, timedCycle.ToString(), period);
    }

    static bool isMilestoneIndex(int index) => index >= 0 && index < maxMilestoneCount;

    public static bool isClaimedMilestone(TimedCycle timedCycle, int index) =>
        isMilestoneIndex(index) && (Prefs.getInt(milestoneKey(timedCycle), 0) & (1 << index)) != 0;

    /// <summary>Marks the milestone claimed for the current period and flushes; an index outside the mask is refused.</summary>
    public static void setClaimedMilestone(TimedCycle timedCycle, int index)
    {
        if (!isMilestoneIndex(index))
        {
            Log.error($"{timedCycle} milestone {index} does not exist; nothing is claimed");
            return;
        }
        var key = milestoneKey(timedCycle);
        Prefs.setInt(key, Prefs.getInt(key, 0) | (1 << index));
        Prefs.save();
    }

    public static int getClaimedDailyQuestStar() => Prefs.getInt(claimedDailyQuestStarKey, 0);

    public static void setClaimedDailyQuestStar(int value)
    {
        Prefs.setInt(claimedDailyQuestStarKey, value);
        Prefs.save();
    }

    public static void resetClaimedDailyQuestStar() => setClaimedDailyQuestStar(0);
}
