using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The prison's layout, built in code: its own dim between the top bar and the buttons (the roll button shows its
/// Prison face and the countdown), a window with the title, the prison's marker behind a big lock, and how to escape.
/// </summary>
public static class PopupPrisonTemplate
{
    public static readonly Rect window = new(110, 520, 860, 760);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupPrison>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var (root, popup) = RunPopupLayout.window<PopupPrison>(window, TextKeys.prisonTitle);
        UiBuilder.image(UiBuilder.node(root, "Marker", new Rect(360, window.y + 210, 360, 360), UiBuilder.middle),
            GameArt.load(GameArt.marker(TileEvent.Prison)), Color.white).preserveAspect = true;
        UiBuilder.image(UiBuilder.node(root, "Lock", new Rect(600, window.y + 400, 180, 180), UiBuilder.middle),
            GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
        var hint = UiBuilder.label(UiBuilder.node(root, "Hint", new Rect(170, window.y + 600, 740, 120), UiBuilder.middle), GameText.get(TextKeys.prisonHint),
            42, GamePalette.screenText);
        hint.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.textHint = hint;
        return root;
    }
}
