using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The buy button of a chest: it pays through the chest's package view and then opens the chest in the lobby's popup
/// queue. A chest that cannot be opened on screen is still given, through the reward popup: the price is paid.
/// </summary>
public class ItemShopChest : Behaviour
{
    public void onClickButtonPurchase(ItemPackageNonIap? item)
    {
        if (!item.isAlive()) return;
        item.initPackage();
        item.checkToBuyProduct(() => openChest(item));
    }

    static void openChest(ItemPackageNonIap item)
    {
        void run(Action? onComplete)
        {
            QuestProgress.countStepForQuest(TimedRewardId.QdOpenNormalChest1, 1);
            var popup = CanvasGlobal.showPopupOpenChest(item.packageType, item.stackCount);
            if (popup == null)
            {
                item.grantPackage();
                onComplete?.Invoke();
                return;
            }
            popup.setOnClosedListener(() =>
            {
                if (item.isAlive()) item.onRewarded();
                onComplete?.Invoke();
            });
        }
        if (PopupQueueMeta.instance is { } queue) queue.addToQueue(new Runner(run));
        else run(() => { });
    }
}

/// <summary>The list item that sells the remove-ads package; once bought it thanks the player and goes away.</summary>
public class ILvShopAdFree : Behaviour, IEventListener<PurchaseSuccessEvent>
{
    public Text? textAdFreePackPrice;

    protected override void start()
    {
        base.start();
        if (textAdFreePackPrice.isAlive()) textAdFreePackPrice.text = PurchaseState.getFormattedLocalizedPrice(PackageType.AdFree);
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

    public void onClickButtonBuyAdFreePack() => PurchaseState.buyProduct(PackageType.AdFree);

    public void OnEvent(PurchaseSuccessEvent newEvent)
    {
        if (newEvent.packageType != PackageType.AdFree) return;
        VibrationHelper.vibrateHeavy();
        var dialog = CanvasGlobal.showDialogOneButton(GameText.get(TextKeys.shopAdFreeTitle), GameText.get(TextKeys.shopAdFreeText), GameText.get(TextKeys.shopAdFreeButton));
        dialog.setOnClosedListener(() => { if (this.isAlive()) sceneObject.setActive(false); });
    }
}

/// <summary>A relic in a reward: the relic's icon and, in the bubble, its effect at level 1.</summary>
public class ItemResourceArtifact : ItemResource
{
    public Image? icon;
    public Image? frame;

    public override void setData(PackageItem? packageItem)
    {
        base.setData(packageItem);
        if (packageItem == null) return;
        var relic = PersistenceAsset.instance?.listRelic.Find(r => r != null && r.id == packageItem.itemId);
        if (relic == null) return;
        var target = icon ?? primaryIcon;
        if (target != null && relic.icon != null) target.sprite = relic.icon;
        groupDescription.alive()?.setText(RelicHelper.getStringRelicEffect(relic, 1));
    }
}

/// <summary>A hero card in a reward: the hero's preview picture.</summary>
public class ItemResourceHeroCard : ItemResource
{
    public override void setData(PackageItem? packageItem)
    {
        base.setData(packageItem);
        if (packageItem == null) return;
        var hero = PersistenceAsset.instance?.listHero.Find(h => h != null && h.id == packageItem.itemId);
        if (hero?.preview != null && primaryIcon != null) primaryIcon.sprite = hero.preview;
    }
}

/// <summary>A hero skin in a reward: shown like any reward item.</summary>
public class ItemResourceHeroSkin : ItemResource
{
}
