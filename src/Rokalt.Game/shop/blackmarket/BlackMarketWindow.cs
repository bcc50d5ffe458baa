using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Shop;

/// <summary>
/// When the lobby's black market is open: for 4 hours from its show-up, then closed until a check more than 6 hours
/// after the show-up opens a new one (new offers, three refreshes). Seconds are whole seconds on the local clock.
/// </summary>
public static class BlackMarketWindow
{
    /// <summary>Whole seconds from the last show-up to now (the first look stamps now as a show-up).</summary>
    public static long elapsedSeconds()
    {
        var start = BlackMarketStore.getLastShowUpTime();
        return (long)Math.Floor((LocalClock.now - start).TotalSeconds);
    }

    /// <summary>Seconds the open window has left: 0 or less when it is closed.</summary>
    public static long secondsLeft() => Math.Min(BlackMarketStore.openSeconds, BlackMarketStore.openSeconds - elapsedSeconds());

    /// <summary>
    /// The check of the lobby button: the seconds the window is open for from now, opening a new window when the
    /// last one began more than 6 hours ago; 0 while closed.
    /// </summary>
    public static long checkShowUp()
    {
        var elapsed = elapsedSeconds();
        if (elapsed < 0)
        {
            // a show-up after now (the clock was set back) would keep the window open past its 4 hours
            Log.warning($"the black market's show-up lies {-elapsed} s after now; a new window opens now");
            BlackMarketStore.setLastShowUpTime(LocalClock.now);
            return BlackMarketStore.openSeconds;
        }
        var remaining = BlackMarketStore.openSeconds - elapsed;
        if (remaining > 0) return remaining;
        if (elapsed <= BlackMarketStore.cycleSeconds) return 0;
        BlackMarketStore.setLastShowUpTime(LocalClock.now);
        return BlackMarketStore.openSeconds;
    }
}
