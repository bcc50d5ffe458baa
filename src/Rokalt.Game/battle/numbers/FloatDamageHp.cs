using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// The main player's HP-change display: each show is a step that plays its own animation and reports when done;
/// the steps play one after another, oldest first, so changes that come close together never overlap.
/// </summary>
public class FloatDamageHp : Behaviour
{
    static readonly RuntimeSlot<FloatDamageHp> registered = new();

    /// <summary>The one that woke last, or none (also once it is destroyed).</summary>
    public static FloatDamageHp? instance => registered.value.alive();

    /// <summary>Where on the bar the changes start.</summary>
    public Transform? fillPoint;

    readonly RunnerQueue queue = new(0);

    /// <summary>Steps waiting or running.</summary>
    public int queuedCount => queue.count;

    protected override void awake()
    {
        base.awake();
        registered.value = this;
    }

    /// <summary>Queues <paramref name="runner"/>; it starts at once, inside this call, when nothing else is playing.</summary>
    public void show(Runner? runner)
    {
        if (runner == null) return;
        queue.enqueue(runner);
    }

    /// <summary>Told where the HP fill now ends; the display does not follow it.</summary>
    public void currrentHpPositionChanged(float percentage, float hpChanged) { }
}
