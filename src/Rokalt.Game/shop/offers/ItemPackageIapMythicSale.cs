using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The mythic sale's package in its popup: the lines paid at once and the buy button, which gives way to a mark while
/// the sale's days run (a started period means it was bought, so it is not sold twice). Without its days in the
/// catalogue it is not sold.
/// </summary>
public class ItemPackageIapMythicSale : ItemPackageIap
{
    public SceneObject? markerPurchased;

    public override void refreshPrice()
    {
        var started = MythicSaleDays.isStarted;
        markerPurchased.alive()?.setActive(started);
        if (!buttonPrice.isAlive()) return;
        buttonPrice.setActive(!started);
        base.refreshPrice();
        if (MythicSaleDays.packageAsset != null) return;
        buttonPrice.interactable = false;
        buttonPrice.setText(GameText.get(TextKeys.offerUnavailable));
    }

    public override void onClickButtonPurchase()
    {
        if (MythicSaleDays.packageAsset == null)
        {
            Log.warning("the mythic sale has no package to buy");
            return;
        }
        if (MythicSaleDays.isStarted) return;
        base.onClickButtonPurchase();
    }

    /// <summary>The popup stays after the purchase, showing the days to claim.</summary>
    protected override void close()
    {
    }
}
