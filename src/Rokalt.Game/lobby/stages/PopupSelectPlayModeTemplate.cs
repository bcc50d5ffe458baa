/*
 * Builds the play-mode popup as a tree of scene objects and registers that builder under the
 * popup's resource path. The build method makes the window and close button first, then walks the
 * mode list and has one row made per mode, moving down the window as it goes. Each row is handed
 * its callback and added to the popup's own list, so list order, screen order and mode order are
 * the same. The layout only wires things up: what a tap does comes from the popup and the row
 * component.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The play-mode selection's layout, built in code: a window with its close button and one row per play mode.</summary>
public static class PopupSelectPlayModeTemplate
{
    public const string closeButtonName = "ButtonClose";
    /// <summary>
    /// Height of one row in design units. Rows start 200 below the window's top and step by 250, so
    /// the four begin at 580, 830, 1080 and 1330; the last ends at 1560, above the window's lower
    /// edge at 1680. A fifth would end at 1810 and leave the window.
    /// </summary>
    public const float rowHeight = 230;

    /// <summary>The modes listed, in order; none is not a mode a player picks.</summary>
    public static readonly IReadOnlyList<PlayMode> modes = [PlayMode.Stage, PlayMode.Dungeon, PlayMode.MagicTower, PlayMode.Difficulty];

    public static string rowName(PlayMode mode) => "Mode" + mode;

    static readonly Rect window = new(60, 380, 960, 1300);

    public static void register()
    {
        // A popup type without a path yields null here, and then nothing is registered.
        var path = AssetPaths.getPathPopup<PopupSelectPlayMode>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupSelectPlayMode));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupSelectPlayMode>();
        popup.hideOnTouchOut = true;
        PopupAnimation.addTo(root);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.playModeTitle));

        // The right edge is 1020, so the 100-wide button runs from 890 to 990 and keeps a margin
        // of 30 at the top and right.
        var close = UiBuilder.node(root, closeButtonName, new Rect(window.xMax - 130, window.y + 30, 100, 100), UiBuilder.middle);
        var closeImage = UiBuilder.image(close, GameArt.load(GameArt.ui("close")), Color.white);
        closeImage.raycastTarget = true;
        var closeButton = close.addComponent<Button>();
        closeButton.targetGraphic = closeImage;
        closeButton.onClick.addListener(popup.Close);

        var y = window.y + 200;
        foreach (var mode in modes)
        {
            var item = row(root, mode, new Rect(window.x + 40, y, window.width - 80, rowHeight));
            item.setCallBack(PopupSelectPlayMode.actionOf(mode));
            popup.listPlayMode.Add(item);
            y += rowHeight + 20;
        }
        return root;
    }

    /// <summary>
    /// Modes without a case of their own, Difficulty among them, get the star, so a newly listed
    /// mode still has a picture.
    /// </summary>
    static string icon(PlayMode mode) => mode switch
    {
        PlayMode.Stage => GameArt.icon(RewardType.Stamina),
        PlayMode.Dungeon => GameArt.icon(RewardType.GoldDungeonTicket),
        PlayMode.MagicTower => GameArt.enemyPreview(GameFigures.bossIds[0]),
        _ => GameArt.ui("star"),
    };

    /// <summary>
    /// Makes one row whose whole panel is the button. Child rects are relative to the row, which is
    /// 880 wide here: the texts start at 220, right of the icon, and end at 850.
    /// </summary>
    static ILvSelectPlayMode row(SceneObject root, PlayMode mode, Rect rect)
    {
        var obj = UiBuilder.node(root, rowName(mode), rect, UiBuilder.middle);
        var back = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        back.raycastTarget = true;
        var item = obj.addComponent<ILvSelectPlayMode>();
        item.playMode = mode;
        var button = obj.addComponent<Button>();
        button.targetGraphic = back;
        button.onClick.addListener(item.onClick);

        UiBuilder.image(UiBuilder.node(obj, "Icon", new Rect(30, 35, 160, 160)), GameArt.load(icon(mode)), Color.white).preserveAspect = true;
        UiBuilder.label(UiBuilder.node(obj, "Name", new Rect(220, 22, rect.width - 250, 70)), GameText.get(TextKeys.playModeName(mode)), 50, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        UiBuilder.label(UiBuilder.node(obj, "Line", new Rect(220, 92, rect.width - 250, 50)), GameText.get(TextKeys.playModeLine(mode)), 34, GamePalette.screenText, TextAnchor.MiddleLeft);

        // open: a play pill at the right; locked: the lock and the line that the mode opens later
        var node = obj.addComponent<ItemNode>();
        var open = UiBuilder.node(obj, "Open", new Rect(rect.width - 260, 146, 220, 66));
        UiBuilder.pill(open, GamePalette.play, 66);
        UiBuilder.label(UiBuilder.stretched(open, "Caption"), GameText.get(TextKeys.playModeGo), 38, Color.white, bold: true);
        // Shares the band from 146 to 212 with the open pill, so the two are meant as alternatives
        // and are handed to the ItemNode as its positive and negative side.
        var locked = UiBuilder.node(obj, "Locked", new Rect(220, 146, rect.width - 250, 66));
        UiBuilder.image(UiBuilder.node(locked, "Lock", new Rect(0, 6, 54, 54)), GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
        UiBuilder.label(UiBuilder.node(locked, "Later", new Rect(70, 0, rect.width - 320, 66)), GameText.get(TextKeys.playModeLater), 34, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        node.itemPositive = open;
        node.itemNegative = locked;
        item.nodeUnLockPlayMode = node;
        return item;
    }
}
