using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The blessing card's layout, built in code: its own dim between the top bar and the buttons (the roll button's
/// countdown stays in sight), a window with the title and the ribbon, the card on an anchor at its resting place (its
/// back, and its face with the blessing's picture, name and description), a white flash over it, and the close button.
/// </summary>
public static class PopupSelectBlessingTemplate
{
    public static readonly Rect window = new(110, 200, 860, 1230);
    public static readonly Vector2 cardCentre = new(540, 900);
    public const float cardScale = 1.25f;
    public static readonly Rect closeRect = new(340, 1256, 400, 120);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupSelectBlessing>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var (root, popup) = RunPopupLayout.window<PopupSelectBlessing>(window, TextKeys.blessingTitle);
        var ribbon = UiBuilder.node(root, "Ribbon", new Rect(190, window.y + 196, 700, 90), UiBuilder.middle);
        ribbon.rectTransform!.pivot = new Vector2(0.5f, 1f);
        ribbon.rectTransform.anchoredPosition += new Vector2(350, 0);
        UiBuilder.pill(ribbon, GamePalette.rune, 90);
        UiBuilder.label(UiBuilder.stretched(ribbon, "Text"), GameText.get(TextKeys.blessingRibbon), 42, Color.white, bold: true);
        popup.ribbon = ribbon;

        buildCard(root, popup);

        var close = UiBuilder.button(root, "ButtonClose", closeRect, GameText.get(TextKeys.blessingClose), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        close.onClick.addListener(popup.Close);
        popup.buttonClose = close;
        close.sceneObject.setActive(false);
        return root;
    }

    static void buildCard(SceneObject root, PopupSelectBlessing popup)
    {
        var anchor = UiBuilder.node(root, "CardAnchor", new Rect(cardCentre.X, cardCentre.Y, 0, 0), UiBuilder.middle);
        // the card is drawn at its picture's size and shown a quarter larger, so its words read at a glance
        anchor.transform.localScale = new Vector3(cardScale, cardScale, 1);
        var card = SceneObject.createUi("Card", anchor);
        var rt = card.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(FortuneArt.cardWidth, FortuneArt.cardHeight);
        var node = card.addComponent<ItemNode>();

        var back = UiBuilder.stretched(card, "Closed");
        UiBuilder.image(back, GameArt.load(FortuneArt.cardBack), Color.white);
        node.itemNegative = back;

        var face = UiBuilder.stretched(card, "Opened");
        UiBuilder.image(face, GameArt.load(FortuneArt.cardFace), Color.white);
        var icon = UiBuilder.image(child(face, "Icon", new Rect(90, 44, 180, 180)), null, Color.white);
        icon.preserveAspect = true;
        popup.icon = icon;
        var name = UiBuilder.label(child(face, "Name", new Rect(24, 238, FortuneArt.cardWidth - 48, 70)), "", 40, GamePalette.textDark, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textName = name;
        var description = UiBuilder.label(child(face, "Description", new Rect(40, 312, FortuneArt.cardWidth - 80, 150)), "", 31, GamePalette.textDark);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textDescription = description;
        node.itemPositive = face;
        node.setPositive(false);
        popup.nodeOpenBlessing = node;

        var flash = SceneObject.createUi("Fade", anchor);
        var frt = flash.rectTransform!;
        frt.anchorMin = frt.anchorMax = frt.pivot = new Vector2(0.5f, 0.5f);
        frt.sizeDelta = new Vector2(FortuneArt.cardWidth - 28, FortuneArt.cardHeight - 28);
        frt.anchoredPosition = new Vector2(0, 2);
        var white = UiBuilder.image(flash, GameArt.load(GameArt.ui("pill")), Color.white.withAlpha(0));
        white.type = ImageType.Sliced;
        white.pixelsPerUnitMultiplier = 34f / (ScreenArt.pillRadius - 1);
        popup.fade = white;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
