using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// One effect slot that can be on for a while with a value: its value, its end on the run clock, a cooldown and a
/// count of stacked layers. How a new activation combines with a running one is the stack type's rule. Expiry and
/// the cooldown advance only in <see cref="onFrame"/>, which the owner calls once per run frame.
/// </summary>
public partial class TimedEffect
{
    readonly RcGetter<float>? timeGetter;
    readonly RcGetter<float>? deltaTimeGetter;
    Action<EffectActivationType>? activationCallback;
    Action? effectAction;
    SequentialEffect? sequentialEffect;

    /// <summary>The current value; above 0 means active.</summary>
    public float percent { get; private set; }

    /// <summary>Run time at which it ends; 0 while inactive.</summary>
    public float endTime { get; private set; }

    /// <summary>Remaining cooldown seconds; finished at 0 or below.</summary>
    public float cooldown { get; private set; }

    public int id { get; private set; }

    /// <summary>A disabled effect refuses every activation.</summary>
    public bool isEnabled { get; private set; }

    public int layerStacked { get; private set; }

    public long effectExtraValueLong { get; private set; }
    public float effectExtraValueFloat { get; private set; }
    public object? effectExtraValueObject { get; private set; }

    /// <summary>Asked by the owner before an automatic activation; answers no unless the owner sets one.</summary>
    public RcCallback<bool> localValidator { get; private set; } = static () => false;

    public EffectStat effectStat { get; private set; }

    /// <summary>An effect on the run clock as <see cref="BattleClock"/> reads it.</summary>
    public TimedEffect()
    {
    }

    /// <summary>An effect on the given clock; a missing getter falls back to <see cref="BattleClock"/>.</summary>
    public TimedEffect(RcGetter<float>? timeGetter, RcGetter<float>? deltaTimeGetter)
    {
        this.timeGetter = timeGetter;
        this.deltaTimeGetter = deltaTimeGetter;
    }

    public bool isActivating => percent > 0;

    public bool isCooldownFinished() => cooldown <= 0;

    float now => timeGetter != null ? timeGetter() : BattleClock.time;

    float delta => deltaTimeGetter != null ? deltaTimeGetter() : BattleClock.deltaTime;

    public TimedEffect setId(int id)
    {
        this.id = id;
        return this;
    }

    /// <summary>Disabling also zeroes the cooldown and deactivates.</summary>
    public TimedEffect setEnabled(bool enabled)
    {
        isEnabled = enabled;
        if (!enabled)
        {
            cooldown = 0;
            deactivate();
        }
        return this;
    }

    public TimedEffect setEffectStat(EffectStat stat, bool alsoSetCooldown = false)
    {
        effectStat = stat;
        if (alsoSetCooldown && isEnabled) cooldown = stat.cooldown;
        return this;
    }

    public TimedEffect setCooldown(float value)
    {
        if (isEnabled) cooldown = value;
        return this;
    }

    public TimedEffect updateCooldown(float amount)
    {
        cooldown += amount;
        return this;
    }

    public TimedEffect setActivationCallback(Action<EffectActivationType>? callback)
    {
        activationCallback = callback;
        return this;
    }

    public TimedEffect setEffectAction(Action? action)
    {
        effectAction = action;
        return this;
    }

    public TimedEffect setLocalValidator(RcCallback<bool>? validator)
    {
        localValidator = validator ?? (static () => false);
        return this;
    }

    public TimedEffect setExtraValue(long value)
    {
        effectExtraValueLong = value;
        return this;
    }

    public TimedEffect setExtraValue(float value)
    {
        effectExtraValueFloat = value;
        return this;
    }

    public TimedEffect setExtraValue(object? value)
    {
        effectExtraValueObject = value;
        return this;
    }

    public TimedEffect append(SequentialEffect? effect)
    {
        sequentialEffect = effect;
        return this;
    }

    public TimedEffect updateEndTime(float value)
    {
        if (isEnabled && isActivating) endTime = value;
        return this;
    }
}
