/*
 * Builds the object tree of each offer popup in code and hands the builders to the resource store
 * under the popups' template paths. Each builder starts with popupRoot, which makes the framed
 * window and its popup component, then adds the selling view or panel, gives it the texts,
 * containers and marks it drives, and connects the button taps to it. Texts that depend on the
 * player's state start empty, and marks start hidden. Nothing is kept here between calls: all
 * state lives in the components built.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The offer popups built in code, in the dialogs' framed window: the starter and remove-ads packs, the mythic sale,
/// the daily deal and the lobby black market. Rects are in design pixels from the top-left, kept at their distance
/// from the middle of the screen. Each has a close button; a tap outside or the back key closes it too.
/// </summary>
public static class OfferTemplates
{
    /// <summary>
    /// Taken from the frame, which makes the close button, so a lookup by this name keeps matching
    /// the object built.
    /// </summary>
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string buyButtonName = "ButtonBuy";
    public const string refreshButtonName = "ButtonRefresh";
    /// <summary>
    /// Width of one item cell in design pixels. The item rows, the day cards and the black market
    /// cards all size their item areas from it.
    /// </summary>
    const float itemSize = 160;

    /// <summary>
    /// The starter and remove-ads packs share one popup type, so only their ids give them separate
    /// paths. The other three have a type of their own and pass null.
    /// </summary>
    public static void registerAll()
    {
        register<PopupBuyIapPackage>(CanvasGlobal.popupStarterPackId, buildStarterPack);
        register<PopupBuyIapPackage>(CanvasGlobal.popupRemoveAdPackId, buildRemoveAdPack);
        register<PopupMythicSale>(null, buildMythicSale);
        register<PopupDailyDeal>(null, buildDailyDeal);
        register<PopupBlackMarket>(null, buildBlackMarket);
    }

    /// <summary>
    /// A popup type and id without a path is skipped silently, so its builder is then not
    /// registered.
    /// </summary>
    static void register<T>(string? id, Func<SceneObject> factory)
    {
        var path = AssetPaths.getPathPopup<T>(id);
        if (path != null) Runtime.current.resources.templateOrRegister(path, factory);
    }

    /// <summary>
    /// The id must be the one registerAll pairs with this builder. The window spans x 84 to 996, so
    /// its middle is 540, and the button (300 + 480 / 2) is centred on the same line.
    /// </summary>
    public static SceneObject buildStarterPack()
    {
        var window = new Rect(84, 560, 912, 800);
        var root = popupRoot<PopupBuyIapPackage>(CanvasGlobal.popupStarterPackId, window, GameText.get(TextKeys.offerStarterPackTitle), out var popup);
        note(root, window, 190, GameText.get(TextKeys.offerStarterPackNote));
        var view = root.addComponent<ItemPackageIap>();
        view.packageType = PackageType.StarterPack;
        // the pack is the popup's whole offer: bought, the popup goes and the reward popup shows what came
        view.closeWhenBought = true;
        // The view gets the popup's Close as a delegate, so it can close the popup without knowing
        // its type.
        view.closingEvent = popup.Close;
        // Four cells and their gaps take 4 * 160 + 3 * 36 = 748, which fits the row's 840.
        view.itemContainer = itemRow(root, "Items", new Rect(window.x + 36, window.y + 280, window.width - 72, itemSize + 40), 4);
        view.buttonPrice = buyButton<ButtonPrice>(root, new Rect(300, window.y + 610, 480, 132), view.onClickButtonPurchase);
        return root;
    }

    /// <summary>
    /// Laid out like the starter pack, but with two fixed reward icons in place of an item row. The
    /// popup component is not needed, as the panel handles the purchase and nothing here gives it a
    /// way to close.
    /// </summary>
    public static SceneObject buildRemoveAdPack()
    {
        var window = new Rect(84, 560, 912, 800);
        var root = popupRoot<PopupBuyIapPackage>(CanvasGlobal.popupRemoveAdPackId, window, GameText.get(TextKeys.offerRemoveAdTitle), out _);
        note(root, window, 190, GameText.get(TextKeys.offerRemoveAdNote));
        var panel = root.addComponent<PanelRemoveAd>();
        (_, panel.textDiamondAmount) = amountIcon(root, "Diamonds", new Rect(250, window.y + 290, 260, 280), RewardType.Diamond);
        (_, panel.textFreeAdTicketAmount) = amountIcon(root, "Tickets", new Rect(570, window.y + 290, 260, 280), RewardType.FreeAdTicket);
        panel.buttonPrice = buyButton<ButtonPrice>(root, new Rect(300, window.y + 610, 480, 132), panel.onClickButtonPurchase);
        return root;
    }

    /// <summary>
    /// The three amounts are 260 wide with gaps of 20: they start at 130, 410 and 690 and end at
    /// 950, which centres them on 540 like the window.
    /// </summary>
    public static SceneObject buildDailyDeal()
    {
        var window = new Rect(84, 520, 912, 880);
        var root = popupRoot<PopupDailyDeal>(null, window, GameText.get(TextKeys.dailyDealTitle), out var popup);
        var panel = root.addComponent<PanelDailyDeal>();
        popup.panelDailyDeal = panel;
        (_, panel.textDiamondAmount) = amountIcon(root, "Diamonds", new Rect(130, window.y + 220, 260, 280), RewardType.Diamond);
        (_, panel.textHeartAmount) = amountIcon(root, "Hearts", new Rect(410, window.y + 220, 260, 280), RewardType.Stamina);
        (_, panel.textFreeAdTicketAmount) = amountIcon(root, "Tickets", new Rect(690, window.y + 220, 260, 280), RewardType.FreeAdTicket);
        // Empty until the panel writes the count, as are the three amounts above.
        panel.textBuyCount = UiBuilder.label(UiBuilder.node(root, "BuyCount", new Rect(140, window.y + 540, 800, 70), UiBuilder.middle), "", 44, GamePalette.screenTextMuted);
        var buy = buyButton(root, new Rect(300, window.y + 660, 480, 132), panel.onClickButtonPurchase);
        // This button is a plain ButtonText, so its caption is set here; the ButtonPrice buttons
        // of the other packs are left with an empty one.
        buy.setText(GameText.get(TextKeys.dailyDealBuy));
        panel.buttonBuy = buy;
        return root;
    }

    /// <summary>
    /// From top to bottom: the lines paid at once, the seven day cards, then the buy button with
    /// the bought mark in the same place.
    /// </summary>
    public static SceneObject buildMythicSale()
    {
        var window = new Rect(40, 250, 1000, 1420);
        var root = popupRoot<PopupMythicSale>(null, window, GameText.get(TextKeys.mythicSaleTitle), out var popup);
        note(root, window, 190, GameText.get(TextKeys.mythicSaleNow));
        var view = root.addComponent<ItemPackageIapMythicSale>();
        view.packageType = PackageType.MythicSale;
        // PopupMythicSale refreshes this view after a purchase, so without the link the button
        // would not be updated then.
        popup.packageView = view;
        view.itemContainer = itemRow(root, "Items", new Rect(window.x + 40, window.y + 260, window.width - 80, itemSize + 40), 4);
        note(root, window, 490, GameText.get(TextKeys.mythicSaleDaily));
        const int days = 7;
        const float dayWidth = 440, dayHeight = 150;
        // The cards must be added in day order: PopupMythicSale.init gives the card at index i the
        // day i + 1 and hides the cards past the package's last day.
        for (var i = 0; i < days; i++)
        {
            var column = i % 2;
            var row = i / 2;
            // Two columns start at 90 and 550, leaving 50 at each side of the window. The last
            // card has no neighbour and is centred at 40 + (1000 - 440) / 2 = 320. This works only
            // for an odd number of days; with an even one it would overlap the card beside it.
            var x = i == days - 1 ? window.x + (window.width - dayWidth) / 2 : window.x + 50 + column * (dayWidth + 20);
            popup.listItem.Add(dayItem(root, i + 1, new Rect(x, window.y + 570 + row * (dayHeight + 16), dayWidth, dayHeight)));
        }
        // One rect serves both the button and the mark, so swapping them moves nothing. It starts
        // at 1500, below the last day card, which ends at 820 + 3 * 166 + 150 = 1468.
        var buttonRect = new Rect(270, window.y + 1250, 540, 132);
        view.buttonPrice = buyButton<ButtonPrice>(root, buttonRect, view.onClickButtonPurchase);
        var bought = UiBuilder.node(root, "MarkerPurchased", buttonRect, UiBuilder.middle);
        UiBuilder.pill(bought, GamePalette.windowBottom, buttonRect.height);
        UiBuilder.label(UiBuilder.stretched(bought, "Text"), GameText.get(TextKeys.mythicSaleBought), 48, GamePalette.accent, bold: true);
        bought.setActive(false);
        view.markerPurchased = bought;
        return root;
    }

    /// <summary>
    /// The day only names the object here; the view learns its day later, from PopupMythicSale.init
    /// through setData. The whole card is the button, so its face takes the taps.
    /// </summary>
    static ILvMythicSale dayItem(SceneObject root, int day, Rect rect)
    {
        var card = UiBuilder.node(root, "Day" + day, rect, UiBuilder.middle);
        var face = UiBuilder.image(card, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        face.raycastTarget = true;
        var view = card.addComponent<ILvMythicSale>();
        card.addComponent<Button>().onClick.addListener(view.onClick);
        view.textDay = UiBuilder.label(child(card, "Day", new Rect(10, 0, 110, rect.height)), "", 34, GamePalette.screenText, bold: true);
        // the item icons at their own size, shrunk to fit the card
        const float scale = 0.55f;
        // Scaled by 0.55, the 340 by 200 grid takes 187 by 110. That fits between the day text,
        // which ends at 120, and the marks, which start at 320, and the top offset is (150 - 110)
        // / 2 = 20.
        var items = child(card, "Items", new Rect(128, (rect.height - 200 * scale) / 2, 2 * itemSize + 20, 200));
        items.transform.localScale = new Vector3(scale, scale, 1);
        var grid = items.addComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(itemSize, 200);
        grid.spacing = new Vector2(20, 0);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 2;
        grid.childAlignment = TextAnchor.MiddleCenter;
        view.itemContainer = items.transform;
        // Both marks take the same place and start hidden, so at most one should be shown at a
        // time.
        view.markerReadyClaim = marker(card, "MarkerReady", rect, GamePalette.play, GameText.get(TextKeys.mythicSaleReady));
        view.markerClaimed = marker(card, "MarkerClaimed", rect, GamePalette.buttonGray, GameText.get(TextKeys.mythicSaleClaimed));
        return view;
    }

    /// <summary>
    /// Only the rect's width and height are used, as the mark is placed inside the card: for a 440
    /// by 150 card it starts at 320, 53 and ends 8 short of the right edge.
    /// </summary>
    static SceneObject marker(SceneObject card, string name, Rect rect, Color color, string text)
    {
        var mark = child(card, name, new Rect(rect.width - 120, (rect.height - 44) / 2, 112, 44));
        UiBuilder.pill(mark, color, 44);
        UiBuilder.label(UiBuilder.stretched(mark, "Text"), text, 26, Color.white, bold: true);
        mark.setActive(false);
        return mark;
    }

    public static SceneObject buildBlackMarket()
    {
        var window = new Rect(24, 230, 1032, 1460);
        var root = popupRoot<PopupBlackMarket>(null, window, GameText.get(TextKeys.blackMarketLobbyTitle), out var popup);
        popup.textTimeLeft = UiBuilder.label(UiBuilder.node(root, "TimeLeft", new Rect(140, window.y + 180, 800, 64), UiBuilder.middle), "", 40, GamePalette.screenTextMuted);
        const float cardWidth = 300, cardHeight = 440;
        // Three cards to a row: they start at 75, 390 and 705 and end at 1005, 51 from each side
        // of the window. Two rows end 1160 below its top; a third would start at 1180 and run
        // under the refresh button at 1200.
        for (var i = 0; i < BlackMarketStore.offerCount; i++)
        {
            var x = window.x + 51 + (i % 3) * (cardWidth + 15);
            var y = window.y + 260 + (i / 3) * (cardHeight + 20);
            popup.listItem.Add(offer(root, i, new Rect(x, y, cardWidth, cardHeight)));
        }
        var refresh = UiBuilder.button<ButtonText>(root, refreshButtonName, new Rect(290, window.y + 1200, 500, 120), GameText.get(TextKeys.blackMarketRefresh), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        refresh.onClick.addListener(popup.onClickButtonRefresh);
        popup.buttonRefresh = refresh;
        popup.textRefreshCount = UiBuilder.label(UiBuilder.node(root, "RefreshCount", new Rect(290, window.y + 1336, 500, 50), UiBuilder.middle), "", 34, GamePalette.screenTextMuted);
        return root;
    }

    /// <summary>
    /// The index only names the object; the offer's place in listItem comes from the order of the
    /// calls. Child rects are relative to the card.
    /// </summary>
    static ILvBlackMarket offer(SceneObject root, int index, Rect rect)
    {
        var card = UiBuilder.node(root, "Offer" + index, rect, UiBuilder.middle);
        var face = UiBuilder.image(card, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        var view = card.addComponent<ILvBlackMarket>();
        var w = rect.width;
        view.itemResourceContainer = child(card, "Item", new Rect((w - itemSize) / 2, 50, itemSize, itemSize + 40)).transform;

        var buy = UiBuilder.button<ButtonText>(card, "ButtonPrice", new Rect(16, 320, w - 32, 96), "", GamePalette.play, GamePalette.playBase, UiBuilder.top);
        var colors = buy.colors;
        // Only the disabled tint differs from the button's own colours; it stays opaque, so a
        // disabled button looks grey, not see-through.
        colors.disabledColor = new Color(0.6f, 0.6f, 0.6f, 1f);
        buy.colors = colors;
        // Moves the text's left edge in to make room for the currency icon.
        buy.m_Text!.rectTransform!.offsetMin = new Vector2(64, 0);
        // Both icons sit in the same spot, so the node has to show one of them: diamond is its
        // positive side and gold its negative.
        var node = buy.sceneObject.addComponent<ItemNode>();
        node.itemPositive = currencyIcon(buy, "Diamond", RewardType.Diamond);
        node.itemNegative = currencyIcon(buy, "Gold", RewardType.Gold);
        view.nodeIconDiamond_Gold = node;
        buy.onClick.addListener(view.onClick);
        view.buttonPrice = buy;

        // A tilted band across the item area, which spans 50 to 250, and clear of the button at
        // 320.
        var sold = child(card, "MarkSoldOut", new Rect(10, 120, w - 20, 76));
        UiBuilder.pill(sold, GamePalette.buttonRed, 76);
        UiBuilder.label(UiBuilder.stretched(sold, "Text"), GameText.get(TextKeys.blackMarketSoldOut), 40, Color.white, bold: true);
        sold.transform.localRotationZ = 12;
        sold.setActive(false);
        view.markerSoldOut = sold;
        return view;
    }

    static SceneObject currencyIcon(ButtonText buy, string name, RewardType type)
    {
        var icon = child(buy.sceneObject, name, new Rect(20, 20, 56, 56));
        // The icon is also given to the button as an extra graphic, so the button knows of it
        // besides its own face.
        buy.addToListExtraGraphic(UiBuilder.image(icon, GameArt.load(GameArt.icon(type)), Color.white));
        return icon;
    }

    static SceneObject popupRoot<T>(string? name, Rect window, string title, out T popup) where T : Popup, new()
    {
        var frame = LobbyPopupFrame.build<T>(window, title, name: name);
        popup = frame.popup;
        return frame.root;
    }

    /// <summary>
    /// The offset y is counted from the window's top and is part of the object's name, which keeps
    /// the mythic sale's two notes apart as Note190 and Note490.
    /// </summary>
    static void note(SceneObject root, Rect window, float y, string text) =>
        UiBuilder.label(UiBuilder.node(root, "Note" + y, new Rect(window.x + 40, window.y + y, window.width - 80, 64), UiBuilder.middle), text, 42, GamePalette.screenTextMuted);

    /// <summary>
    /// Returns an empty container for a view to fill. Items past the column count wrap: with 4
    /// columns a fifth starts 190 + 20 = 210 lower, already below the 200-high rows used here.
    /// </summary>
    static Transform itemRow(SceneObject root, string name, Rect rect, int columns)
    {
        var row = UiBuilder.node(root, name, rect, UiBuilder.middle);
        var grid = row.addComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(itemSize, itemSize + 30);
        grid.spacing = new Vector2(36, 20);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        return row.transform;
    }

    /// <summary>A big reward icon with its amount under it.</summary>
    static (Image icon, Text amount) amountIcon(SceneObject root, string name, Rect rect, RewardType type)
    {
        var group = UiBuilder.node(root, name, rect, UiBuilder.middle);
        // The 180 icon is centred in the group, 40 from each side at a width of 260. The amount
        // starts 16 below it and is left empty for the caller's view.
        var icon = UiBuilder.image(child(group, "Icon", new Rect((rect.width - 180) / 2, 0, 180, 180)), GameArt.load(GameArt.icon(type)), Color.white);
        icon.preserveAspect = true;
        var amount = UiBuilder.label(child(group, "Amount", new Rect(0, 196, rect.width, 72)), "", 56, GamePalette.screenText, bold: true);
        return (icon, amount);
    }

    static ButtonText buyButton(SceneObject root, Rect rect, Action onClick) => buyButton<ButtonText>(root, rect, onClick);

    /// <summary>
    /// The caption is left empty, for the view or the caller to set. Each popup has one such
    /// button, found by the shared name.
    /// </summary>
    static T buyButton<T>(SceneObject root, Rect rect, Action onClick) where T : ButtonText, new()
    {
        // one object, so a hidden button hides its base too
        var buy = UiBuilder.buttonGroup<T>(root, buyButtonName, rect, "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        buy.onClick.addListener(onClick);
        return buy;
    }

    /// <summary>
    /// Places a node by a rect counted from the parent's own top-left, whereas the popup's direct
    /// parts use rects in whole-screen design pixels.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
