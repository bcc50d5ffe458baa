namespace Rokalt.Game.Battle;

/// <summary>Turning grown battle numbers into whole ones without wrapping.</summary>
public static class EnemyStatMath
{
    /// <summary>The largest whole stat or hit: far below a long's end, so sums of a few never wrap.</summary>
    public const double statCap = 1e15;

    /// <summary>Truncated toward zero and held inside ±<see cref="statCap"/>; NaN reads as 0.</summary>
    public static long toLong(double value)
    {
        if (double.IsNaN(value)) return 0;
        return (long)Math.Clamp(value, -statCap, statCap);
    }

    /// <summary>The same, held at 0 and above: for stats that a negative buff must not turn into healing.</summary>
    public static long toNonNegativeLong(double value) => Math.Max(0, toLong(value));
}
