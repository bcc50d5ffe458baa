using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Long-term counters with levels, one level and one running value per <see cref="AchievementType"/>. The
/// value is never reset: each level's requirement is measured against the same running total.
/// </summary>
public static class AchievementProgress
{
    // part of the player's saves: never change them
    public const string levelKeyFormat = "Achievement_{0}_Level";
    public const string valueKeyFormat = "Achievement_{0}_Value";

    static string levelKey(AchievementType id) => TextUtils.FormatString(levelKeyFormat, id.ToString());

    static string valueKey(AchievementType id) => TextUtils.FormatString(valueKeyFormat, id.ToString());

    public static int getLevel(AchievementType achievementID) => Prefs.getInt(levelKey(achievementID), 0);

    /// <summary>Adds <paramref name="level"/> levels (saturating) and flushes.</summary>
    public static void increasingLevel(AchievementType achievementID, int level)
    {
        Prefs.setInt(levelKey(achievementID), (int)Math.Clamp((long)getLevel(achievementID) + level, int.MinValue, int.MaxValue));
        Prefs.save();
    }

    public static float getCurrentValue(AchievementType achievementID) => Prefs.getFloat(valueKey(achievementID), 0f);

    public static void setCurrentValue(AchievementType achievementID, float value)
    {
        Prefs.setFloat(valueKey(achievementID), value);
        Prefs.save();
    }

    /// <summary>Adds to the running value, flushes, then raises <see cref="CheckNotificationEvent"/>.</summary>
    public static void increasingValue(AchievementType achievementID, float value)
    {
        Prefs.setFloat(valueKey(achievementID), getCurrentValue(achievementID) + value);
        // a running total lost to a crash could not be earned back: flushed like every other write here
        Prefs.save();
        CheckNotificationEvent.trigger();
    }

    /// <summary>The requirement at the current level.</summary>
    public static float getValueRequired(AchievementAsset? achievementAsset)
    {
        if (achievementAsset == null) return 0;
        return achievementAsset.requireValue.getValue(getLevel(achievementAsset.achievementType));
    }

    public static bool isReachedMaxLevel(AchievementAsset? achievementAsset) =>
        achievementAsset != null && getLevel(achievementAsset.achievementType) >= achievementAsset.maxLevel;

    /// <summary>Ready while below the last level with the running value at the level's requirement.</summary>
    public static bool isReadyClaim(AchievementAsset? achievementAsset) =>
        achievementAsset != null && !isReachedMaxLevel(achievementAsset)
        && getCurrentValue(achievementAsset.achievementType) >= getValueRequired(achievementAsset);

    /// <summary>
    /// Takes one level when the achievement is ready, asked again at the moment of the claim (a second tap, a
    /// stale row); true when the level was taken and its reward is due.
    /// </summary>
    public static bool tryClaimLevel(AchievementAsset? achievementAsset)
    {
        if (!isReadyClaim(achievementAsset))
        {
            Log.warning($"achievement {achievementAsset?.achievementType.ToString() ?? "(none)"} is not ready to claim");
            return false;
        }
        increasingLevel(achievementAsset!.achievementType, 1);
        return true;
    }

    public static void onEndGame()
    {
    }
}
