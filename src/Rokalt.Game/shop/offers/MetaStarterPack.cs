using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The lobby's starter-pack button: shown while this week's starter pack can still be bought (a purchase uses it
/// up); a tap opens the starter-pack popup.
/// </summary>
public class MetaStarterPack : Behaviour, IEventListener<PurchaseSuccessEvent>
{
    /// <summary>What shows and hides; the component's own object when not set.</summary>
    public SceneObject? button;

    public static bool isOffered => TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount > 0;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
        // a purchase made while the page was away (on the shop page, say) was not heard
        refresh();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        refresh();
    }

    public void refresh() => (button ?? sceneObject).alive()?.setActive(isOffered);

    public void onClick()
    {
        if (isOffered) CanvasGlobal.showPopupBuyStarterPack();
        else refresh();
    }

    public void OnEvent(PurchaseSuccessEvent e) => this.invokeDelayed(0, refresh);
}
