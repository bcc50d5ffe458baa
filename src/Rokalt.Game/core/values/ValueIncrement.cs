namespace Rokalt.Game.Core;

/// <summary>A number that grows by <see cref="incrementValue"/> every <see cref="incrementInterval"/> upgrade levels.</summary>
public class ValueIncrement : ValueFormation
{
    public float incrementValue;
    public int incrementInterval = 1;

    /// <summary>value + incrementValue x steps, steps = level / interval truncated toward zero (0 for an interval of 0).</summary>
    public float getValue(int upgradedLevel)
    {
        var steps = incrementInterval == 0 ? 0 : upgradedLevel / incrementInterval;
        return value + incrementValue * steps;
    }

    public float getDisplayedValue(int upgradedLevel) => getValue(upgradedLevel) * factor;

    public float displayedIncrementValue => incrementValue * factor;
}
