using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The tile description's layout, built in code: a framed card over the board with no dim, over the half of the
/// board the held tile is not in, so the tile and its preview frame stay in sight. The card picture on the left,
/// the title and the kind beside it, what happens below. Rects are design pixels from the top-left, kept at their
/// distance from the middle of the screen.
/// </summary>
public static class PopupTileDescriptionTemplate
{
    public const float cardWidth = 900, cardHeight = 470;
    /// <summary>The card's top over the board's upper half and over its lower half (design pixels from the top).</summary>
    public const float upperTop = 330, lowerTop = 930;
    static readonly Rect pictureRect = new(50, 60, 230, 230);
    static readonly Rect titleRect = new(310, 60, 560, 90);
    static readonly Rect kindRect = new(310, 170, 320, 70);
    static readonly Rect contentRect = new(50, 320, 800, 130);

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

        var card = UiBuilder.node(root, "Card", new Rect((1080 - cardWidth) / 2, upperTop, cardWidth, cardHeight), UiBuilder.middle);
        UiBuilder.image(card, GameArt.load(GameArt.ui("window")), Color.white).type = ImageType.Sliced;
        popup.card = card.rectTransform;
        popup.cardTops = (upperTop, lowerTop);

        UiBuilder.pill(child(card, "CardBack", pictureRect), GamePalette.windowBottom, 80);
        popup.imageCard = UiBuilder.image(child(card, "ImageCard", new Rect(pictureRect.x + 25, pictureRect.y + 25, pictureRect.width - 50, pictureRect.height - 50)), null, Color.white);
        popup.imageCard.preserveAspect = true;

        popup.textTitle = UiBuilder.label(child(card, "TextTitle", titleRect), "", 58, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        var kind = child(card, "GroupCard", kindRect);
        UiBuilder.pill(kind, GamePalette.popupHeader, kindRect.height);
        popup.textCard = UiBuilder.label(UiBuilder.stretched(kind, "TextCard"), "", 34, Color.white, bold: true);

        var content = UiBuilder.label(child(card, "TextContent", contentRect), "", 42, GamePalette.screenText, TextAnchor.UpperLeft);
        content.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textContent = content;
        return root;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
