namespace Rokalt.Engine;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> plays (the stand-in for a state-machine asset);
/// built in code once and shared. The first state added is the default.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimatorState> states = new();
    internal readonly List<AnimatorTransition> anyState = new();
    internal readonly Dictionary<string, (AnimatorParameterType type, float value)> parameters = new();

    public readonly string name;

    public AnimatorController(string name) => this.name = name;

    public string? defaultState { get; set; }

    public IEnumerable<AnimatorState> stateList => states.Values;

    public AnimatorState addState(string state, float duration, bool loop = false)
    {
        var made = new AnimatorState(state, float.IsFinite(duration) ? Math.Max(0f, duration) : 0f, loop);
        states[state] = made;
        defaultState ??= state;
        return made;
    }

    public AnimatorController addParameter(string parameter, AnimatorParameterType type, float defaultValue = 0f)
    {
        parameters[parameter] = (type, defaultValue);
        return this;
    }

    /// <summary>A transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>.</summary>
    public AnimatorTransition addTransition(string? from, string to)
    {
        var t = new AnimatorTransition(from, to);
        if (from == null) anyState.Add(t);
        else if (states.TryGetValue(from, out var s)) s.transitions.Add(t);
        else Log.warning($"animator \"{name}\": a transition leaves the unknown state \"{from}\" and is ignored");
        return t;
    }

    public AnimatorState? findState(string state) => states.GetValueOrDefault(state);
}
