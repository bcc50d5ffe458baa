using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The black market's layout, built in code: its own dim band between the run's top bar and its gem row (so the coin
/// counter stays in sight and the roll button, its exit, stays free), a framed window with the title, a row of the
/// three common offers over a row of four special ones, a hint line, and the description bubble, hidden. Rects are
/// design pixels from the top-left, kept at their distance from the middle of the screen.
/// </summary>
public static class PopupBlackMarketIngameTemplate
{
    public const float windowTop = 172;
    public static readonly Rect window = new(24, windowTop, 1032, 1276);
    public const float cardHeight = 470;
    public const float commonCardWidth = 310;
    public const float specialCardWidth = 228;
    public const float cardsLeft = 60;
    public const float commonRowTop = windowTop + 200;
    public const float specialRowTop = commonRowTop + cardHeight + 24;
    public static readonly Rect hintRect = new(60, specialRowTop + cardHeight + 14, 960, 56);
    public const int specialSlotCount = 4;

    static readonly Color dim = GamePalette.overlay.withAlpha(0.55f);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupBlackMarketIngame>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupBlackMarketIngame));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupBlackMarketIngame>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        buildInto(root, popup);
        return root;
    }

    /// <summary>
    /// The market's pieces on <paramref name="root"/>, wired to <paramref name="popup"/>, under <paramref name="title"/>
    /// (the market's own by default). The in-run shop adds its own after them, its reroll row where the hint is.
    /// </summary>
    public static void buildInto(SceneObject root, PopupBlackMarketIngame popup, string? title = null, bool withHint = true)
    {
        var band = UiBuilder.node(root, "Dim", new Rect(0, GamePlayScene.topBarHeight, DesignFrame.width,
            DesignFrame.height - GamePlayScene.topBarHeight - GamePlayScene.hudBandHeight), UiBuilder.middle);
        // it takes the touches that would reach the board under the market
        UiBuilder.image(band, null, dim).raycastTarget = true;

        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, windowTop, title ?? GameText.get(TextKeys.blackMarketTitle));
        for (var i = 0; i < PopupBlackMarketIngame.commonSlotCount; i++)
            popup.listILvBlackMarket.Add(offer(root, $"Common{i}", new Rect(cardsLeft + i * (commonCardWidth + 15), commonRowTop, commonCardWidth, cardHeight)));
        for (var i = 0; i < specialSlotCount; i++)
            popup.listILvBlackMarket.Add(offer(root, $"Special{i}", new Rect(cardsLeft + i * (specialCardWidth + 16), specialRowTop, specialCardWidth, cardHeight)));
        if (withHint)
            UiBuilder.label(UiBuilder.node(root, "Hint", hintRect, UiBuilder.middle), GameText.get(TextKeys.blackMarketHint), 34, GamePalette.screenTextMuted);
        buildDescription(root, popup);
    }

    /// <summary>One offer card: class label, picture, name, amount left, and the buy button with the coin and the price.</summary>
    static ILvBlackMarketIngame offer(SceneObject root, string name, Rect rect)
    {
        var card = UiBuilder.node(root, name, rect, UiBuilder.middle);
        var face = UiBuilder.image(card, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        // the card takes the press that holds its description open
        face.raycastTarget = true;
        var view = card.addComponent<ILvBlackMarketIngame>();
        var w = rect.width;

        var group = child(card, "GroupBoosterClass", new Rect(12, 14, w - 24, 52));
        rounded(group, GamePalette.windowBottom, 26);
        var classIcon = child(group, "Icon", new Rect(8, 4, 44, 44));
        view.iconBoosterClass = UiBuilder.image(classIcon, null, Color.white);
        view.iconBoosterClass.preserveAspect = true;
        view.textBoosterClass = UiBuilder.label(child(group, "Text", new Rect(52, 0, w - 24 - 60, 52)), "", 30, GamePalette.screenText, bold: true);
        view.groupBoosterClass = group;

        view.iconItem = UiBuilder.image(child(card, "Icon", new Rect((w - 140) / 2, 76, 140, 140)), null, Color.white);
        var text = UiBuilder.label(child(card, "Name", new Rect(10, 222, w - 20, 96)), "", w > 250 ? 36 : 31, GamePalette.screenText, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.textName = text;
        view.textAmount = UiBuilder.label(child(card, "Amount", new Rect(10, 320, w - 20, 40)), "", 28, GamePalette.screenTextMuted);

        var buy = UiBuilder.button<ButtonText>(card, "ButtonBuy", new Rect(14, 368, w - 28, 84), "", GamePalette.play, GamePalette.playBase, UiBuilder.top);
        // the offer's own colours say whether it can be bought; the tint only dims the label and the coin a little
        var colors = buy.colors;
        colors.disabledColor = new Color(0.85f, 0.85f, 0.85f, 1f);
        buy.colors = colors;
        view.buyFace = buy.targetGraphic as Image;
        view.buyBase = card.find("ButtonBuy Base")?.getComponent<Image>();
        var coin = UiBuilder.image(child(buy.sceneObject, "Coin", new Rect(16, 16, 52, 52)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white);
        buy.addToListExtraGraphic(coin);
        // the price sits right of the coin
        buy.m_Text!.rectTransform!.offsetMin = new Vector2(56, 0);
        buy.onClick.addListener(() => view.onClickPurchaseBooster());
        view.buttonBuy = buy;

        view.markeSoldOut = soldOut(card, w);
        return view;
    }

    static SceneObject soldOut(SceneObject card, float w)
    {
        var mark = child(card, "MarkSoldOut", new Rect(8, 120, w - 16, 76));
        rounded(mark, GamePalette.buttonRed, 20);
        UiBuilder.label(UiBuilder.stretched(mark, "Text"), GameText.get(TextKeys.blackMarketSoldOut), w > 250 ? 42 : 34, Color.white, bold: true);
        mark.transform.localRotationZ = 12;
        mark.setActive(false);
        return mark;
    }

    /// <summary>The bubble, pivoted at its bottom middle so its y is its lower edge; its arrow hangs below it.</summary>
    static void buildDescription(SceneObject root, PopupBlackMarketIngame popup)
    {
        var bubble = SceneObject.createUi("GroupDescription", root);
        var rt = bubble.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(900, 200);
        rounded(bubble, GamePalette.windowTop, 36);
        var textObj = UiBuilder.stretched(bubble, "Text");
        textObj.rectTransform!.offsetMin = new Vector2(36, 20);
        textObj.rectTransform!.offsetMax = new Vector2(-36, -20);
        var text = UiBuilder.label(textObj, "", 40, GamePalette.screenText);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textDescription = text;

        var arrow = SceneObject.createUi("Arrow", bubble);
        var art = arrow.rectTransform!;
        art.anchorMin = art.anchorMax = new Vector2(0.5f, 0f);
        art.pivot = new Vector2(0.5f, 1f);
        art.sizeDelta = new Vector2(BoosterArt.arrowWidth, BoosterArt.arrowHeight);
        art.anchoredPosition = new Vector2(0, 2);
        UiBuilder.image(arrow, GameArt.load(BoosterArt.bubbleArrow), GamePalette.windowTop);
        popup.arrowDescription = art;
        popup.groupDescription = rt;
        bubble.setActive(false);
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>A rounded rectangle of the white capsule, its corners <paramref name="radius"/> pixels round.</summary>
    static Image rounded(SceneObject obj, Color color, float radius)
    {
        var img = UiBuilder.image(obj, GameArt.load(GameArt.ui("pill")), color);
        img.type = ImageType.Sliced;
        img.pixelsPerUnitMultiplier = radius / (ScreenArt.pillRadius - 1);
        return img;
    }
}
