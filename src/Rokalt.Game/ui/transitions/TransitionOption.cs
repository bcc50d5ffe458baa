using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// The settings of one icon flight of <see cref="TransitionPresets"/>. A flight reads them when each icon spawns,
/// not when it starts, so a record changed during a flight changes the icons still to come.
/// </summary>
public class TransitionOption
{
    /// <summary>Multiplies a spawned icon's current local scale (a reused pooled icon keeps what it had).</summary>
    public float iconScale = 1f;

    /// <summary>Icons of the pooled form.</summary>
    public int spawnCount = 1;

    /// <summary>Real (unscaled) seconds between spawns; icon i starts after i x this. The single form waits it once.</summary>
    public float spawnInterval = 0.05f;

    /// <summary>Seconds of the flight, on scaled engine time.</summary>
    public float duration = 1f;

    /// <summary>Height of the hop of the icon's jump layer; 0 means no hop and no tilt.</summary>
    public float jumpHeight;

    /// <summary>
    /// Scaled seconds after arrival before the icon goes back to its pool (pooled form, whatever the sign) or is
    /// destroyed (single form; a negative value keeps it where it landed).
    /// </summary>
    public float releaseDelay = 0.1f;

    /// <summary>Upper bound in degrees of the icon's random tilt about the view axis; only with a hop.</summary>
    public float maxTilt;

    public Ease ease = Ease.InQuad;

    /// <summary>Runs once when a flight starts, before any icon spawns.</summary>
    public Action? onStart;

    /// <summary>Runs for each icon right after it is placed and scaled.</summary>
    public Action<ItemCurveTransition>? onIconSpawned;
}
