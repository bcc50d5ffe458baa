/*
 * Builds the world page's row of offer buttons and wires each to the component that answers its
 * taps. offerRow gets every button from offerButton, which wraps it in a holder object, then adds
 * the offer's component to the holder or the button and hands it the objects it works on.
 * offerChild makes the extra parts that hang on a button. worldPage calls offerRow with the page
 * object while the lobby is being built.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    public const string blackMarketButtonName = "ButtonBlackMarket";
    public const string dailyDealButtonName = "ButtonDailyDeal";
    public const string starterPackButtonName = "ButtonStarterPack";
    public const string mythicSaleButtonName = "ButtonMythicSale";
    public const string removeAdsButtonName = "ButtonRemoveAds";

    /// <summary>
    /// The row of offer buttons under the world page's buttons: the black market (with its time left), the daily
    /// deal, the starter pack, the bought mythic sale and the remove-ads pack, each shown by its own rule; and the
    /// mythic sale offered after a lost run.
    /// </summary>
    static void offerRow(SceneObject page)
    {
        const float y = 1372, w = 190, h = 104, gap = 18, left = 25;
        // Slots count from 0 and start at x 25, 233, 441, 649 and 857, so slot 4 ends at 1047,
        // inside a 1080-wide page. A sixth would start at 1065 and run off it.
        Rect slot(int i) => new(left + i * (w + gap), y, w, h);

        var market = offerButton(page, blackMarketButtonName, slot(0), TextKeys.lobbyOfferBlackMarket, GamePalette.buttonBlue, out var marketHolder);
        var meta = marketHolder.addComponent<MetaBlackMarket>();
        meta.buttonBlackMarket = market.sceneObject;
        // Starts empty and is handed to the component as textTimeLeft. It lies 16 below the
        // button, at y 120 to 160 from the button's top, so the row takes up the page down to
        // 1532.
        meta.textTimeLeft = UiBuilder.label(offerChild(market.sceneObject, "TimeLeft", new Rect(0, h + 16, w, 40)), "", 30, GamePalette.screenText, bold: true);
        market.onClick.addListener(meta.onClick);

        var deal = offerButton(page, dailyDealButtonName, slot(1), TextKeys.lobbyOfferDailyDeal, GamePalette.buttonGreen, out _);
        // This component sits on the button itself and the holder is discarded, unlike the black
        // market, starter pack and mythic sale, whose components live on the holder. Deactivating
        // this button would therefore deactivate its component's object too.
        deal.onClick.addListener(deal.sceneObject.addComponent<DailyDealMeta>().onClick);

        var starter = offerButton(page, starterPackButtonName, slot(2), TextKeys.lobbyOfferStarterPack, GamePalette.buttonYellow, out var starterHolder);
        var starterMeta = starterHolder.addComponent<MetaStarterPack>();
        starterMeta.button = starter.sceneObject;
        starter.onClick.addListener(starterMeta.onClick);

        var mythic = offerButton(page, mythicSaleButtonName, slot(3), TextKeys.lobbyOfferMythicSale, GamePalette.buttonRed, out var mythicHolder);
        var mythicMeta = mythicHolder.addComponent<MetaMythicSale>();
        mythicMeta.button = mythic.sceneObject;
        // Spans x 156 to 196 on a 190-wide button, so it overhangs the right edge by 6 and the top
        // by 10.
        var dot = offerChild(mythic.sceneObject, "RedDot", new Rect(w - 34, -10, 40, 40));
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        dot.setActive(false);
        mythicMeta.redDot = dot;
        mythic.onClick.addListener(mythicMeta.onClick);

        var noAds = offerButton(page, removeAdsButtonName, slot(4), TextKeys.lobbyOfferRemoveAds, GamePalette.buttonGray, out _);
        var entrance = noAds.sceneObject.addComponent<MetaPopupEntranceIapOnce>();
        entrance.popupId = CanvasGlobal.popupRemoveAdPackId;
        entrance.packageType = PackageType.AdFree;
        noAds.onClick.addListener(entrance.onClick);

        page.addComponent<MetaShowMythicSaleOnFail>();
    }

    /// <summary>An offer button in a holder of its own that stays active, so the rule that hides the button keeps listening.</summary>
    static Button offerButton(SceneObject page, string name, Rect rect, string captionKey, Color face, out SceneObject holder)
    {
        // The holder takes the slot's place on the page and the button fills it from (0, 0). The
        // plain name stays on the button, so a search by one of the name constants finds the
        // button and not its holder.
        holder = UiBuilder.node(page, name + "Holder", rect, UiBuilder.top);
        var button = UiBuilder.buttonGroup<Button>(holder, name, new Rect(0, 0, rect.width, rect.height), GameText.get(captionKey), face, GamePalette.dark(face, 0.45f), UiBuilder.top);
        UiBuilder.placeInParent(button.rectTransform!, new Rect(0, 0, rect.width, rect.height));
        return button;
    }

    /// <summary>
    /// The rect is measured from the parent's top left corner; a negative y, or one past the
    /// parent's height, puts the child outside it.
    /// </summary>
    static SceneObject offerChild(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
