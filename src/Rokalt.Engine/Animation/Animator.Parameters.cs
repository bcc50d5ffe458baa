/*
 * Holds the animator's parameters and decides which transition to take. Each value is kept as a
 * float in one dictionary, whatever its declared type, with bools and triggers as 0 or 1. The
 * update step calls takeTransition, which has pick test the candidates against those values,
 * clears the triggers used and enters the target state.
 */
namespace Rokalt.Engine;

public sealed partial class Animator
{
    public void setBool(string parameter, bool value) => set(parameter, value ? 1f : 0f, AnimatorParameterType.Bool);
    public bool getBool(string parameter) => get(parameter) != 0f;

    /// <summary>Holds until a transition that uses it is taken (or <see cref="resetTrigger"/>).</summary>
    public void setTrigger(string parameter) => set(parameter, 1f, AnimatorParameterType.Trigger);
    public void resetTrigger(string parameter) => set(parameter, 0f, AnimatorParameterType.Trigger);

    public void setInteger(string parameter, int value) => set(parameter, value, AnimatorParameterType.Int);
    public int getInteger(string parameter) => (int)get(parameter);

    public void setFloat(string parameter, float value) => set(parameter, value, AnimatorParameterType.Float);
    public float getFloat(string parameter) => get(parameter);

    /// <summary>
    /// A name the controller does not declare is logged and dropped. A type mismatch is not
    /// rejected, but if either side is Int the fraction is cut: setFloat with 2.7 on an Int
    /// parameter stores 2.
    /// </summary>
    void set(string parameter, float value, AnimatorParameterType type)
    {
        if (controllerValue?.parameters.TryGetValue(parameter, out var p) != true)
        {
            Log.warning($"animator \"{controllerValue?.name ?? "(none)"}\" has no parameter \"{parameter}\"", path);
            return;
        }
        values[parameter] = type == AnimatorParameterType.Int || p.type == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    float get(string parameter)
    {
        if (values.TryGetValue(parameter, out var v)) return v;
        Log.warning($"animator \"{controllerValue?.name ?? "(none)"}\" has no parameter \"{parameter}\"", path);
        return 0f;
    }

    bool holds(AnimatorCondition c)
    {
        // A missing parameter reads as 0 without a warning, so IfNot holds for it. Equals and
        // NotEqual compare floats exactly.
        var v = values.GetValueOrDefault(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            _ => v != c.threshold,
        };
    }

    /// <summary>Takes the first transition whose conditions hold: any-state ones first, then the current state's.</summary>
    bool takeTransition(bool exitTime)
    {
        // False leaves the current state running; exitTime selects which of the two kinds of
        // transition is considered.
        var chosen = pick(controllerValue!.anyState, exitTime) ?? pick(current!.transitions, exitTime);
        if (chosen == null) return false;
        var target = controllerValue.findState(chosen.to);
        if (target == null)
        {
            Log.warning($"animator \"{controllerValue.name}\": a transition leads to the unknown state \"{chosen.to}\"", path);
            return false;
        }
        // Triggers are cleared before entering, because onEnter runs inside enter and may set one
        // again, which must survive.
        foreach (var c in chosen.conditions)
            if (controllerValue.parameters.TryGetValue(c.parameter, out var p) && p.type == AnimatorParameterType.Trigger) values[c.parameter] = 0f;
        enter(target);
        return true;
    }

    bool usesTrigger(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (controllerValue!.parameters.TryGetValue(c.parameter, out var p) && p.type == AnimatorParameterType.Trigger) return true;
        return false;
    }

    AnimatorTransition? pick(List<AnimatorTransition> list, bool exitTime)
    {
        foreach (var t in list)
        {
            if (t.hasExitTime != exitTime) continue;
            // an any-state transition with no condition would fire every frame: it needs at least one
            if (t.from == null && t.conditions.Count == 0) continue;
            // a bool that stays true would re-enter the same state every frame; a trigger is used up
            if (t.from == null && current?.name == t.to && !usesTrigger(t)) continue;
            // Conditions are joined by AND, and an empty list passes, so a state's own transition
            // without conditions is taken at the first check of its kind. List order decides
            // between several that hold.
            var ok = true;
            foreach (var c in t.conditions) ok &= holds(c);
            if (ok) return t;
        }
        return null;
    }
}
