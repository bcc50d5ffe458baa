using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// Spawns the enemies of a battle from one pool per enemy kind (made on the first spawn of that kind, as a child of
/// this object) and gives each its stage-scaled stats. Dead enemies go back to their own kind's pool 0.5 s after
/// death, on engine time.
/// </summary>
public class EnemyManager : SingletonBehaviour<EnemyManager>
{
    public const float poolReturnDelay = 0.5f;

    /// <summary>Enemies spawned and not yet given back.</summary>
    public List<Enemy> listEnemy { get; } = new();

    public Dictionary<int, ObjectPooler> mapPooler { get; } = new();

    public ObjectPooler? currentPooler { get; private set; }

    public StageAsset? stageAsset { get; private set; }

    /// <summary>
    /// A live enemy of kind <paramref name="id"/> at <paramref name="pos"/> (world), scaled by the stage and grown to
    /// <paramref name="level"/>; none, with a log line, for an id without an asset or a template.
    /// </summary>
    public Enemy? spawnEnemy(StageAsset? stageAsset, int level, int id, Vector3 pos)
    {
        this.stageAsset = stageAsset;
        var asset = GameContext.getEnemyAsset(id);
        if (asset == null)
        {
            Log.warning($"enemy {id} has no asset; nothing spawns", path);
            return null;
        }
        var pool = poolFor(id);
        if (pool == null) return null;
        currentPooler = pool;
        var enemy = pool.pullCastedObjectNSetPosition<Enemy>(pos, true);
        if (enemy == null)
        {
            Log.error($"the template of enemy {id} has no Enemy on its root", path);
            return null;
        }
        var stat = (enemy.stat ?? new EnemyStat()).fill(asset, stageAsset);
        enemy.setLevel(level).setData(asset, stat);
        addEnemyToList(enemy);
        SpawnEnemy.trigger();
        return enemy;
    }

    public void addEnemyToList(Enemy? enemy)
    {
        if (enemy != null && !listEnemy.Contains(enemy)) listEnemy.Add(enemy);
    }

    public void removeEnemyFromList(Enemy? enemy)
    {
        if (enemy != null) listEnemy.Remove(enemy);
    }

    /// <summary>Off the list now; into its pool after <see cref="poolReturnDelay"/> engine seconds (after its shrink).</summary>
    public void returnEnemyToPool(Enemy? enemy)
    {
        if (enemy == null) return;
        removeEnemyFromList(enemy);
        this.invokeDelayed(poolReturnDelay, () => pushEnemyToPool(enemy));
    }

    /// <summary>Back under its own kind's pool, inactive, at scale 1, not alive.</summary>
    public void pushEnemyToPool(Enemy? enemy)
    {
        if (!Liveness.isAlive(enemy)) return;
        var id = enemy.enemyAsset?.id ?? 0;
        if (!mapPooler.TryGetValue(id, out var pool) || !Liveness.isAlive(pool))
        {
            Log.warning($"enemy {id} has no pool to go back to; it is destroyed", path);
            enemy.sceneObject.destroy();
            return;
        }
        enemy.sceneObject.setParent(pool.sceneObject, true);
        pool.pushObject(enemy.sceneObject);
        enemy.transform.localScale = Vector3.One;
        enemy.markReturnedToPool();
    }

    public void updateStatsAllEnemy()
    {
        foreach (var enemy in listEnemy.ToArray()) enemy.updateAttackStats();
    }

    ObjectPooler? poolFor(int id)
    {
        if (mapPooler.TryGetValue(id, out var pool) && Liveness.isAlive(pool)) return pool;
        var template = BattleFigures.enemyTemplate(id);
        if (template == null)
        {
            Log.warning($"enemy {id} has no template; nothing spawns", path);
            return null;
        }
        pool = Runtime.current.build(() =>
        {
            var made = new SceneObject($"Pool enemy {id}", sceneObject).addComponent<ObjectPooler>();
            made.initSize = 0;
            return made;
        });
        pool.setPrefab(template);
        mapPooler[id] = pool;
        return pool;
    }
}
