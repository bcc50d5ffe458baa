/*
 * Builds the talent pick and registers that builder under the popup's asset path. build makes the
 * root with its popup and canvas group, then the window, close button, card row and the two
 * advertisement buttons, storing in the popup what it later switches or fills. card makes one
 * talent card and links it back to the popup. The places given to the cards here are the homes
 * that setData records before refreshOffers moves them aside and slides them in, so they must be
 * final when build returns.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The talent pick's layout, built in code: a window with the title, three talent cards in a row (each at its home
/// place, from where the popup slides it in), the refresh and claim-all buttons under them and a close button.
/// </summary>
public static class PopupUpgradeSkillTemplate
{
    public const int cardCount = 3;
    /// <summary>
    /// Spacing is counted from centre to centre, so 310 leaves 30 between cards 280 wide. Three
    /// cards take 900, from 90 to 990, inside the window's 60 to 1020.
    /// </summary>
    public const float cardWidth = 280, cardHeight = 460, cardSpacing = 310;
    public const string closeButtonName = "ButtonClose";

    static readonly Rect window = new(60, 460, 960, 1040);
    /// <summary>
    /// The middle of the window across (60 + 480). Cards 460 high run from 770 to 1230 here, 100
    /// above the buttons at 1330.
    /// </summary>
    static readonly Vector2 rowCentre = new(540, 1000);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupUpgradeSkill>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupUpgradeSkill));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupUpgradeSkill>();
        PopupAnimation.addTo(root);
        // Covers the whole popup: a paid claim-all turns input off through it before closing.
        popup.canvasGroup = root.addComponent<CanvasGroup>();

        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.talentTitle));

        var close = UiBuilder.node(root, closeButtonName, new Rect(window.xMax - 130, window.y + 30, 100, 100), UiBuilder.middle);
        var closeImage = UiBuilder.image(close, GameArt.load(GameArt.ui("close")), Color.white);
        closeImage.raycastTarget = true;
        var closeButton = close.addComponent<Button>();
        closeButton.targetGraphic = closeImage;
        closeButton.onClick.addListener(popup.Close);
        // The scene object is stored rather than the Button, as showWayOut shows or hides the
        // whole node.
        popup.buttonClose = close;

        // A node without size at the row's centre, so the cards' offsets are measured from that
        // point.
        var row = UiBuilder.node(root, "ListItem", new Rect(rowCentre.X, rowCentre.Y, 0, 0), UiBuilder.middle);
        // List order is left to right, and refreshOffers relies on it: the index picks the home
        // place and a delay that grows by 0.1 seconds per card.
        for (var i = 0; i < cardCount; i++) popup.listItem.Add(card(row, popup, i));

        popup.buttonRefreshAd = UiBuilder.buttonGroup<ButtonText>(root, "ButtonRefreshAd", new Rect(110, 1330, 400, 120),
            GameText.get(TextKeys.talentRefresh), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        popup.buttonRefreshAd.onClick.addListener(popup.onClickButtonRefreshAd);
        popup.buttonClaimAll = UiBuilder.buttonGroup<ButtonText>(root, "ButtonClaimAll", new Rect(570, 1330, 400, 120),
            GameText.get(TextKeys.talentClaimAll), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        popup.buttonClaimAll.onClick.addListener(popup.onClickButtonWatchAdClaimAll);
        return root;
    }

    static ILvUpgradeSkill card(SceneObject row, PopupUpgradeSkill popup, int i)
    {
        var obj = SceneObject.createUi("Item" + i, row);
        var rt = obj.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(cardWidth, cardHeight);
        // Spreads the cards evenly about the centre: indexes 0, 1 and 2 give -310, 0 and 310.
        // Dividing by 2f keeps the half step an even count needs.
        rt.anchoredPosition = new Vector2((i - (cardCount - 1) / 2f) * cardSpacing, 0);
        var face = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        face.raycastTarget = true;

        var item = obj.addComponent<ILvUpgradeSkill>();
        item.popup = popup;
        // Each card has its own group, so a claim locks that card and leaves the others open.
        item.canvasGroup = obj.addComponent<CanvasGroup>();
        item.icon = UiBuilder.image(UiBuilder.node(obj, "Icon", new Rect(70, 30, 140, 140)), GameArt.load(GameArt.ui("star")), Color.white);
        // Name, effect and price start empty and are written by setupChoice once a talent is
        // drawn.
        item.textName = UiBuilder.label(UiBuilder.node(obj, "Name", new Rect(14, 180, cardWidth - 28, 90)), "", 38, GamePalette.accent, bold: true);
        item.textEffect = UiBuilder.label(UiBuilder.node(obj, "Effect", new Rect(18, 270, cardWidth - 36, 100)), "", 30, GamePalette.screenText);
        var price = UiBuilder.node(obj, "Price", new Rect(30, 380, cardWidth - 60, 60));
        UiBuilder.pill(price, GamePalette.screenPanel, 60);
        item.textLevel = UiBuilder.label(UiBuilder.stretched(price, "Text"), "", 32, GamePalette.gold, bold: true);

        var button = obj.addComponent<Button>();
        button.targetGraphic = face;
        button.onClick.addListener(item.onClick);
        return item;
    }
}
