using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    public const string rootName = "CanvasGlobal";

    /// <summary>Above the scenes' canvases (0), below the loading screen while it fades away.</summary>
    public const int sortingOrder = 100;

    /// <summary>
    /// Builds the root in code: its canvas, the back-key handler, the toast and, last, the transition overlay, which
    /// catches every touch while it is up; and registers the templates of the popups built in code. Call it inside a
    /// build (a scene builder), so the root wakes with its fields set.
    /// </summary>
    public static CanvasGlobal build()
    {
        PopupTemplates.registerAll();
        var canvas = Canvas.createScreen(rootName, sortingOrder);
        var root = canvas.sceneObject;
        var ui = root.addComponent<CanvasGlobal>();
        root.addComponent<BackPressHandler>();
        ui.canvasTransform = root.rectTransform;
        ui.toast = Toast.build(root);

        var overlay = UiBuilder.stretched(root, "SceneTransition");
        UiBuilder.image(overlay, null, GamePalette.overlay).raycastTarget = true;
        ui.groupSceneTransition = overlay.addComponent<CanvasGroup>();
        return ui;
    }
}
