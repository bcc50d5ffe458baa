using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Which run inventory belongs to which player. It lives for one run: the run controller clears it when the run
/// is over, so no player of an earlier run is kept alive by it.
/// </summary>
public static class InventoryRegistry
{
    static readonly RuntimeLocal<Dictionary<Player, Inventory>> map = new(() => new Dictionary<Player, Inventory>());

    /// <summary>The registrations, player to inventory; read-only to callers.</summary>
    public static IReadOnlyDictionary<Player, Inventory> inventoryByPlayer => map.value;

    /// <summary>Registers the player's inventory. A player registered already gets the new one, with a log line.</summary>
    public static void addInventory(Player? player, Inventory? inventory)
    {
        if (player == null || inventory == null)
        {
            Log.warning("an inventory registration without a player or an inventory is ignored");
            return;
        }
        if (map.value.TryGetValue(player, out var previous) && !ReferenceEquals(previous, inventory))
            Log.warning($"player {player.name} had an inventory registered already; the new one replaces it");
        map.value[player] = inventory;
    }

    public static Inventory? getInventory(Player? player) =>
        player != null && map.value.TryGetValue(player, out var inventory) ? inventory : null;

    /// <summary>The first player whose registered inventory is that very object; null when none.</summary>
    public static Player? getPlayer(Inventory? inventory)
    {
        if (inventory == null) return null;
        foreach (var (player, registered) in map.value)
            if (ReferenceEquals(registered, inventory)) return player;
        return null;
    }

    /// <summary>Removes the player's entry when there is one; the inventory is not compared.</summary>
    public static void removeInventory(Player? player, Inventory? inventory)
    {
        if (player != null) map.value.Remove(player);
    }

    /// <summary>Forgets every registration; called when a run is over.</summary>
    public static void clear() => map.value.Clear();
}
