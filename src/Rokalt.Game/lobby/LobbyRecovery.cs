using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A lobby component that turns the refill steps of one tracker row into a resource. It catches up when enabled and
/// when the application regains focus or resumes, then polls once a second (<see cref="RecoveryLoop"/>).
/// </summary>
public abstract class LobbyRecovery : Behaviour
{
    RecoveryLoop? loop;

    protected abstract TimedRewardId rowId { get; }

    protected abstract bool isFull { get; }

    /// <summary>Consumes the steps and raises the resource toward its cap; nothing at all while it is full.</summary>
    public abstract void recoverSteps(int steps);

    protected override void awake()
    {
        base.awake();
        loop = new RecoveryLoop(this, () => rowId, () => isFull, recoverSteps);
    }

    protected override void onEnable()
    {
        base.onEnable();
        loop?.resume();
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) loop?.resume();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) loop?.resume();
    }

    /// <summary>Turns what the row shows now into the resource.</summary>
    public void applyAvailableSteps() => loop?.applyAvailableSteps();
}
