using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

public partial class GcRokalt
{
    // the owner of every pause made without naming one
    static readonly object sharedPauseOwner = new();

    readonly HashSet<object> pauseOwners = new(ReferenceEqualityComparer.Instance);

    /// <summary>True while anyone holds a pause, and for good once the run has ended.</summary>
    public bool isPaused => isEnded || pauseOwners.Count > 0;

    /// <summary>True from the first <see cref="endGame"/> on.</summary>
    public bool isEnded { get; private set; }

    /// <summary>Pauses on behalf of every caller that names no owner; <see cref="resume()"/> releases that pause only.</summary>
    public void pause() => pause(sharedPauseOwner);

    public void resume() => resume(sharedPauseOwner);

    /// <summary>
    /// Holds the run for <paramref name="owner"/> until the same owner resumes. Pauses of several owners overlap: the
    /// run goes on when the last one is released. <see cref="OnGameplayPauseEvent"/> tells when the run stops and goes on.
    /// </summary>
    public void pause(object owner)
    {
        var wasPaused = isPaused;
        pauseOwners.Add(owner ?? sharedPauseOwner);
        if (!wasPaused) raisePause(true);
    }

    /// <summary>Releases the pause of <paramref name="owner"/> only; a run that has ended stays paused.</summary>
    public void resume(object owner)
    {
        if (!pauseOwners.Remove(owner ?? sharedPauseOwner)) return;
        if (!isPaused) raisePause(false);
    }

    static void raisePause(bool isPause) => EventBus.TriggerEvent(new OnGameplayPauseEvent(isPause));
}
