namespace Rokalt.Game.Battle;

/// <summary>
/// The stat of a timed effect, authored in enemy skill assets. A value type, so an effect that stores one holds
/// its own copy and changing it never changes the asset.
/// </summary>
public struct EffectStat
{
    public EffectStackType stackType;
    /// <summary>A percentage or an amount, as the owner reads it.</summary>
    public float value;
    /// <summary>Seconds on the run clock; negative means without end.</summary>
    public float duration;
    /// <summary>Seconds before the owner may activate the effect again.</summary>
    public float cooldown;

    public EffectStat(EffectStackType stackType, float value, float duration, float cooldown)
    {
        this.stackType = stackType;
        this.value = value;
        this.duration = duration;
        this.cooldown = cooldown;
    }

    /// <summary>Sets the value of this variable and returns the changed record.</summary>
    public EffectStat setValue(float value)
    {
        this.value = value;
        return this;
    }

    public EffectStat setDuration(float duration)
    {
        this.duration = duration;
        return this;
    }

    public EffectStat setCooldown(float cooldown)
    {
        this.cooldown = cooldown;
        return this;
    }

    public readonly EffectStat clone() => this;
}
