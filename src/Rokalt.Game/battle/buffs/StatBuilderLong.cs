namespace Rokalt.Game.Battle;

/// <summary>
/// <see cref="StatBuilder"/> with a double base and value, for stats that outgrow a float's whole numbers (enemy
/// hp). The buff stays a float: buff + 1 is formed in float, then widened.
/// </summary>
public class StatBuilderLong
{
    public double baseValue { get; private set; }
    public float buff { get; private set; }
    public double value { get; private set; }

    /// <summary><see cref="value"/> truncated toward zero.</summary>
    public long valueLong => (long)value;

    /// <summary>1 / value; the largest finite double when value is 0.</summary>
    public double inverseValue => value == 0d ? double.MaxValue : 1d / value;

    public StatBuilderLong updateBaseValue(double amount)
    {
        baseValue += amount;
        value = baseValue * (buff + 1f);
        return this;
    }

    public StatBuilderLong updateBuff(float amount)
    {
        buff += amount;
        value = baseValue * (buff + 1f);
        return this;
    }

    public StatBuilderLong reset()
    {
        baseValue = 0d;
        buff = 0f;
        value = 0d;
        return this;
    }
}
