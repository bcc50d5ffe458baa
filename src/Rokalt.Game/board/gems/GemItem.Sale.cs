using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class GemItem
{
    static readonly RuntimeSlot<Action<Player, int, Vector3>> coinPayment = new();

    /// <summary>
    /// How a sale with effect pays the main player: the owner, the coins and the gem's world position, where the coin
    /// icons start their flight to the in-run counter. The counter sets it; until then the coins are paid at once.
    /// Kept per running engine.
    /// </summary>
    public static Action<Player, int, Vector3> payCoinsWithEffect
    {
        get => coinPayment.value ?? payAtOnce;
        set => coinPayment.value = value;
    }

    static void payAtOnce(Player player, int coins, Vector3 from) => player.updateCoin(coins, false, true);

    /// <summary>Sells the gem, closes its info and marker, frees its slot and destroys the gem.</summary>
    public void discard(bool withEffect)
    {
        showEffectDiscard(withEffect);
        remove();
    }

    /// <summary>Closes the gem's info and marker, frees its slot and destroys it, without a sale (a gem that turns into another).</summary>
    internal void remove()
    {
        closeInfoAndMarker();
        // the slot may hold another gem by now; only this gem's own place is freed
        if (slot.isAlive() && slot.currentGemItem == this) slot.setGemItem(null);
        SceneObject.destroy(sceneObject);
    }

    /// <summary>
    /// The sale: the grade's price to the owner. Without effect it is paid at once. With effect the main player is
    /// paid through <see cref="payCoinsWithEffect"/> and any other owner gets nothing. An empty socket pays nothing.
    /// </summary>
    public void showEffectDiscard(bool withEffect)
    {
        if (grade == Grade.None || !player.isAlive()) return;
        var price = GemHelper.getPrice(grade);
        if (!withEffect)
        {
            player.updateCoin(price, false, true);
            return;
        }
        if (player is not PlayerMain) return;
        try { payCoinsWithEffect(player, price, transform.position); }
        catch (Exception ex) { Log.exception(ex, $"{path} (coin flight of a sold gem)"); }
    }

    /// <summary>Closes the info popup and hides the marker of the inventory gem of the same stat.</summary>
    public void closeInfoAndMarker()
    {
        if (popupInfo.isAlive()) popupInfo.Close();
        popupInfo = null;
        var stat = gemAsset?.basicStatType;
        var slots = InventoryVisualMain.instance?.listSlot;
        if (stat == null || slots == null) return;
        foreach (var s in slots)
        {
            var held = s.alive()?.currentGemItem.alive();
            if (held?.gemAsset == null || held.gemAsset.basicStatType != stat) continue;
            held.activateMarkerSelected(false);
            return;
        }
    }
}
