namespace Rokalt.Game.Core;

/// <summary>A 64-bit number from a data asset, possibly a percentage.</summary>
public class ValueFormationLong
{
    public bool isPercentage;
    public long value;

    public ValueFormationLong()
    {
    }

    public ValueFormationLong(long value, bool isPercentage)
    {
        this.value = value;
        this.isPercentage = isPercentage;
    }

    /// <summary>In single precision, as the texts have always shown it: large values round to the nearest float first.</summary>
    public long displayedValue => (long)(value * (isPercentage ? 100f : 1f));
}
