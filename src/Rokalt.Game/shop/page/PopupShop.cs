using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>The base of the popups that sell packages.</summary>
public class PopupBuyIapPackage : Popup
{
}

/// <summary>
/// The shop as a popup, opened from the gold and diamond counters: the page's package groups but its weekly offer.
/// Its red dots are refreshed when it starts and after every package given.
/// </summary>
public class PopupShop : PopupBuyIapPackage, IEventListener<OnProductPackageRewarded>
{
    protected override void start()
    {
        base.start();
        getComponent<NotificationNode>()?.refreshNotification();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnProductPackageRewarded>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnProductPackageRewarded>();
        base.onDisable();
    }

    public void OnEvent(OnProductPackageRewarded newEvent) => getComponent<NotificationNode>()?.refreshNotification();
}

/// <summary>The shop popup's layout, built in code: a window with its title, its close button and the package list.</summary>
public static class PopupShopTemplate
{
    public const string closeButtonName = "ButtonClose";

    static readonly Rect window = new(30, 130, 1020, 1680);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupShop>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupShop));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupShop>();
        popup.hideOnTouchOut = true;
        var node = root.addComponent<NotificationNode>();
        PopupAnimation.addTo(root);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.shopTitle));
        var close = UiBuilder.node(root, closeButtonName, new Rect(window.xMax - 130, window.y + 30, 100, 100), UiBuilder.middle);
        var closeImage = UiBuilder.image(close, GameArt.load(GameArt.ui("close")), Color.white);
        closeImage.raycastTarget = true;
        var closeButton = close.addComponent<Button>();
        closeButton.targetGraphic = closeImage;
        closeButton.onClick.addListener(popup.Close);

        // the list sits in a holder at the window's place, so it keeps to the window on taller screens
        var holder = UiBuilder.node(root, "Body", new Rect(window.x, window.y + 190, window.width, window.height - 220), UiBuilder.middle);
        var rect = new Rect((window.width - ShopPageTemplate.listWidth) / 2, 0, ShopPageTemplate.listWidth, window.height - 220);
        var groups = ShopPageTemplate.sections.Where(s => s.cards.All(c => c.type != PackageType.StarterPack));
        ShopPageTemplate.buildList(holder, rect, groups, node, new List<SceneObject>(), out _);
        return root;
    }
}
