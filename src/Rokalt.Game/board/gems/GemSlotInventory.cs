using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The inventory slot of one basic stat: it shows the player's gem of that stat (or an empty socket), and a gem
/// placed in it sells the gem shown so far and becomes the player's gem of that stat.
/// </summary>
public class GemSlotInventory : GemSlotBase
{
    public SpellStatType basicStatType;

    public Player? player;

    /// <summary>Sells the gem held so far (with effect), files the new gem's info, holds it, then tells the bus.</summary>
    public override void placeGemItem(GemItem gemItem)
    {
        if (!gemItem.isAlive()) return;
        if (currentGemItem != gemItem) removeCurrentItem(true);
        if (player.isAlive()) player.inventory.addGemInfo(gemItem.gemInfo);
        else Log.warning($"inventory slot {path} has no player; the gem is shown but filed nowhere");
        base.placeGemItem(gemItem);
        EventBus.TriggerEvent(new GemCollectedEvent());
    }

    public override void removeCurrentItem(bool withEffect) => currentGemItem?.discard(withEffect);

    public void initData(Player? player)
    {
        this.player = player;
        spawnGemItemInventory(player);
    }

    /// <summary>
    /// Shows the player's gem of this slot's stat, or an empty socket when it has none; a gem is made only when the
    /// slot is empty or shows another record than the inventory's.
    /// </summary>
    public void spawnGemItemInventory(Player? player)
    {
        var shown = currentGemItem.alive()?.gemInfo;
        GemInfo? info = null;
        if (player.isAlive())
            foreach (var g in player.inventory.listGemInfo)
                if (g.gemAsset != null && g.gemAsset.basicStatType == basicStatType)
                {
                    info = g;
                    break;
                }
        info ??= GemHelper.getGemInfo(basicStatType, Grade.None, 0, null);
        if (!isEmpty() && ReferenceEquals(shown, info)) return;

        var spawner = GemSpawner.instance;
        if (spawner == null)
        {
            Log.warning($"inventory slot {path}: no gem spawner in the scene; the slot stays as it is");
            return;
        }
        var gem = spawner.spawnGemItem(player, info, this);
        if (gem == null) return;
        setGemItem(gem);
        gem.transform.localPosition = Vector3.Zero;
    }

    /// <summary>
    /// Whether the gem belongs in this slot: the same basic stat, and the same owner when the slot has one, so a gem
    /// dropped on an opponent's panel never goes to that opponent.
    /// </summary>
    public bool checkingDrop(GemItem? gemItem) =>
        gemItem?.gemAsset != null && gemItem.gemAsset.basicStatType == basicStatType && (player == null || ReferenceEquals(gemItem.player, player));
}
