using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

public partial class TimedEffect
{
    /// <summary>Activates with the stored stat by its stack type; a negative duration never ends.</summary>
    public bool activate()
    {
        var stat = effectStat;
        return stat.stackType switch
        {
            EffectStackType.NoStackShorter => activateNoStackShorter(stat.value, GameContext.getEffectEndTime(stat.duration)),
            EffectStackType.StackValue => activateStackedValue(stat.value, GameContext.getEffectEndTime(stat.duration)),
            EffectStackType.StackTime => activateStackedTime(stat.value, stat.duration),
            _ => activateNoStackLonger(stat.value, GameContext.getEffectEndTime(stat.duration)),
        };
    }

    /// <summary>Takes the activation only when it ends later than the running one.</summary>
    public bool activateNoStackLonger(float value, float end)
    {
        if (!accepts(value) || !(end > endTime)) return false;
        return applyAndNotify(value, end, 1);
    }

    /// <summary>Takes the activation only when nothing runs or it ends sooner than the running one.</summary>
    public bool activateNoStackShorter(float value, float end)
    {
        if (!accepts(value) || !(endTime == 0 || end < endTime)) return false;
        return applyAndNotify(value, end, 1);
    }

    /// <summary>Adds the value as one more layer; the end is replaced.</summary>
    public bool activateStackedValue(float value, float end)
    {
        if (!accepts(value)) return false;
        return applyAndNotify(percent + value, end, layerStacked + 1);
    }

    /// <summary>Keeps the larger value and adds the duration to the later of the running end and now.</summary>
    public bool activateStackedTime(float value, float duration)
    {
        if (!accepts(value)) return false;
        var end = duration < 0 ? GameContext.neverEndingTime : Math.Max(endTime, now) + duration;
        return applyAndNotify(Math.Max(percent, value), end, 1);
    }

    public void deactivate()
    {
        percent = 0;
        endTime = 0;
        clearExtraValues();
        activationCallback?.Invoke(EffectActivationType.Deactivate);
        if (layerStacked > 0) layerStacked--;
    }

    /// <summary>Takes <paramref name="amount"/> off the value and one layer; an amount not below the value ends it.</summary>
    public TimedEffect deactivateStackedValue(float amount)
    {
        if (!(amount > 0) || !isEnabled) return this;
        if (amount >= percent)
        {
            deactivate();
            return this;
        }
        percent -= amount;
        if (layerStacked > 0) layerStacked--;
        activationCallback?.Invoke(EffectActivationType.UpdateValue);
        return this;
    }

    /// <summary>Clears value, end, layers and payload without a report; cooldown and the enabled state stay.</summary>
    public void reset()
    {
        percent = 0;
        endTime = 0;
        layerStacked = 0;
        clearExtraValues();
    }

    /// <summary>Expires an active effect whose end has passed (then starts the follow-up), and runs the cooldown down.</summary>
    public void onFrame()
    {
        if (isActivating && endTime > 0 && now > endTime)
        {
            deactivate();
            var next = sequentialEffect;
            if (next?.effectBuilder != null && next.activationValidator()) next.effectBuilder.activate();
        }
        if (cooldown > 0) cooldown -= delta;
    }

    bool accepts(float value) => value > 0 && isEnabled;

    bool applyAndNotify(float value, float end, int layers)
    {
        var wasActive = percent > 0;
        percent = value;
        endTime = end;
        layerStacked = layers;
        effectAction?.Invoke();
        cooldown = effectStat.cooldown;
        activationCallback?.Invoke(wasActive ? EffectActivationType.UpdateValue : EffectActivationType.Activate);
        return true;
    }

    void clearExtraValues()
    {
        effectExtraValueLong = 0;
        effectExtraValueFloat = 0;
        effectExtraValueObject = null;
    }
}
