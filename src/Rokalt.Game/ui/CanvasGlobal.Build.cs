using Rokalt.Engine;

namespace Rokalt.Game;

public partial class CanvasGlobal
{
    public const string rootName = "CanvasGlobal";

    /// <summary>Above the scenes' canvases (0), below the loading screen while it fades away.</summary>
    public const int sortingOrder = 100;

    /// <summary>
    /// Builds the root in code: its canvas, the toast and, last, the transition overlay, which catches every touch
    /// while it is up. Call it inside a build (a scene builder), so the root wakes with its fields set.
    /// </summary>
    public static CanvasGlobal build()
    {
        var canvas = Canvas.createScreen(rootName, sortingOrder);
        var root = canvas.sceneObject;
        var ui = root.addComponent<CanvasGlobal>();
        ui.canvasTransform = root.rectTransform;
        ui.toast = Toast.build(root);

        var overlay = UiBuilder.stretched(root, "SceneTransition");
        UiBuilder.image(overlay, null, StandInPalette.overlay).raycastTarget = true;
        ui.groupSceneTransition = overlay.addComponent<CanvasGroup>();
        return ui;
    }
}
