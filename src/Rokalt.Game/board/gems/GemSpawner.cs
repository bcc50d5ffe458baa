using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Makes gems from the gem template under a slot's container. Reward gems need reward slots on the board, and the
/// run places none yet, so <see cref="spawnGemItemReward"/> finds no empty slot and makes nothing.
/// </summary>
public class GemSpawner : SingletonBehaviour<GemSpawner>
{
    public Template? gemItemPrefab;

    /// <summary>No empty reward slot: no gem, and <paramref name="onComplete"/> does not run.</summary>
    public GemItem? spawnGemItemReward(Player player, Action? onComplete, bool isImmediately, Vector3 pos) => null;

    /// <summary>A new gem of <paramref name="asset"/> in <paramref name="slot"/>, with a fresh level and attributes.</summary>
    public GemItem? spawnGemItem(Player? player, GemAsset? asset, GemSlotBase slot)
    {
        var gem = make(slot);
        if (gem == null) return null;
        gem.setData(player, asset, slot);
        slot.setGemItem(gem);
        return gem;
    }

    /// <summary>A new gem showing <paramref name="gemInfo"/>, dropped on <paramref name="slot"/> (its drop callbacks place it).</summary>
    public GemItem? spawnGemItem(Player? player, GemInfo? gemInfo, GemSlotBase slot)
    {
        var gem = make(slot);
        if (gem == null) return null;
        gem.setData(player, gemInfo, slot);
        slot.drop(gem);
        return gem;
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
        var parent = slot!.container.isAlive() ? slot.container!.sceneObject : slot.sceneObject;
        return gemItemPrefab.instantiate<GemItem>(parent);
    }
}
