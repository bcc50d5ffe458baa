namespace Rokalt.Engine;

/// <summary>
/// The engine's clocks, all in seconds and all driven by the host: scaled time (frame delta times the
/// global time scale), unscaled time, and real time since start. Deltas are capped so a stalled frame
/// never jumps the game forward by seconds.
/// </summary>
public sealed class Clock
{
    /// <summary>Waits compare double clocks with this slack, so 12 steps of 1/120 s reach 0.1 s.</summary>
    public const double tolerance = 1e-6;

    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double realtimeSinceStartup { get; private set; }
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>The global time scale; 0 freezes scaled waits and tweens. The game's own speed setting is apart from it.</summary>
    public float timeScale { get; set; } = 1f;

    /// <summary>The cap on one frame's delta.</summary>
    public float maximumDeltaTime { get; set; } = 0.1f;

    internal void advance(double dt)
    {
        if (dt < 0 || double.IsNaN(dt)) dt = 0;
        frameCount++;
        realtimeSinceStartup += dt;
        var capped = Math.Min(dt, maximumDeltaTime);
        unscaledDeltaTime = (float)capped;
        unscaledTime += capped;
        var scaled = capped * Math.Max(0f, timeScale);
        deltaTime = (float)scaled;
        time += scaled;
    }
}
