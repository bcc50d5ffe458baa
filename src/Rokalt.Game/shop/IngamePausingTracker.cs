using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

/// <summary>What is taking the game away from the player for a while.</summary>
public enum IngamePausingSource
{
    None = 0,
    Ad = 1,
    Iap = 2,
    Rating = 3,
    Sharing = 4,
}

/// <summary>
/// Remembers which in-game source (an ad, the rating dialog ...) covers the game, until its end or the return from
/// the background resets it. At most one reset is pending. Its waits run on real time, so a paused game still
/// gets its source back.
/// </summary>
public sealed class IngamePausingTracker : Behaviour
{
    static readonly RuntimeSlot<IngamePausingTracker> current = new();

    public static IngamePausingTracker? instance => current.value.alive();

    public IngamePausingSource pausingSource { get; private set; }

    Routine? coroutineResetting;

    protected override void start()
    {
        base.start();
        current.value = this;
    }

    /// <summary>Sets the source and cancels a pending reset; a delay above 0 schedules a reset that many seconds later.</summary>
    public void setPausingSource(IngamePausingSource source, float autoResetDelay)
    {
        pausingSource = source;
        stopCoroutineResetPausingSource();
        if (autoResetDelay > 0) coroutineResetting = startRoutine(coroutineResetPausingSource(autoResetDelay));
    }

    /// <summary>Resets the source <paramref name="delay"/> seconds later (0: next frame); nothing while no source is set.</summary>
    public void resetPausingSourceDelayed(float delay)
    {
        if (pausingSource == IngamePausingSource.None) return;
        stopCoroutineResetPausingSource();
        coroutineResetting = startRoutine(coroutineResetPausingSource(delay));
    }

    public void resetPausingSource() => pausingSource = IngamePausingSource.None;

    public void stopCoroutineResetPausingSource()
    {
        if (coroutineResetting != null) stopRoutine(coroutineResetting);
        coroutineResetting = null;
    }

    public bool isPausedByIngameSource() => pausingSource != IngamePausingSource.None;

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) resetPausingSourceDelayed(0);
    }

    IEnumerator coroutineResetPausingSource(float delay)
    {
        if (delay != 0) yield return new RealSecondsWait(delay);
        else yield return null;
        coroutineResetting = null;
        pausingSource = IngamePausingSource.None;
    }
}
