/*
 * Holds the text keys for quests, achievements and the timed counters, in two value groups,
 * "quest." and "timed.". A constant's name does not always show its group, so check the value
 * before adding a key.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // the quests popup and the lobby's quest button
    public const string questTitle = "quest.title";
    public const string questButton = "quest.button";
    public const string questTabDaily = "quest.tabDaily";
    public const string questTabWeekly = "quest.tabWeekly";
    public const string questTabAchievements = "quest.tabAchievements";
    public const string questClaim = "quest.claim";
    public const string questDone = "quest.done";
    public const string questStarPrefix = "quest.starPrefix";
    public const string questProgressFormat = "quest.progressFormat";
    public const string questTimeLeftFormat = "quest.timeLeftFormat";
    public const string questStarsToday = "quest.starsToday";
    public const string questMilestoneReward = "quest.milestoneReward";
    /// <summary>
    /// Achievements are a tab of the quests popup, so their values start with "quest." despite the
    /// names.
    /// </summary>
    public const string achievementLevelFormat = "quest.achievementLevelFormat";
    public const string achievementMax = "quest.achievementMax";

    // the timed counters: free diamonds and the time-left panel
    public const string freeDiamondButton = "timed.freeDiamondButton";
    /// <summary>
    /// The free diamond keys sit under "timed.", not under a group of their own.
    /// </summary>
    public const string freeDiamondCountFormat = "timed.freeDiamondCountFormat";
    public const string freeDiamondComeBackLater = "timed.freeDiamondComeBackLater";
    public const string freeDiamondGranted = "timed.freeDiamondGranted";
    /// <summary>
    /// Separate from `questTimeLeftFormat`, so the panel and the quests popup can word their time
    /// differently.
    /// </summary>
    public const string timedTimeLeftFormat = "timed.timeLeftFormat";
}
