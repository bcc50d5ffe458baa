using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The restore's layout, built in code: its own dim between the top bar and the buttons (the roll button takes the
/// Get tap and shows the countdown), a window with the title and the booster's description, the potion in its flying
/// group, the banner with the charges granted, and the line of charges before and after.
/// </summary>
public static class PopupRestoreTemplate
{
    public static readonly Rect window = new(90, 360, 900, 980);
    public const float iconSize = 300;

    /// <summary>Where the potion rests, in design pixels from the top-left.</summary>
    public static readonly Vector2 iconCentre = new(540, 860);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupRestore>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var (root, popup) = RunPopupLayout.window<PopupRestore>(window, TextKeys.restoreTitle);
        var description = UiBuilder.label(UiBuilder.node(root, "Description", new Rect(150, window.y + 200, 780, 120), UiBuilder.middle),
            "", 42, GamePalette.screenText);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textDescription = description;

        // the group sits at the potion's resting place; the potion moves inside it (rising in, hopping on the flight)
        var group = UiBuilder.node(root, "GroupIcon", new Rect(iconCentre.X, iconCentre.Y, 0, 0), UiBuilder.middle);
        var glow = SceneObject.createUi("Glow", group);
        centred(glow.rectTransform!, iconSize * 1.5f);
        UiBuilder.image(glow, GameArt.load(GameArt.wash("glow")), Color.white);
        var icon = SceneObject.createUi("Icon", group);
        centred(icon.rectTransform!, iconSize);
        UiBuilder.image(icon, HudArt.potion, Color.white).preserveAspect = true;
        popup.groupIcon = group.rectTransform;
        popup.icon = icon.rectTransform;

        var frame = UiBuilder.node(root, "FrameNotification", new Rect(290, 1060, 500, 110), UiBuilder.middle);
        UiBuilder.pill(frame, GamePalette.play, 110);
        popup.textNotification = UiBuilder.label(UiBuilder.stretched(frame, "Text"), "", 56, Color.white, bold: true);
        popup.frameNotification = frame.rectTransform;
        // the banner grows from its middle
        RunPopupLayout.pivotAtCentre(frame.rectTransform!);

        popup.textAmount = UiBuilder.label(UiBuilder.node(root, "Amount", new Rect(150, 1200, 780, 70), UiBuilder.middle), "", 44,
            GamePalette.accent, bold: true);
        return root;
    }

    static void centred(RectTransform rt, float size)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(size, size);
        rt.anchoredPosition = Vector2.Zero;
    }
}
