namespace Rokalt.Game.Core;

/// <summary>
/// A number from a data asset, possibly a percentage. A percentage is stored as a fraction (0.15 for 15 %) and
/// displayed as the stored value x 100.
/// </summary>
public class ValueFormation
{
    public bool isPercentage;
    public float value;

    public ValueFormation()
    {
    }

    public ValueFormation(float value, bool isPercentage)
    {
        this.value = value;
        this.isPercentage = isPercentage;
    }

    protected float factor => isPercentage ? 100f : 1f;

    /// <summary><see cref="value"/> truncated toward zero.</summary>
    public int valueInt => (int)value;

    public float displayedValue => value * factor;
}
