using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The tile description's layout, built in code: a framed card over the empty middle of the board with no dim, so
/// the held tile and its preview frame stay in sight. The card picture on the left, the title and the kind beside
/// it, what happens below. Rects are design pixels from the top-left, kept at their distance from the middle.
/// </summary>
public static class PopupTileDescriptionTemplate
{
    public static readonly Rect window = new(90, 660, 900, 560);
    static readonly Rect cardRect = new(140, 730, 230, 230);
    static readonly Rect titleRect = new(400, 730, 560, 90);
    static readonly Rect kindRect = new(400, 840, 320, 70);
    static readonly Rect contentRect = new(140, 990, 800, 190);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupTileDescription>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    /// <summary>The picture of each event's card: a corner's own plate for the corner events, the board marker for the rest.</summary>
    public static Dictionary<TileEvent, Sprite?> tileCards()
    {
        var map = new Dictionary<TileEvent, Sprite?>();
        foreach (var e in GameArt.markedEvents)
            map[e] = GameArt.load(GameArt.cornerEvents.Contains(e) ? GameArt.corner(e) : GameArt.marker(e));
        return map;
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupTileDescription));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupTileDescription>();
        popup.hasPrivateBackground = true;
        popup.mapTileCard = tileCards();
        PopupAnimation.addTo(root);

        UiBuilder.popupWindow(root, window).getComponent<Image>()!.raycastTarget = false;
        var cardBack = UiBuilder.node(root, "CardBack", cardRect, UiBuilder.middle);
        UiBuilder.pill(cardBack, GamePalette.windowBottom, 80);
        var card = UiBuilder.node(root, "ImageCard", new Rect(cardRect.x + 25, cardRect.y + 25, cardRect.width - 50, cardRect.height - 50), UiBuilder.middle);
        popup.imageCard = UiBuilder.image(card, null, Color.white);
        popup.imageCard.preserveAspect = true;

        popup.textTitle = UiBuilder.label(UiBuilder.node(root, "TextTitle", titleRect, UiBuilder.middle), "", 58, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        var kind = UiBuilder.node(root, "GroupCard", kindRect, UiBuilder.middle);
        UiBuilder.pill(kind, GamePalette.popupHeader, kindRect.height);
        popup.textCard = UiBuilder.label(UiBuilder.stretched(kind, "TextCard"), "", 34, Color.white, bold: true);

        var content = UiBuilder.label(UiBuilder.node(root, "TextContent", contentRect, UiBuilder.middle), "", 42, GamePalette.screenText, TextAnchor.UpperLeft);
        content.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textContent = content;
        return root;
    }
}
