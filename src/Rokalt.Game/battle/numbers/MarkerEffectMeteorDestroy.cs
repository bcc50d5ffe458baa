using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// Marks where a meteor breaks: each time the marker switches on it takes one effect from the shared pool and
/// starts it at the marker's spot. Whoever owns the pool registers it in <see cref="sharedPool"/>; until then, or
/// once that pool is destroyed, the marker does nothing.
/// </summary>
public class MarkerEffectMeteorDestroy : Behaviour
{
    public const string poolName = "PoolerEffectMeteorDestroy";

    static readonly RuntimeSlot<ObjectPooler> pool = new();

    /// <summary>The effect pool shared by every marker of the running engine; none when unset or destroyed.</summary>
    public static ObjectPooler? sharedPool
    {
        get => pool.value.alive();
        set => pool.value = value;
    }

    protected override void onEnable()
    {
        base.onEnable();
        sharedPool?.pullObjectNSetPosition(transform.position, true);
    }
}
