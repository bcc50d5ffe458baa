using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class StageProgress
{
    // part of the player's saves: never change them
    public const string chestClaimedKeyFormat = "StageProgress_ChestClaimed_{0}";
    public const string retainedPercentKeyFormat = "StageProgress_RetainedPercent_{0}";
    public const string defenseTimeKeyFormat = "StageProgress_DefenseTime_{0}";
    public const string maxPassedWaveKeyFormat = "StageProgress_MaxPassedWave_{0}";
    public const string stageChestClaimedKeyFormat = "StageProgress_StageChestClaimed_{0}";

    static string key(string format, int id) => TextUtils.FormatString(format, id);

    public static int getCompleteRoundCount() => Prefs.getInt(completeRoundCountKey, 0);

    /// <summary>The in-run round tracker calls it once per completed round.</summary>
    public static void increaseCompleteRoundCount()
    {
        Prefs.setInt(completeRoundCountKey, Balance.add(getCompleteRoundCount(), 1));
        Prefs.save();
    }

    public static int getCompleteGameCount() => Prefs.getInt(completeGameCountKey, 0);

    public static int getGameWonCount() => Prefs.getInt(gameWonCountKey, 0);

    /// <summary>A win counts as won first; every result counts as a finished game; one flush.</summary>
    public static void increaseCompleteGameCount(GameResult gameResult)
    {
        if (gameResult == GameResult.Win) Prefs.setInt(gameWonCountKey, Balance.add(getGameWonCount(), 1));
        Prefs.setInt(completeGameCountKey, Balance.add(getCompleteGameCount(), 1));
        Prefs.save();
    }

    /// <summary>
    /// A round chest: in progress below its round count, then ready to claim until it is claimed. The chest id is
    /// the round count it needs.
    /// </summary>
    public static RewardClaimStatus getRewardChestState(int requiredRoundCount)
    {
        if (getCompleteRoundCount() < requiredRoundCount) return RewardClaimStatus.InProgress;
        return isProgressChestClaimed(requiredRoundCount) ? RewardClaimStatus.Claimed : RewardClaimStatus.ReadyClaim;
    }

    /// <summary>One claimed flag per round chest of the lobby's win ladder, by the round count it needs.</summary>
    public static bool isProgressChestClaimed(int chestId) => PrefsArrays.GetBool(key(chestClaimedKeyFormat, chestId));

    public static void setIsProgressChestClaimed(int chestId)
    {
        PrefsArrays.SetBool(key(chestClaimedKeyFormat, chestId), true);
        Prefs.save();
    }

    /// <summary>
    /// The stage map's chest of a stage, by stage index. Kept apart from the ladder's round chests: their ids (3, 6,
    /// 9 ...) are small numbers too, and a shared flag would open one chest by claiming the other.
    /// </summary>
    public static bool isStageChestClaimed(int stageIndex) => PrefsArrays.GetBool(key(stageChestClaimedKeyFormat, stageIndex));

    public static void setStageChestClaimed(int stageIndex)
    {
        PrefsArrays.SetBool(key(stageChestClaimedKeyFormat, stageIndex), true);
        Prefs.save();
    }

    public static float getStageRetainedPercent(int stageIndex) => Prefs.getFloat(key(retainedPercentKeyFormat, stageIndex), 0f);

    /// <summary>Always overwrites.</summary>
    public static void setStageRetainedPercent(int stageIndex, float percent)
    {
        Prefs.setFloat(key(retainedPercentKeyFormat, stageIndex), percent);
        Prefs.save();
    }

    /// <summary>Seconds the stage was defended.</summary>
    public static int getStageDefenseTime(int stageIndex) => Prefs.getInt(key(defenseTimeKeyFormat, stageIndex), 0);

    /// <summary>Always overwrites.</summary>
    public static void setStageDefenseTime(int stageIndex, int seconds)
    {
        Prefs.setInt(key(defenseTimeKeyFormat, stageIndex), seconds);
        Prefs.save();
    }

    public static int getStageMaxPassedWaveNumber(int stageIndex) => Prefs.getInt(key(maxPassedWaveKeyFormat, stageIndex), 0);

    /// <summary>Keeps the best: writes only a wave above the stored one.</summary>
    public static void setStageMaxPassedWave(int stageIndex, int maxPassedWave)
    {
        if (maxPassedWave <= getStageMaxPassedWaveNumber(stageIndex)) return;
        Prefs.setInt(key(maxPassedWaveKeyFormat, stageIndex), maxPassedWave);
        Prefs.save();
    }
}
