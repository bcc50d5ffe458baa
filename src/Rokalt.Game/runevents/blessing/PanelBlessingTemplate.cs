using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The list of the user's blessings, built in code to sit inside a host screen: a dark panel with its caption, a grid
/// of items (five a row, each the blessing's picture over its name), the line shown while it is empty, and the
/// description bubble with its arrow, hidden.
/// </summary>
public static class PanelBlessingTemplate
{
    public const string itemTemplatePath = "ui/items/Blessing";
    public const float itemWidth = 168, itemHeight = 200;
    public const int columns = 5;

    /// <summary>The panel at <paramref name="rect"/> (design pixels inside <paramref name="parent"/>), filled for the user's blessings now.</summary>
    public static PanelBlessing build(SceneObject parent, Rect rect)
    {
        var root = SceneObject.createUi(nameof(PanelBlessing), parent);
        UiBuilder.placeInParent(root.rectTransform!, rect);
        var face = UiBuilder.image(root, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        UiBuilder.label(child(root, "Title", new Rect(0, 16, rect.width, 56)), GameText.get(TextKeys.blessingListTitle), 42, GamePalette.accent, bold: true);

        var grid = child(root, "Layout", new Rect(20, 86, rect.width - 40, rect.height - 106));
        var layout = grid.addComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(itemWidth, itemHeight);
        layout.spacing = new Vector2(12, 12);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = columns;
        layout.childAlignment = TextAnchor.UpperCenter;

        var panel = root.addComponent<PanelBlessing>();
        panel.layout = grid.transform;
        panel.blessingTemplate = Runtime.current.resources.templateOrRegister(itemTemplatePath, buildItem);
        var empty = child(root, "MarkerEmpty", new Rect(0, 86, rect.width, 80));
        UiBuilder.label(empty, GameText.get(TextKeys.blessingListEmpty), 36, GamePalette.screenTextMuted);
        panel.markerEmpty = empty;
        buildDescription(root, panel, rect.width);
        panel.init();
        return panel;
    }

    static SceneObject buildItem()
    {
        var root = SceneObject.createUi("ILvBlessing");
        root.rectTransform!.sizeDelta = new Vector2(itemWidth, itemHeight);
        // the item takes the press that holds its description open
        UiBuilder.image(root, null, Color.white.withAlpha(0)).raycastTarget = true;
        var item = root.addComponent<ILvBlessing>();
        var icon = UiBuilder.image(child(root, "Icon", new Rect((itemWidth - 128) / 2, 6, 128, 128)), null, Color.white);
        icon.preserveAspect = true;
        item.iconBlessing = icon;
        var name = UiBuilder.label(child(root, "Name", new Rect(0, 138, itemWidth, 60)), "", 26, GamePalette.screenText, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.textName = name;
        return root;
    }

    /// <summary>The bubble, pivoted at its bottom middle so its y is its lower edge; its arrow hangs below it.</summary>
    static void buildDescription(SceneObject root, PanelBlessing panel, float width)
    {
        var bubble = SceneObject.createUi("GroupDescription", root);
        var rt = bubble.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(Math.Min(860, width - 20), 170);
        var face = UiBuilder.image(bubble, GameArt.load(GameArt.ui("pill")), GamePalette.windowTop);
        face.type = ImageType.Sliced;
        face.pixelsPerUnitMultiplier = 32f / (ScreenArt.pillRadius - 1);
        var textObj = UiBuilder.stretched(bubble, "Text");
        textObj.rectTransform!.offsetMin = new Vector2(32, 16);
        textObj.rectTransform.offsetMax = new Vector2(-32, -16);
        var text = UiBuilder.label(textObj, "", 36, GamePalette.screenText);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        panel.textDescription = text;

        var arrow = SceneObject.createUi("Arrow", bubble);
        var art = arrow.rectTransform!;
        art.anchorMin = art.anchorMax = new Vector2(0.5f, 0f);
        art.pivot = new Vector2(0.5f, 1f);
        art.sizeDelta = new Vector2(BoosterArt.arrowWidth, BoosterArt.arrowHeight);
        art.anchoredPosition = new Vector2(0, 2);
        UiBuilder.image(arrow, GameArt.load(BoosterArt.bubbleArrow), GamePalette.windowTop);
        panel.arrowDescription = art;
        panel.groupDescription = rt;
        bubble.setActive(false);
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
