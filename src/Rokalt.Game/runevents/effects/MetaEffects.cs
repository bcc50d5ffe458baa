using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>The run's board effects: a puff of dust where a house goes up. A pool left unset shows nothing.</summary>
public class MetaEffects : SingletonBehaviour<MetaEffects>
{
    public ObjectPooler? fxBuilding;
    public ObjectPooler? fxEnemyDie;

    /// <summary>
    /// A building puff on <paramref name="node"/>, at its place and <paramref name="scaler"/> times its size (the
    /// puff follows the house it sits on). Nothing without the run's effects or their pool.
    /// </summary>
    public static void showFxBuilding(Transform? node, float scaler)
    {
        var pool = instance?.fxBuilding;
        if (!pool.isAlive() || !node.isAlive()) return;
        // the puff is scaled itself rather than through its pool, so puffs handed back keep no stale scale
        var fx = PooledFx.show(pool, node.position, node.sceneObject);
        if (fx != null) fx.transform.localScale = new Vector3(scaler, scaler, 1);
    }
}
