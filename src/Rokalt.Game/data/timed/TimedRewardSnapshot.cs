namespace Rokalt.Game.Data;

/// <summary>What a timed id has now: uses or steps available, and seconds to the next one (0 when not computed).</summary>
public sealed class TimedRewardSnapshot
{
    public int availableCount;
    public long secondsToNext;

    public TimedRewardSnapshot(int availableCount, long secondsToNext)
    {
        this.availableCount = availableCount;
        this.secondsToNext = secondsToNext;
    }

    public static TimedRewardSnapshot empty => new(0, 0);

    public override string ToString() => $"{availableCount} available, next in {secondsToNext} s";
}
