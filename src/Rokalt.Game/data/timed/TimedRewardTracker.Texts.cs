using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class TimedRewardTracker
{
    public static string? getDisplayTimedCycle(TimedCycle timedCycle) =>
        Enum.IsDefined(timedCycle) ? GameText.get(TextKeys.timedCycle(timedCycle)) : null;

    /// <summary>"Daily limit: 2/3" with the count coloured by whether any is left; empty for an id without a row.</summary>
    public static string getStringRewardLimitTimedCycle(TimedRewardId rewardId)
    {
        var info = rowOf(rewardId);
        if (info == null) return "";
        var count = getAvailableRewardCount(info);
        return GameText.format(count > 0 ? TextKeys.timedLimitAvailableFormat : TextKeys.timedLimitUsedUpFormat,
            getDisplayTimedCycle(info.timedCycle), count, info.stepLimit);
    }
}
