using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The mythic sale: a store package that pays its lines when bought and one day's lines on each following day. While
/// the sale's days run it reads as bought (the purchase button gives way to a mark) and each ready day can be claimed
/// once. Without the sale's package in the catalogue the button stays off.
/// </summary>
public class PopupMythicSale : PopupSingleton<PopupMythicSale>, IEventListener<PurchaseSuccessEvent>
{
    /// <summary>The lines paid at once and the buy button.</summary>
    public ItemPackageIapMythicSale? packageView;
    public List<ILvMythicSale> listItem = new();

    public PPA_DailyReward? packageAsset { get; private set; }

    public List<ListPackageItemAsset> listReward => packageAsset?.listDailyPackage?.listDay ?? new List<ListPackageItemAsset>();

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

    protected override void start()
    {
        base.start();
        init();
    }

    public void init()
    {
        packageAsset = MythicSaleDays.packageAsset;
        if (packageAsset == null) Log.warning("the mythic sale has no daily package in the catalogue; it cannot be bought");
        // a day the package does not have is not shown: it would be claimable with nothing to give
        var days = packageAsset?.dayCount ?? 0;
        for (var i = 0; i < listItem.Count; i++)
        {
            listItem[i].sceneObject.setActive(i < days);
            if (i < days) listItem[i].setData(i + 1, this);
        }
        if (days > listItem.Count) Log.warning($"the mythic sale has {days} days but shows {listItem.Count}");
    }

    public void OnEvent(PurchaseSuccessEvent e)
    {
        // the grant started the days: the button and every day show what the store holds now
        this.invokeDelayed(0, () =>
        {
            foreach (var item in listItem)
                if (item.sceneObject.activeSelf) item.refreshStatus();
            packageView.alive()?.updateUi();
        });
    }
}
