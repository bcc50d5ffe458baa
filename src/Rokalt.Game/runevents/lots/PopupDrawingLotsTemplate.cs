using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The drawing lots' layout, built in code: its own dim between the top bar and the buttons (so the coin counter stays
/// in view and the roll button takes its exit tap), a window with the title and the odds, four lots in a row, the
/// free-draw or price line, and the result banner parked off to the right.
/// </summary>
public static class PopupDrawingLotsTemplate
{
    public const int lotCount = 4;
    public const float lotWidth = 190, lotHeight = 290, lotSpacing = 220;

    /// <summary>Where the row of lots is centred, in design pixels from the top-left.</summary>
    public static readonly Vector2 lotsCentre = new(540, 930);

    static readonly Rect window = new(70, 400, 940, 1020);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupDrawingLots>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var (root, popup) = RunPopupLayout.window<PopupDrawingLots>(window, TextKeys.lotsTitle);
        UiBuilder.label(UiBuilder.node(root, "Hint", new Rect(110, window.y + 200, 860, 70), UiBuilder.middle),
            GameText.format(TextKeys.lotsHintFormat, PopupDrawingLots.prizeCoins), 44, GamePalette.screenText);

        var row = UiBuilder.node(root, "ListLots", new Rect(lotsCentre.X, lotsCentre.Y, 0, 0), UiBuilder.middle);
        popup.makeLots = p => makeLots(p, row);
        popup.listLots = makeLots(popup, row);

        popup.nodeFree = priceLine(root, popup);
        popup.groupResult = resultBanner(root, popup);
        return root;
    }

    /// <summary>The row for a visit: lot i stands at its place in the row, centred on the row's point.</summary>
    static List<ILvLots> makeLots(PopupDrawingLots popup, SceneObject row)
    {
        var list = new List<ILvLots>();
        for (var i = 0; i < lotCount; i++)
        {
            var obj = SceneObject.createUi("Lot" + i, row);
            var rt = obj.rectTransform!;
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(lotWidth, lotHeight);
            rt.anchoredPosition = new Vector2((i - (lotCount - 1) / 2f) * lotSpacing, 0);
            UiBuilder.image(obj, null, Color.white.withAlpha(0)).raycastTarget = true;
            var lot = obj.addComponent<ILvLots>();
            var icon = SceneObject.createUi("Icon", obj);
            icon.rectTransform!.stretchToParent();
            lot.icon = UiBuilder.image(icon, GameArt.load(LotsArt.lot), Color.white);
            var button = obj.addComponent<Button>();
            button.targetGraphic = lot.icon;
            button.onClick.addListener(lot.onClick);
            lot.setData(popup, i);
            list.Add(lot);
        }
        return list;
    }

    /// <summary>Positive: the free draw. Negative: the price of the next draw in coins.</summary>
    static ItemNode priceLine(SceneObject root, PopupDrawingLots popup)
    {
        var line = UiBuilder.node(root, "NodeFree", new Rect(240, 1150, 600, 110), UiBuilder.middle);
        var node = line.addComponent<ItemNode>();

        var free = UiBuilder.stretched(line, "Free");
        UiBuilder.pill(free, GamePalette.play, 110);
        UiBuilder.label(UiBuilder.stretched(free, "Text"), GameText.get(TextKeys.lotsFree), 52, Color.white, bold: true);
        node.itemPositive = free;

        var paid = UiBuilder.stretched(line, "Price");
        UiBuilder.pill(paid, GamePalette.screenPanel, 110);
        UiBuilder.label(UiBuilder.node(paid, "Caption", new Rect(40, 0, 330, 110)), GameText.get(TextKeys.lotsNextDraw), 46,
            GamePalette.screenText, TextAnchor.MiddleRight, bold: true);
        UiBuilder.image(UiBuilder.node(paid, "Coin", new Rect(390, 15, 80, 80)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white);
        popup.textPrice = UiBuilder.label(UiBuilder.node(paid, "Text", new Rect(480, 0, 100, 110)), "", 52, GamePalette.accent,
            TextAnchor.MiddleLeft, bold: true);
        node.itemNegative = paid;
        node.setPositive(true);
        return node;
    }

    /// <summary>A track across the screen with the banner on it: its local x is 540 at rest, in the middle.</summary>
    static SceneObject resultBanner(SceneObject root, PopupDrawingLots popup)
    {
        var track = UiBuilder.node(root, "ResultTrack", new Rect(0, lotsCentre.Y - 90, DesignFrame.width, 180), UiBuilder.middle);
        var banner = SceneObject.createUi("GroupResult", track);
        var rt = banner.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(1000, 170);
        banner.transform.localPosition = new Vector3(PopupDrawingLots.bannerRestX, -90, 0);
        UiBuilder.pill(banner, GamePalette.windowTop, 170);
        popup.textNotificationResult = UiBuilder.label(UiBuilder.stretched(banner, "Text"), "", 64, GamePalette.accent, bold: true);
        banner.setActive(false);
        return banner;
    }
}
