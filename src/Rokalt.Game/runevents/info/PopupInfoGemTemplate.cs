/*
 * Builds the object tree for PopupInfoGem and registers that builder under the popup's asset path.
 * The same panel routine runs twice, once for each side, and fills the fields of a PanelInfoGem
 * with the images, labels and groups it creates. Pictures, level, grade and attributes start
 * blank, because PanelInfoGem.setData fills them whenever a gem is shown. The popup also receives
 * two positions for the left panel, since its setData moves that panel according to whether there
 * is a gem to compare with.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The gem info's layout, built in code: two gem panels side by side over the board, above the reward and inventory
/// rows so the held gem stays in sight; the equipped gem on the left, the new one on the right. A gem shown alone
/// takes the middle. No dim and nothing that takes a touch: the gem under the finger keeps its drag.
/// </summary>
public static class PopupInfoGemTemplate
{
    public const float panelWidth = 470, panelHeight = 740;
    public const float panelTop = 560;
    /// <summary>
    /// A gem with more attributes than this has the rest left out, with a warning from
    /// PanelInfoGem.setData. Four rows of 64 starting at 466 end at 722, inside the panel height of
    /// 740; a fifth would end at 786, so panelHeight must grow with it.
    /// </summary>
    public const int attributeRows = 4;
    public static readonly Rect currentRect = new(50, panelTop, panelWidth, panelHeight);
    /// <summary>
    /// The left panel ends at 50 + 470 = 520, which leaves a gap of 40 before this one; this one
    /// ends at 1030, 50 short of the 1080 width.
    /// </summary>
    public static readonly Rect newRect = new(560, panelTop, panelWidth, panelHeight);
    /// <summary>
    /// Centred on the 1080 design width: (1080 - 470) / 2 puts the left edge at 305.
    /// </summary>
    public static readonly Rect aloneRect = new((1080 - panelWidth) / 2, panelTop, panelWidth, panelHeight);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupInfoGem>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupInfoGem));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupInfoGem>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        popup.panelInfoCurrentGem = panel(root, "PanelInfoCurrentGem", currentRect, GameText.get(TextKeys.gemInfoCurrent));
        popup.panelInfoNewGem = panel(root, "PanelInfoNewGem", newRect, GameText.get(TextKeys.gemInfoNew));
        // Both rects must be set, because the popup's placeCurrent skips a rect of zero width and
        // would leave the panel where it last stood.
        popup.currentPaired = currentRect;
        popup.currentAlone = aloneRect;
        return root;
    }

    static PanelInfoGem panel(SceneObject root, string name, Rect rect, string caption)
    {
        var obj = UiBuilder.node(root, name, rect, UiBuilder.middle);
        UiBuilder.image(obj, GameArt.load(GameArt.ui("window")), Color.white).type = ImageType.Sliced;
        var view = obj.addComponent<PanelInfoGem>();
        view.heightDetailed = rect.height;
        // Height for an empty socket, where the level, grade and attribute groups are hidden: the
        // card ends at 108 + 210 = 318, so 350 still holds it.
        view.heightIconOnly = 350;
        var w = rect.width;

        UiBuilder.label(child(obj, "Caption", new Rect(36, 34, w - 72, 54)), caption, 36, GamePalette.screenTextMuted, TextAnchor.MiddleLeft, bold: true);
        view.groupNodeCompare = compareMark(obj, view, new Rect(w - 210, 34, 174, 56));

        var card = child(obj, "FrameCard", new Rect((w - 210) / 2, 108, 210, 210));
        view.frameCard = UiBuilder.image(card, null, Color.white);
        view.frameCard.type = ImageType.Sliced;
        view.frameGemItem = UiBuilder.image(child(obj, "FrameGemItem", new Rect((w - 150) / 2, 138, 150, 150)), null, Color.white);
        view.frameGemItem.preserveAspect = true;

        // Created after the card so that it draws over it: the pill starts at 300 while the card
        // reaches down to 318.
        var level = child(obj, "GroupLevel", new Rect((w - 140) / 2, 300, 140, 52));
        UiBuilder.pill(level, GamePalette.windowBottom, 52);
        view.textLevel = UiBuilder.label(UiBuilder.stretched(level, "TextLevel"), "", 32, Color.white, bold: true);
        view.groupLevel = level;

        var grade = child(obj, "GroupGrade", new Rect((w - 240) / 2, 372, 240, 70));
        view.frameTextGrade = UiBuilder.image(grade, null, Color.white);
        view.frameTextGrade.type = ImageType.Sliced;
        view.frameTextGrade.pixelsPerUnitMultiplier = 2.2f;
        view.textGrade = UiBuilder.label(UiBuilder.stretched(grade, "TextGrade"), "", 34, GamePalette.textDark, bold: true);
        view.groupGrade = grade;

        var attributes = child(obj, "GroupAttributes", new Rect(24, 466, w - 48, attributeRows * 64));
        // Rows are added from top to bottom, and setData fills the list by index, so the gem's
        // first attribute lands in the top row. They start hidden and setData turns on just those
        // it fills.
        for (var i = 0; i < attributeRows; i++)
        {
            var row = ILvAttributeTemplate.create(attributes, "Attribute" + i, w - 48, 64);
            row.rectTransform!.anchoredPosition = new Vector2(0, -i * 64);
            row.sceneObject.setActive(false);
            view.listAttribute.Add(row);
        }
        view.groupAttributes = attributes;
        return view;
    }

    /// <summary>The better (green) and worse (red) marks of the comparison, one shown at a time.</summary>
    static SceneObject compareMark(SceneObject panel, PanelInfoGem view, Rect rect)
    {
        // One group holds both marks, so a single switch hides the whole comparison. The ItemNode
        // on it picks the side through setPositive, while the group stays off until compareGemItem
        // finds the two gems unequal.
        var group = child(panel, "GroupNodeCompare", rect);
        SceneObject side(string name, Color color, string text)
        {
            var obj = UiBuilder.stretched(group, name);
            UiBuilder.pill(obj, color, rect.height);
            UiBuilder.label(UiBuilder.stretched(obj, "Text"), text, 30, Color.white, bold: true);
            return obj;
        }
        var node = group.addComponent<ItemNode>();
        node.itemPositive = side("Better", GamePalette.buttonGreen, GameText.get(TextKeys.gemInfoBetter));
        node.itemNegative = side("Worse", GamePalette.buttonRed, GameText.get(TextKeys.gemInfoWorse));
        view.nodeCompareStat = node;
        group.setActive(false);
        return group;
    }

    /// <summary>
    /// Here the rect is measured from the parent's own corner, not the screen's, so the contents
    /// follow when the popup moves a panel between its paired and alone places.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
