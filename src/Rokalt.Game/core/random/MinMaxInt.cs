using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>An integer range carried by data assets; both bounds belong to it.</summary>
public struct MinMaxInt
{
    public int min;
    public int max;

    public MinMaxInt(int min, int max)
    {
        this.min = min;
        this.max = max;
    }

    /// <summary>Each bound truncated toward zero.</summary>
    public static implicit operator MinMaxInt(MinMax range) => new((int)range.min, (int)range.max);

    /// <summary>Bounds multiplied in single precision, each truncated toward zero.</summary>
    public static MinMaxInt operator *(MinMaxInt range, float factor) => new((int)(range.min * factor), (int)(range.max * factor));

    /// <summary>One int draw over [min, max + 1): an integer from min to max, both included.</summary>
    public readonly int random()
    {
        if (max < int.MaxValue) return GameRandom.range(min, max + 1);
        // max + 1 would wrap to the lowest int and the draw would always answer min
        return min > int.MinValue ? GameRandom.range(min - 1, max) + 1 : GameRandom.range(min, max);
    }

    public readonly bool isBelongTo(int number) => min <= number && number <= max;
}
