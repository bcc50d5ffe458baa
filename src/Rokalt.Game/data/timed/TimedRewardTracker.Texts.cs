namespace Rokalt.Game;

public static partial class TimedRewardTracker
{
    const string dailyText = "Daily";
    const string weeklyText = "Weekly";
    const string limitFormat = "{0} limit: {1}{2}/{3}</color>";
    const string availableColour = "<color=#7CFC00>";
    const string usedUpColour = "<color=#FF5A5A>";

    public static string? getDisplayTimedCycle(TimedCycle timedCycle) => timedCycle switch
    {
        TimedCycle.Daily => dailyText,
        TimedCycle.Weekly => weeklyText,
        _ => null,
    };

    /// <summary>"Daily limit: 2/3" with the count coloured by whether any is left; empty for an id without a row.</summary>
    public static string getStringRewardLimitTimedCycle(TimedRewardId rewardId)
    {
        var info = rowOf(rewardId);
        if (info == null) return "";
        var count = getAvailableRewardCount(info);
        return string.Format(CachedWaits.culture, limitFormat, getDisplayTimedCycle(info.timedCycle),
            count > 0 ? availableColour : usedUpColour, count, info.stepLimit);
    }
}
