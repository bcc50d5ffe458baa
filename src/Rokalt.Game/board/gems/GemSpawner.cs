using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// Makes gems from the gem template under a slot's container, and the run's reward gems: each lands in a free
/// reward slot, at once or flying in. While active it drops a reward gem for the fighting player at every enemy
/// death, and sells every reward gem left, without effect, when the game ends.
/// </summary>
public partial class GemSpawner : SingletonBehaviour<GemSpawner>, IEventListener<OnEnemyDie>, IEventListener<OnGameEnd>
{
    /// <summary>Where a flying reward gem starts when no place is given.</summary>
    public static readonly Vector3 defaultSpawnPoint = new(-10, -10, -10);

    public Template? gemItemPrefab;

    /// <summary>The board's reward slots, in order.</summary>
    public List<GemSlotReward> listGemSlotReward = new();

    readonly List<GemItem> rewards = new();

    /// <summary>Every reward gem spawned since the last clearing, those equipped or taken since included.</summary>
    public List<GemItem> listGemItemReward => rewards;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnEnemyDie>();
        this.StartEventListener<OnGameEnd>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnEnemyDie>();
        this.StopEventListener<OnGameEnd>();
        base.onDisable();
    }

    /// <summary>A new gem of <paramref name="asset"/> in <paramref name="slot"/>, with a fresh level and attributes.</summary>
    public GemItem? spawnGemItem(Player? player, GemAsset? asset, GemSlotBase slot)
    {
        var gem = make(slot);
        if (gem == null) return null;
        gem.setData(player, asset, slot);
        slot.setGemItem(gem);
        return gem;
    }

    /// <summary>A new gem of any basic stat at <paramref name="grade"/> in <paramref name="slot"/> (one draw among that grade's assets).</summary>
    public GemItem? spawnGemItem(Player? player, Grade grade, GemSlotBase slot) => spawnGemItem(player, randomAsset(grade), slot);

    /// <summary>A new gem showing <paramref name="gemInfo"/>, dropped on <paramref name="slot"/> (its drop callbacks place it).</summary>
    public GemItem? spawnGemItem(Player? player, GemInfo? gemInfo, GemSlotBase slot)
    {
        var gem = make(slot);
        if (gem == null) return null;
        gem.setData(player, gemInfo, slot);
        slot.drop(gem);
        return gem;
    }

    /// <summary>A random empty reward slot (one draw), or null without a draw when all are taken.</summary>
    public GemSlotReward? getSlotEmpty() => CollectionUtils.getRandomItemWithFilter(listGemSlotReward, s => s.isAlive() && s.isEmpty());

    /// <summary>Empties every reward slot in order, selling its gem, then forgets the reward gems.</summary>
    public void removeAllGemItemReward(bool withEffect)
    {
        foreach (var slot in listGemSlotReward.ToArray())
            if (slot.isAlive() && !slot.isEmpty()) slot.removeCurrentItem(withEffect);
        rewards.Clear();
    }

    static GemAsset? randomAsset(Grade grade)
    {
        var all = PersistenceAsset.instance?.listGemAsset ?? new List<GemAsset>();
        var asset = CollectionUtils.getRandomItemWithFilter(all, a => a != null && a.grade == grade);
        if (asset == null) Log.warning($"no gem asset at grade {grade}");
        return asset;
    }

    GemItem? make(GemSlotBase? slot)
    {
        if (!slot.isAlive())
        {
            Log.warning("a gem is asked for without a slot; none is made");
            return null;
        }
        if (gemItemPrefab == null)
        {
            Log.error($"gem spawner {path} has no gem template; no gem is made");
            return null;
        }
        var parent = slot.container.isAlive() ? slot.container.sceneObject : slot.sceneObject;
        return gemItemPrefab.instantiate<GemItem>(parent);
    }
}
