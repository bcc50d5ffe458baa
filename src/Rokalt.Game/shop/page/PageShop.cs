using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The lobby's shop page: the package views in groups, in one scrolling column. The starter pack shows while this
/// week's offer is open; it is checked when the page starts or shows and on the frame after each purchase.
/// </summary>
public class PageShop : LobbyPageView, IEventListener<PurchaseSuccessEvent>
{
    public SceneObject? itemStarterPack;

    /// <summary>The groups of cards, top to bottom; a hidden group takes no room.</summary>
    public readonly List<SceneObject> sections = new();
    public RectTransform? content;

    protected override void start()
    {
        base.start();
        refreshStarterPack();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
        refreshStarterPack();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    public void OnEvent(PurchaseSuccessEvent newEvent) => this.invokeDelayed(0, refreshStarterPack);

    public void refreshStarterPack()
    {
        itemStarterPack.alive()?.setActive(TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount > 0);
        restack();
    }

    void restack()
    {
        if (!content.isAlive()) return;
        var y = 0f;
        foreach (var section in sections)
        {
            if (!section.isAlive() || !section.activeSelf) continue;
            var rt = section.rectTransform!;
            rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, -y);
            y += rt.sizeDelta.Y;
        }
        content.sizeDelta = new Vector2(content.sizeDelta.X, y);
    }
}

/// <summary>
/// The shop's vertical list inside the lobby's sideways page strip: a drag that starts mostly sideways goes to the
/// strip, so the shop page can be swiped away like the others.
/// </summary>
public class ShopScrollRect : ScrollRect
{
    ScrollRect? handedTo;

    ScrollRect? outer => sceneObject.parent?.getComponentInParent<ScrollRect>();

    public override void onInitializePotentialDrag(PointerEventData eventData)
    {
        base.onInitializePotentialDrag(eventData);
        outer?.onInitializePotentialDrag(eventData);
    }

    public override void onBeginDrag(PointerEventData eventData)
    {
        var moved = eventData.position - eventData.pressPosition;
        handedTo = MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? outer : null;
        if (handedTo != null) handedTo.onBeginDrag(eventData);
        else base.onBeginDrag(eventData);
    }

    public override void onDrag(PointerEventData eventData)
    {
        if (handedTo != null) handedTo.onDrag(eventData);
        else base.onDrag(eventData);
    }

    public override void onEndDrag(PointerEventData eventData)
    {
        if (handedTo != null) handedTo.onEndDrag(eventData);
        else base.onEndDrag(eventData);
        handedTo = null;
    }
}
