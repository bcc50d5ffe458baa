using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The refill line the stamina and raid-ticket popups share: what one step gives and the clock to it, counted down
/// once a real second from the row's snapshot. A row with a step ready but not yet collected shows the zero clock
/// until the refill collects it and the resource's event refreshes the popup.
/// </summary>
public static class RefillCountdown
{
    /// <summary>"+5 in 12:34" for a step of 5 at 754 s, with the minutes clock, or the hours clock when asked.</summary>
    public static string line(int stepGain, long seconds, bool inHours)
    {
        var clock = inHours
            ? TextUtils.formatTimerHours(Math.Max(0, seconds), GameText.get(TextKeys.resourceClockHours))
            : TextUtils.formatTimerMins(Math.Max(0, seconds), GameText.get(TextKeys.resourceClockMinutes));
        var time = GameText.get(TextKeys.resourceRefillLead) + clock;
        return GameText.format(TextKeys.resourceRefillLineFormat, GameText.format(TextKeys.resourceGainFormat, stepGain), time);
    }

    /// <summary>Writes the line each second from the row's seconds to the next step down to the zero clock.</summary>
    public static IEnumerator run(Text? text, TimedRewardId row, int stepGain, bool inHours)
    {
        var seconds = TimedRewardTracker.getRewardSnapshot(row, false).secondsToNext;
        while (true)
        {
            if (text != null) text.text = line(stepGain, seconds, inHours);
            if (seconds <= 0) yield break;
            yield return new RealSecondsWait(1);
            seconds--;
        }
    }

    /// <summary>The full mark (negative) or the countdown (positive) of a refill popup.</summary>
    public static void show(ItemNode? nodeCountdown_Full, bool isFull) => nodeCountdown_Full?.setPositive(!isFull);
}
