namespace Rokalt.Engine;

/// <summary>
/// A named state of an <see cref="AnimatorController"/>: it lasts <see cref="duration"/> seconds at speed 1 and
/// shows itself through <see cref="onUpdate"/>, called with its normalized time (0..1, wrapping when looping) each
/// frame it plays. <see cref="onEnd"/> runs when it reaches its end (every loop for a looping state).
/// </summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitions = new();

    public readonly string name;
    public float duration;
    public bool loop;

    /// <summary>This state's own speed, multiplied with the animator's.</summary>
    public float speed = 1f;

    public Action<Animator, float>? onUpdate;
    public Action<Animator>? onEnter;
    public Action<Animator>? onEnd;

    internal AnimatorState(string name, float duration, bool loop)
    {
        this.name = name;
        this.duration = duration;
        this.loop = loop;
    }
}
