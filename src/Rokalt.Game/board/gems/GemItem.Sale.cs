using Rokalt.Engine;

namespace Rokalt.Game;

public partial class GemItem
{
    /// <summary>Sells the gem, closes its info and marker, frees its slot and destroys the gem.</summary>
    public void discard(bool withEffect)
    {
        showEffectDiscard(withEffect);
        closeInfoAndMarker();
        // the slot may hold another gem by now; only this gem's own place is freed
        if (slot.isAlive() && slot!.currentGemItem == this) slot.setGemItem(null);
        SceneObject.destroy(sceneObject);
    }

    /// <summary>
    /// The sale: the grade's price to the owner. Without effect it is paid at once. With effect the main player is
    /// paid too and any other owner gets nothing. An empty socket pays nothing.
    /// </summary>
    public void showEffectDiscard(bool withEffect)
    {
        if (grade == Grade.None || !player.isAlive()) return;
        var price = GemHelper.getPrice(grade);
        if (!withEffect)
        {
            player!.updateCoin(price, false, true);
            return;
        }
        // the coins will fly to the counter and land there; until that flight exists they are paid at once, so no sale is lost
        if (player is PlayerMain) player.updateCoin(price, false, true);
    }

    /// <summary>Closes the info popup and hides the marker of the inventory gem of the same stat.</summary>
    public void closeInfoAndMarker()
    {
        if (popupInfo.isAlive()) popupInfo!.Close();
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
