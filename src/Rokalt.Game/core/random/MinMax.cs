using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>A float range carried by data assets.</summary>
public struct MinMax
{
    public float min;
    public float max;

    public MinMax(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    /// <summary>One float draw over [min, max], both ends included.</summary>
    public readonly float random() => GameRandom.range(min, max);

    public static MinMax operator *(MinMax range, float factor) => new(range.min * factor, range.max * factor);
}
