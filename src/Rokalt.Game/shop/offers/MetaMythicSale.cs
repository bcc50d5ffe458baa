using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The lobby's way back to a bought mythic sale: shown while its days run and one of them is still to claim, so the
/// days after the first can be claimed at all; a tap opens the sale.
/// </summary>
public class MetaMythicSale : Behaviour, IEventListener<PurchaseSuccessEvent>, IEventListener<CheckNotificationEvent>
{
    public SceneObject? button;
    public SceneObject? redDot;

    public static bool hasDaysLeft
    {
        get
        {
            if (!MythicSaleDays.isStarted) return false;
            var days = MythicSaleDays.packageAsset?.dayCount ?? 0;
            for (var day = 1; day <= days; day++)
                if (!MythicSaleDays.isClaimed(day)) return true;
            return false;
        }
    }

    public static bool hasDayReady
    {
        get
        {
            var days = MythicSaleDays.packageAsset?.dayCount ?? 0;
            for (var day = 1; day <= days; day++)
                if (MythicSaleDays.isReadyToClaim(day)) return true;
            return false;
        }
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
        this.StartEventListener<CheckNotificationEvent>();
        // a purchase or a claim made while the page was away was not heard
        refresh();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        this.StopEventListener<CheckNotificationEvent>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        refresh();
    }

    public void refresh()
    {
        (button ?? sceneObject).alive()?.setActive(hasDaysLeft);
        redDot.alive()?.setActive(hasDayReady);
    }

    public void onClick() => CanvasGlobal.showPopupMythicSale();

    public void OnEvent(PurchaseSuccessEvent e) => invokeDelayed(0, refresh);

    public void OnEvent(CheckNotificationEvent e) => refresh();
}
