namespace Rokalt.Engine;

/// <summary>
/// Particles drawn in the world: emitted by bursts and a rate over an emission cycle of <see cref="duration"/>
/// seconds, each with a lifetime, speed, size, colour and rotation drawn from the system's own random stream, and
/// moved exactly (start, velocity and gravity, no step error). It runs on scaled time x
/// <see cref="simulationSpeed"/>. With a fixed <see cref="randomSeed"/> the same calls give the same particles; with
/// <see cref="useAutoRandomSeed"/> a new seed is drawn from the looks stream at each fresh play, never from the
/// game's generator. <see cref="simulate"/> from the start reuses the current seed, so calling it every frame with a
/// growing time shows one steady effect.
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IWorldDrawable, IColorTarget
{
    // emission cycle
    public float duration = 1f;
    public bool looping;
    public bool playOnAwake = true;

    // each particle at birth
    public FloatRange startLifetime = 1f;
    public FloatRange startSpeed = 2f;
    public FloatRange startSize = 0.2f;
    public FloatRange startRotation = 0f;
    public Color startColor = Color.white;

    // over its life
    public Vector2 gravity;
    public Gradient? colorOverLifetime;

    /// <summary>Size at the end of life as a share of the start size (1 keeps it, 0 shrinks it away).</summary>
    public float sizeAtEnd = 1f;

    public float simulationSpeed = 1f;
    public int maxParticles = 500;
    public ParticleSpace simulationSpace = ParticleSpace.Local;

    // emission
    public float rateOverTime;
    public readonly List<ParticleBurst> bursts = new();
    public ParticleShape shape = ParticleShape.Point;
    public float radius;

    /// <summary>Half the opening of a cone, in degrees, around the local up.</summary>
    public float angle = 25f;

    // looks
    public Sprite? sprite;
    public int sortingLayer { get; set; }
    public int sortingOrder { get; set; }

    public uint randomSeed;
    public bool useAutoRandomSeed = true;

    /// <summary>Same as <see cref="startColor"/>, so tweens and tints can reach it.</summary>
    public Color color
    {
        get => startColor;
        set => startColor = value;
    }

    public float alpha
    {
        get => startColor.a;
        set => startColor = startColor.withAlpha(value);
    }

    /// <summary>True from play until stopped, or for a cycle that does not loop, until its last particle died.</summary>
    public bool isPlaying => playing && !paused;
    public bool isPaused => playing && paused;
    public bool isStopped => !playing && live.Count == 0;
    public bool isEmitting => playing && !paused && emitting;
    public int particleCount => live.Count;

    /// <summary>Seconds into the emission cycle.</summary>
    public float time => looping && duration > 0 ? (float)(simTime % duration) : (float)simTime;

    protected internal override void awake() => seed(reseed: true);

    protected internal override void onEnable()
    {
        if (playOnAwake) restart(withChildren: false);
    }

    protected internal override void update()
    {
        if (paused || (!playing && live.Count == 0)) return;
        step(Time.deltaTime * Math.Max(0f, simulationSpeed));
    }

    /// <summary>Starts (or resumes after a pause). A fresh start keeps particles still alive from before.</summary>
    public void play(bool withChildren = true)
    {
        forEach(withChildren, static s => s.playSelf());
    }

    void playSelf()
    {
        if (playing && paused) { paused = false; return; }
        if (playing) return;
        rebase();
        if (useAutoRandomSeed) seed(reseed: true);
        else seed(reseed: false);
        playing = true;
        paused = false;
        emitting = true;
    }

    /// <summary>Stops emitting; particles already out live on, unless <paramref name="clear"/>.</summary>
    public void stop(bool withChildren = true, bool clear = false) =>
        forEach(withChildren, s =>
        {
            s.playing = false;
            s.paused = false;
            s.emitting = false;
            if (clear) s.live.Clear();
        });

    public void pause(bool withChildren = true) => forEach(withChildren, static s => { if (s.playing) s.paused = true; });

    /// <summary>Removes every particle; emission goes on as it was.</summary>
    public void clear(bool withChildren = true) => forEach(withChildren, static s => s.live.Clear());

    /// <summary>Clears and plays from the start of the cycle.</summary>
    public void restart(bool withChildren = true) =>
        forEach(withChildren, static s =>
        {
            s.live.Clear();
            s.playing = false;
            s.playSelf();
        });

    /// <summary>
    /// Jumps the system <paramref name="t"/> seconds of simulation on (the simulation speed does not apply), from the
    /// start of its cycle when <paramref name="fromStart"/>, then leaves it paused. The same seed and time give the
    /// same particles however the time was split.
    /// </summary>
    public void simulate(float t, bool fromStart = true, bool withChildren = true) =>
        forEach(withChildren, s =>
        {
            if (fromStart)
            {
                s.live.Clear();
                s.resetCycle();
                s.seed(reseed: false);
            }
            s.playing = true;
            s.emitting = true;
            s.paused = false;
            if (float.IsFinite(t) && t >= 0) s.step(t);
            s.paused = s.playing;
        });

    void forEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!isAliveInternal) return;
        action(this);
        if (!withChildren) return;
        foreach (var child in getComponentsInChildren<ParticleSystem>(includeInactive: true))
            if (child != this) action(child);
    }
}
