using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// The run clock as the battle sees it, and the battle's per-frame hook. Time is what the run installed in
/// <see cref="GameContext"/> (engine scaled time while no run installed one). Frame handlers run in subscription
/// order, so fighters, which join first, act before the enemies of the same frame. While a run controller is
/// alive the hook hangs on its <c>onGameFrame</c> and so stands still while the run is paused; without one,
/// whoever keeps the run clock calls <see cref="runFrame"/> once per tick.
/// </summary>
public static class BattleClock
{
    sealed class State
    {
        public readonly List<Action> handlers = new();
        public Action[] snapshot = [];
        public GcRokalt? hookedTo;
        public Action? forward;
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>Run seconds now.</summary>
    public static float time => GameContext.timeGetter is { } getter ? getter() : (float)Time.time;

    /// <summary>The run clock's step in this frame (0 in a frame in which it stands still).</summary>
    public static float deltaTime => GameContext.deltaTimeGetter is { } getter ? getter() : (float)Time.deltaTime;

    /// <summary>A wait that ends at the first poll at which the run clock is strictly past now + <paramref name="seconds"/>.</summary>
    public static BattleClockWait wait(float seconds) => new(time + seconds);

    /// <summary>Adds a handler once; a handler added during a frame first runs in the next one.</summary>
    public static void subscribe(Action handler)
    {
        var s = state.value;
        if (!s.handlers.Contains(handler)) s.handlers.Add(handler);
        hookController(s);
    }

    /// <summary>Removes a handler; one removed during a frame does not run later in that frame.</summary>
    public static void unsubscribe(Action handler) => state.value.handlers.Remove(handler);

    public static bool isSubscribed(Action handler) => state.value.handlers.Contains(handler);

    /// <summary>Runs every handler once, over a snapshot; one that throws is logged and the others still run.</summary>
    public static void runFrame()
    {
        var s = state.value;
        if (s.handlers.Count == 0) return;
        if (s.snapshot.Length != s.handlers.Count) s.snapshot = new Action[s.handlers.Count];
        s.handlers.CopyTo(s.snapshot);
        var frame = s.snapshot;
        foreach (var handler in frame)
        {
            if (!s.handlers.Contains(handler)) continue;
            try
            {
                handler();
            }
            catch (Exception ex)
            {
                Log.exception(ex, "battle frame handler");
            }
        }
    }

    static void hookController(State s)
    {
        var controller = GcRokalt.instance;
        if (controller == null || ReferenceEquals(controller, s.hookedTo)) return;
        s.forward ??= runFrame;
        controller.onGameFrame -= s.forward;
        controller.onGameFrame += s.forward;
        s.hookedTo = controller;
    }
}
