namespace Rokalt.Game;

/// <summary>Every daily, weekly and refill limit. Start-up late-initialises it; its rows arrive with the tracker.</summary>
public static class TimedRewardTracker
{
    public static void lateInit()
    {
    }
}
