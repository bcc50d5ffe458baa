using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The behaviour that owns the timed routines of the runner queues and delayed runners, which must outlive every
/// scene. Start-up points it at its own persistent component; until then (or once that is gone) a persistent
/// holder object is made on first use.
/// </summary>
public static class RunnerHost
{
    static readonly RuntimeSlot<Behaviour> assigned = new();
    static readonly RuntimeSlot<Behaviour> fallback = new();

    public static Behaviour behaviour
    {
        get
        {
            var set = assigned.value;
            if (set.isAlive()) return set;
            var made = fallback.value;
            if (!made.isAlive()) fallback.value = made = createHost();
            return made;
        }
        set => assigned.value = value;
    }

    static Behaviour createHost()
    {
        var holder = new SceneObject(nameof(RunnerHost));
        holder.dontDestroyOnLoad();
        return holder.addComponent<RunnerHostBehaviour>();
    }
}
