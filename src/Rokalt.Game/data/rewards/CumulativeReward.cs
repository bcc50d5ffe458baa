using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The idle reward: gold (value1) and a second amount (value2) per hour, growing 15 % per stage reached. It builds
/// up in quarter-hour counts of the CumulativeReward row.
/// </summary>
public static class CumulativeReward
{
    public const float baseValue1PerHour = 310f;
    public const float baseValue2PerHour = 540f;
    public const float growthPerStage = 0.15f;
    public const float hoursPerCount = 0.25f;
    public const int quickRewardHours = 5;

    /// <summary>Both hourly amounts at the reached stage, in single precision, truncated.</summary>
    public static Pair<int> getRewardPerHour()
    {
        var factor = 1f + growthPerStage * StageProgress.reachedIndex;
        return new Pair<int>(truncate(baseValue1PerHour * factor), truncate(baseValue2PerHour * factor));
    }

    /// <summary>The amounts built up so far: a quarter of the hourly amounts per available count.</summary>
    public static Pair<int> getCurrentReward()
    {
        var counts = TimedRewardTracker.getRewardSnapshot(TimedRewardId.CumulativeReward).availableCount;
        var perHour = getRewardPerHour();
        return new Pair<int>(truncate(perHour.value1 * hoursPerCount * counts), truncate(perHour.value2 * hoursPerCount * counts));
    }

    /// <summary>Five hours of the hourly amounts at once.</summary>
    public static Pair<int> getOneTimeQuickReward()
    {
        var perHour = getRewardPerHour();
        return new Pair<int>(saturate((long)perHour.value1 * quickRewardHours), saturate((long)perHour.value2 * quickRewardHours));
    }

    static int truncate(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);

    static int saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
