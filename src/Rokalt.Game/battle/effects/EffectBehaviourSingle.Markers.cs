using Rokalt.Engine;

namespace Rokalt.Game.Battle;

public abstract partial class EffectBehaviourSingle<T>
{
    void onEffectActivation(T key, EffectActivationType kind)
    {
        if (kind == EffectActivationType.Activate) setEffectMarkerActive(key, true);
        else if (kind == EffectActivationType.Deactivate) setEffectMarkerActive(key, false);
        notifyActivationChanged(key, kind);
    }

    protected void notifyActivationChanged(T key, EffectActivationType kind)
    {
        mapEffectActivating[key] = mapEffectSingle.TryGetValue(key, out var effect) && effect.isActivating;
        effectActivationChangedCallback?.Invoke(key, kind);
    }

    protected void setEffectMarkerActive(T key, bool active)
    {
        if (mapSkillEffectMarker.TryGetValue(key, out var marker) && marker.isAlive()) marker.setActive(active);
    }

    /// <summary>
    /// The used keys as of now, in first-use order. The outermost walk reuses one buffer; a walk started from a
    /// listener inside another gets its own copy, so neither sees the other's keys change under it.
    /// </summary>
    ArraySegment<T> beginWalk()
    {
        if (walkDepth++ > 0) return new ArraySegment<T>(keyOrder.ToArray());
        if (walkBuffer.Length < keyOrder.Count) walkBuffer = new T[Math.Max(keyOrder.Count, 4)];
        keyOrder.CopyTo(walkBuffer);
        return new ArraySegment<T>(walkBuffer, 0, keyOrder.Count);
    }

    void endWalk() => walkDepth--;

    static T[] sortedKeys()
    {
        var values = Enum.GetValues<T>();
        Array.Sort(values, static (a, b) => Convert.ToInt64(a).CompareTo(Convert.ToInt64(b)));
        return values.Distinct().ToArray();
    }
}
