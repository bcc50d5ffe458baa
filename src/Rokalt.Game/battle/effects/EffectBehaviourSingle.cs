using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// One timed effect per key of <typeparamref name="T"/> for one owner: a marker object shown while a key's effect
/// is active, a flag per key as of its last activation change, and one listener of those changes. Effects advance
/// only when the owner calls <see cref="onGameFrame"/> from its own run-frame routine, so they stand still with the
/// run clock. Keys are walked in the order of their first use, over a snapshot, so a listener that touches the
/// table while it is walked cannot upset the walk.
/// </summary>
public abstract partial class EffectBehaviourSingle<T> : Behaviour where T : struct, Enum
{
    static readonly T[] allKeys = sortedKeys();

    public static readonly RcCallback<bool> alwaysValid = static () => true;

    /// <summary>The marker of each key, set in the template; a key may be missing and an entry may be empty.</summary>
    public Dictionary<T, SceneObject?> mapSkillEffectMarker = new();

    public Dictionary<T, TimedEffect> mapEffectSingle { get; private set; } = new();

    public Dictionary<T, bool> mapEffectActivating { get; private set; } = new();

    Action<T, EffectActivationType>? effectActivationChangedCallback;
    RcCallback<bool> globalValidator = alwaysValid;

    // first-use order of the keys, and the buffer each walk copies it into
    readonly List<T> keyOrder = new();
    T[] walkBuffer = [];
    int walkDepth;

    protected override void awake()
    {
        base.awake();
        init();
    }

    /// <summary>Fresh maps: no effect for any key, every key flagged inactive.</summary>
    public void init()
    {
        mapEffectSingle = new Dictionary<T, TimedEffect>();
        mapEffectActivating = new Dictionary<T, bool>();
        keyOrder.Clear();
        foreach (var key in allKeys) mapEffectActivating.TryAdd(key, false);
    }

    /// <summary>The key's effect, made on first use on the run clock installed now.</summary>
    public TimedEffect initEffectData(T effectType)
    {
        if (mapEffectSingle.TryGetValue(effectType, out var effect)) return effect;
        effect = new TimedEffect(GameContext.timeGetter, GameContext.deltaTimeGetter).setEnabled(true);
        effect.setActivationCallback(kind => onEffectActivation(effectType, kind));
        mapEffectSingle.Add(effectType, effect);
        keyOrder.Add(effectType);
        return effect;
    }

    /// <summary>Stores the stat in the key's effect (its running cooldown stays) and activates it by the stat's stack type.</summary>
    public bool applyEffect(T effectType, EffectStat effectStat)
    {
        var effect = initEffectData(effectType);
        effect.setEffectStat(effectStat, false);
        return effect.activate();
    }

    /// <summary>Replaces the value for <paramref name="duration"/> run seconds, only when that ends later than what runs.</summary>
    public bool applyEffect(T effectType, float value, float duration) =>
        initEffectData(effectType).activateNoStackLonger(value, GameContext.getEffectEndTime(duration));

    /// <summary>Adds the value as one more layer and replaces the end.</summary>
    public bool applyEffectStackedValue(T effectType, float value, float duration) =>
        initEffectData(effectType).activateStackedValue(value, GameContext.getEffectEndTime(duration));

    public void deactivate(T effectType)
    {
        if (mapEffectSingle.TryGetValue(effectType, out var effect)) effect.deactivate();
    }

    public void deactivateStackedValue(T effectType, float value)
    {
        if (mapEffectSingle.TryGetValue(effectType, out var effect)) effect.deactivateStackedValue(value);
    }

    /// <summary>The flag recorded at the key's last activation change, not the live state.</summary>
    public bool isEffectActivating(T effectType) => mapEffectActivating.TryGetValue(effectType, out var on) && on;

    public float getEffectValue(T effectType) => mapEffectSingle.TryGetValue(effectType, out var effect) ? effect.percent : 0f;

    public TimedEffect? getEffectSingle(T effectType) => mapEffectSingle.GetValueOrDefault(effectType);

    public int getEffectLayerStacked(T effectType) => mapEffectSingle.TryGetValue(effectType, out var effect) ? effect.layerStacked : 0;

    /// <summary>Clears one key's effect and flag without a report; its marker stays as it is.</summary>
    public void resetSkillEffectType(T effectType)
    {
        if (mapEffectSingle.TryGetValue(effectType, out var effect)) effect.reset();
        mapEffectActivating[effectType] = false;
    }

    /// <summary>Clears every effect, hides every marker and reports Deactivate for each key that was flagged.</summary>
    public void resetAllSkillEffects()
    {
        var keys = beginWalk();
        try
        {
            foreach (var key in keys)
                if (mapEffectSingle.TryGetValue(key, out var effect)) effect.reset();
        }
        finally { endWalk(); }
        foreach (var key in allKeys)
        {
            setEffectMarkerActive(key, false);
            if (isEffectActivating(key)) notifyActivationChanged(key, EffectActivationType.Deactivate);
        }
    }

    /// <summary>One run frame: expiry and cooldowns, then the automatic re-activation the validators allow.</summary>
    public void onGameFrame()
    {
        var keys = beginWalk();
        try
        {
            foreach (var key in keys)
            {
                if (!mapEffectSingle.TryGetValue(key, out var effect)) continue;
                effect.onFrame();
                if (globalValidator() && effect.isCooldownFinished() && effect.localValidator()) effect.activate();
            }
        }
        finally { endWalk(); }
    }

    /// <summary>Replaces the gate of the automatic re-activation; a missing one is refused with a log line.</summary>
    public virtual EffectBehaviourSingle<T> setGlobalValidate(RcCallback<bool>? validator)
    {
        if (validator == null)
        {
            Log.warning("an effect table refuses a missing global validator; the old one stays", path);
            return this;
        }
        globalValidator = validator;
        return this;
    }

    public virtual EffectBehaviourSingle<T> setCallback(Action<T, EffectActivationType>? callback)
    {
        effectActivationChangedCallback = callback;
        return this;
    }
}
