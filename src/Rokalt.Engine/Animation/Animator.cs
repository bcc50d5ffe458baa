namespace Rokalt.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> (the stand-in for an animation state machine) on layer 0. It runs in
/// lateUpdate on the scaled clock, after the frame's game code has set its parameters: a state's normalized time
/// moves on by deltaTime x <see cref="speed"/> x the state's speed / its duration, so its end (and
/// <see cref="stateEnded"/>) comes duration / speed seconds after it was entered. A state entered during a frame
/// first moves on in the next one. A disabled animator stands still where it is.
/// </summary>
public sealed partial class Animator : Behaviour
{
    AnimatorController? controllerValue;
    AnimatorState? current;
    double normalized;
    int endsFired;
    int enteredFrame = int.MinValue;
    readonly Dictionary<string, float> values = new();

    /// <summary>Overall speed (0 freezes; negative counts as 0).</summary>
    public float speed = 1f;

    /// <summary>Fired with the state's name each time a state reaches its end, after the state's own onEnd.</summary>
    public event Action<Animator, string>? stateEnded;

    /// <summary>Setting it resets the parameters to their defaults and enters the default state.</summary>
    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            controllerValue = value;
            values.Clear();
            current = null;
            if (value == null) return;
            foreach (var (p, (_, v)) in value.parameters) values[p] = v;
            if (value.defaultState is { } d && value.findState(d) is { } s) enter(s);
        }
    }

    public string? currentStateName => current?.name;

    /// <summary>Normalized time of the current state: 0..1 once through, counting on past 1 for loops.</summary>
    public float normalizedTime => (float)normalized;

    public bool isInState(string state) => current?.name == state;

    /// <summary>Enters <paramref name="stateName"/> at <paramref name="normalizedTime"/>; an unknown name logs a warning and keeps the current state.</summary>
    public void play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (layer != 0) Log.warning($"animator layers other than 0 are not supported; \"{stateName}\" plays on layer 0", path);
        var state = controllerValue?.findState(stateName);
        if (state == null)
        {
            Log.warning($"animator \"{controllerValue?.name ?? "(none)"}\" has no state \"{stateName}\": it stays in \"{current?.name}\"", path);
            return;
        }
        enter(state, Math.Max(0f, normalizedTime));
    }

    void enter(AnimatorState state, double at = 0)
    {
        current = state;
        normalized = at;
        endsFired = (int)Math.Floor(at + Clock.tolerance);
        enteredFrame = Runtime.hasCurrent ? Time.frameCount : int.MinValue;
        try { state.onEnter?.Invoke(this); }
        catch (Exception ex) { logFailure(ex, "onEnter"); }
        if (current == state) show();
    }

    void show()
    {
        var state = current!;
        if (state.onUpdate == null) return;
        var t = state.loop ? normalized - Math.Floor(normalized) : Math.Min(1, normalized);
        try { state.onUpdate(this, (float)t); }
        catch (Exception ex) { logFailure(ex, "onUpdate"); }
    }

    protected internal override void lateUpdate()
    {
        if (current == null || controllerValue == null) return;
        if (takeTransition(exitTime: false)) return;
        // a finished state leaves by an end transition as soon as its conditions hold
        if (!current.loop && endsFired > 0 && takeTransition(exitTime: true)) return;
        if (enteredFrame == Time.frameCount) return;
        var state = current;
        var rate = Math.Max(0f, speed) * Math.Max(0f, state.speed);
        if (rate <= 0) return;
        normalized += state.duration > 0 ? Time.deltaTime * (double)rate / state.duration : 1;
        if (!state.loop && normalized > 1) normalized = 1;
        show();
        for (var guardLoops = 0; guardLoops < 16 && current == state && normalized >= endsFired + 1 - Clock.tolerance; guardLoops++)
        {
            endsFired++;
            try { state.onEnd?.Invoke(this); }
            catch (Exception ex) { logFailure(ex, "onEnd"); }
            try { stateEnded?.Invoke(this, state.name); }
            catch (Exception ex) { logFailure(ex, "stateEnded"); }
            if (current != state || takeTransition(exitTime: true) || !state.loop) return;
        }
    }

    // callbacks are called in place, not through a guard taking a lambda: a closure per frame would be garbage
    void logFailure(Exception ex, string what) => Log.exception(ex, $"{path} (animator state {current?.name}.{what})");
}
