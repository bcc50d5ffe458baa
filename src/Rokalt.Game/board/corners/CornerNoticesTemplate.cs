using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// The corner notices on the HUD, in design pixels from the top-left: a column of small plates in the free corner
/// left of the roll button, kept at its distance from the bottom, top to bottom in the order the events started,
/// each with its corner's marker and its count. There they hide no tile of the board.
/// </summary>
public static class CornerNoticesTemplate
{
    public const string rowPath = "ui/hud/cornerNotice";
    public static readonly Rect layoutRect = new(22, 1628, 252, 216);
    public static readonly Vector2 rowSize = new(252, 66);
    public const float rowSpacing = 9;
    public const float iconSize = 56;
    public const float fontSize = 32;

    public static readonly TileEvent[] events = [TileEvent.LockCorner, TileEvent.ChanceStart, TileEvent.LuckyCat];

    public static NotifyTileEventCorner build(SceneObject hudRoot)
    {
        var root = UiBuilder.stretched(hudRoot, nameof(NotifyTileEventCorner));
        var layout = UiBuilder.node(root, "Layout", layoutRect, UiBuilder.bottom);
        var group = layout.addComponent<VerticalLayoutGroup>();
        group.spacing = rowSpacing;
        group.childAlignment = TextAnchor.UpperLeft;
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;

        var notify = root.addComponent<NotifyTileEventCorner>();
        notify.layout = layout;
        notify.template = row;
        foreach (var e in events) notify.mapIconTileEventCorner[e] = GameArt.load(GameArt.marker(e));
        return notify;
    }

    /// <summary>A notice: the HUD's plate, the marker on its left, the count beside it, and a white flash over it all.</summary>
    public static Template row => Runtime.current.resources.templateOrRegister(rowPath, () =>
    {
        var obj = SceneObject.createUi("CornerNotice");
        obj.rectTransform!.sizeDelta = rowSize;
        UiBuilder.image(obj, InRunHudArt.plate, Color.white).type = ImageType.Sliced;
        var iconObj = UiBuilder.placeInParent(SceneObject.createUi("Icon", obj).rectTransform!,
            new Rect(8, (rowSize.Y - iconSize) / 2, iconSize, iconSize)).sceneObject;
        var icon = UiBuilder.image(iconObj, null, Color.white);
        var textObj = UiBuilder.placeInParent(SceneObject.createUi("Text", obj).rectTransform!,
            new Rect(iconSize + 16, 0, rowSize.X - iconSize - 26, rowSize.Y)).sceneObject;
        var text = UiBuilder.label(textObj, "", fontSize, Color.white, TextAnchor.MiddleLeft, bold: true);
        var fade = UiBuilder.image(UiBuilder.stretched(obj, "Fade"), InRunHudArt.plate, new Color(1, 1, 1, 0));
        fade.type = ImageType.Sliced;

        var item = obj.addComponent<ILvNotifyTileEventCorner>();
        item.icon = icon;
        item.fade = fade;
        item.textNotification = text;
        return obj;
    });
}
