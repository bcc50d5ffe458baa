namespace Rokalt.Game.Battle;

/// <summary>
/// A battle stat as a base value and a relative buff: value = baseValue x (buff + 1). A buff on a stat without a
/// base gives 0. The update operations return the builder, so calls chain.
/// </summary>
public class StatBuilder
{
    public float baseValue { get; private set; }
    public float buff { get; private set; }
    public float value { get; private set; }

    /// <summary><see cref="value"/> truncated toward zero (2.9 gives 2, -2.9 gives -2).</summary>
    public int valueInt => (int)value;

    /// <summary>1 / value; the largest finite float when value is 0, so a divisor never becomes infinite.</summary>
    public float inverseValue => value == 0f ? float.MaxValue : 1f / value;

    public StatBuilder updateBaseValue(float amount)
    {
        baseValue += amount;
        value = baseValue * (buff + 1f);
        return this;
    }

    public StatBuilder updateBuff(float amount)
    {
        buff += amount;
        value = baseValue * (buff + 1f);
        return this;
    }

    public StatBuilder reset()
    {
        baseValue = 0f;
        buff = 0f;
        value = 0f;
        return this;
    }
}
