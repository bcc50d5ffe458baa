using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// Carries the result of the last run from the run's scene into the lobby. It sits on the start-up sequencer's
/// object, which survives every scene load, so it exists whenever a run ends. Memory only: nothing is stored.
/// </summary>
public sealed class SessionRecorder : Behaviour
{
    static readonly RuntimeSlot<SessionRecorder> registered = new();

    /// <summary>The first recorder created; a later one neither replaces it nor is destroyed.</summary>
    public static SessionRecorder? instance => registered.value.alive();

    /// <summary><see cref="GameResult.None"/> until a run has ended.</summary>
    public GameResult lastGameResult { get; private set; } = GameResult.None;

    /// <summary>Called by the run controller when a run ends.</summary>
    public void setLastGameResult(GameResult gameResult) => lastGameResult = gameResult;

    protected override void awake()
    {
        base.awake();
        if (registered.value.alive() == null) registered.value = this;
    }
}
