using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The view of one store package in an offer popup: its lines and its price; a tap buys it through the store. When
/// the store confirms this package, the popup that holds the view closes (the reward popup shows what came). A
/// package missing from the catalogue, or one without a store product, shows no price and cannot be tapped.
/// </summary>
public class ItemPackageOffer : Behaviour, IEventListener<PurchaseSuccessEvent>
{
    public const float closeDelay = 0.1f;

    public PackageType packageType;
    public Transform? itemContainer;
    public ButtonText? buttonPrice;
    public Popup? owner;

    public ProductPackageAsset? packageAsset { get; private set; }

    protected override void awake()
    {
        base.awake();
        refresh();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    public void refresh()
    {
        packageAsset = RewardHelper.getPackageAsset(packageType);
        OfferItems.fill(itemContainer, packageAsset?.listPackage);
        var sellable = packageAsset != null && PurchaseState.isValidPid(packageAsset.pid);
        if (!buttonPrice.isAlive()) return;
        buttonPrice.interactable = sellable;
        buttonPrice.setText(sellable ? PurchaseState.getFormattedLocalizedPrice(packageType) : GameText.get(TextKeys.offerUnavailable));
    }

    public void onClick()
    {
        if (packageAsset == null || !PurchaseState.isValidPid(packageAsset.pid))
        {
            Log.warning($"offer {packageType}: no store product to buy");
            return;
        }
        PurchaseState.buyProduct(packageType);
    }

    public void OnEvent(PurchaseSuccessEvent e)
    {
        if (e.packageType != packageType) return;
        if (buttonPrice.isAlive()) buttonPrice.interactable = false;
        var popup = owner;
        this.invokeDelayed(closeDelay, () => popup.alive()?.Close());
    }
}
