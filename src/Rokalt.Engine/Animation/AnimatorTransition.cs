namespace Rokalt.Engine;

/// <summary>
/// A way from one state (or from any state, when <see cref="from"/> is null) to another: taken as soon as all its
/// conditions hold, or, with <see cref="hasExitTime"/>, only when the state reaches its end and they hold. A trigger
/// used by a transition that is taken is reset.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> conditions = new();

    public readonly string? from;
    public readonly string to;
    public bool hasExitTime;

    internal AnimatorTransition(string? from, string to)
    {
        this.from = from;
        this.to = to;
    }

    public IReadOnlyList<AnimatorCondition> conditionList => conditions;

    public AnimatorTransition when(string parameter, AnimatorConditionMode mode = AnimatorConditionMode.If, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Taken only when the state ends.</summary>
    public AnimatorTransition atEnd()
    {
        hasExitTime = true;
        return this;
    }
}
