using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Daily (Qd) and weekly (Qw) quests. A quest's progress is its row in <see cref="TimedRewardTracker"/>, refilled
/// whole each day or week: the available count is stepLimit with nothing done, stepLimit - k after k steps,
/// 1 when all questValue = stepLimit - 1 steps are done (ready to claim) and 0 once claimed. Counting stops at 1,
/// so a quest never claims itself. The claimed milestones and the daily star total are kept here.
/// </summary>
public sealed partial class QuestProgress : DataModule<QuestProgress>
{
    public const string notReadyMessage = "quest reward is not ready to claim: ";

    /// <summary>Every start of the game counts the daily login quest (the quest rows are in the table by now).</summary>
    public override void lateInit() => countStepForQuest(TimedRewardId.QdLogin, 1);

    /// <summary>Counts steps up to ready-to-claim and never beyond; raises <see cref="CheckNotificationEvent"/> in any case.</summary>
    public static void countStepForQuest(TimedRewardId id, int steps)
    {
        var available = TimedRewardTracker.getRewardSnapshot(id, false).availableCount;
        if (available > 1 && steps > 0) TimedRewardTracker.countToNextReward(id, Math.Min(steps, available - 1));
        CheckNotificationEvent.trigger();
    }

    /// <summary>Consumes <paramref name="steps"/> on the quest, kept within 0 .. stepLimit - 1.</summary>
    public static void setCompletedStepsForQuest(TimedRewardId id, int steps)
    {
        var info = TimedRewardTracker.getRewardInfo(id);
        if (info == null)
        {
            Log.warning($"quest {id} has no row; its steps are not set");
            return;
        }
        TimedRewardTracker.countToNextReward(id, Math.Clamp(steps, 0, Math.Max(0, info.stepLimit - 1)));
    }

    public static TimedRewardSnapshot getRewardSnapshot(TimedRewardId id) => TimedRewardTracker.getRewardSnapshot(id, false);

    public static bool isReadyClaim(TimedRewardSnapshot snapshot) => snapshot.availableCount == 1;

    public static bool isClaimed(TimedRewardSnapshot snapshot) => snapshot.availableCount == 0;

    /// <summary>Takes the last use of a quest that is ready; anything else is logged and changes nothing.</summary>
    public static TimedRewardSnapshot? setQuestRewardClaimed(TimedRewardId id)
    {
        if (!isReadyClaim(getRewardSnapshot(id)))
        {
            Log.warning(notReadyMessage + id);
            return null;
        }
        return TimedRewardTracker.countToNextReward(id, 1);
    }

    /// <summary>Entering a campaign stage (ids 1 to 999) counts the three play-game quests.</summary>
    public static void onEnterGame(int stageId)
    {
        if (!isCampaignStage(stageId)) return;
        countStepForQuest(TimedRewardId.QdPlayGame1, 1);
        countStepForQuest(TimedRewardId.QdPlayGame2, 1);
        countStepForQuest(TimedRewardId.QdPlayGame3, 1);
    }

    public static void onGameWin(int stageId)
    {
        if (!isCampaignStage(stageId)) return;
        countStepForQuest(TimedRewardId.QdPlayGame3, 1);
        countStepForQuest(TimedRewardId.QdWatchAds, 1);
        countStepForQuest(TimedRewardId.QwWinStage3, 1);
        countStepForQuest(TimedRewardId.QwWinStage7, 1);
        countStepForQuest(TimedRewardId.QwWinStage10, 1);
    }

    static bool isCampaignStage(int stageId) => stageId > 0 && stageId < 1000;

    /// <summary>Any chest bought counts toward the normal-chest quest.</summary>
    public static void countOpenedChest(PackageType packageType) => countStepForQuest(TimedRewardId.QdOpenNormalChest1, 1);
}
