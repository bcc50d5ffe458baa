using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A lobby button that opens the popup of its id (from the id button's fixed table) until its package has been bought
/// once: it hides whenever it is enabled after a purchase, and goes 0.1 s after the purchase of its package is confirmed.
/// </summary>
public class MetaPopupEntranceIapOnce : MetaPopupEntranceWithId, IEventListener<PurchaseSuccessEvent>
{
    public const float removeDelay = 0.1f;

    public PackageType packageType;

    /// <summary>What shows and goes; the component's own object when not set.</summary>
    public SceneObject? button;

    SceneObject target => button ?? sceneObject;

    public static bool isBought(PackageType packageType) => PurchaseState.getPurchasedCount(packageType) > 0;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
        if (isBought(packageType)) target.setActive(false);
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    public override bool canShowPopup() => !isBought(packageType);

    public void OnEvent(PurchaseSuccessEvent e)
    {
        if (e.packageType != packageType) return;
        SceneObject.destroy(target, removeDelay);
    }
}
