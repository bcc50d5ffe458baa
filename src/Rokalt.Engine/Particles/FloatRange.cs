namespace Rokalt.Engine;

/// <summary>A value drawn between two ends (both included); one number converts to a constant.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public bool isConstant => min == max;

    public float sample(IRandomGenerator random) => isConstant ? min : random.range(min, max);
}
