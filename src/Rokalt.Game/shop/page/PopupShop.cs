using Rokalt.Engine;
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
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;

    static readonly Rect window = new(30, 130, 1020, 1680);

    public static void register() => LobbyPopupFrame.register<PopupShop>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupShop>(window, GameText.get(TextKeys.shopTitle));
        var node = root.addComponent<NotificationNode>();

        // the list sits in a holder at the window's place, so it keeps to the window on taller screens
        var holder = UiBuilder.node(root, "Body", new Rect(window.x, window.y + 190, window.width, window.height - 220), UiBuilder.middle);
        var rect = new Rect((window.width - ShopPageTemplate.listWidth) / 2, 0, ShopPageTemplate.listWidth, window.height - 220);
        var groups = ShopPageTemplate.sections.Where(s => s.cards.All(c => c.type != PackageType.StarterPack));
        ShopPageTemplate.buildList(holder, rect, groups, node, new List<SceneObject>(), out _);
        return root;
    }
}
