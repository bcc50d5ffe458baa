namespace Rokalt.Engine;

/// <summary>Conversions between screen points (design pixels, y up) and UI spaces.</summary>
public static class UiUtility
{
    /// <summary>
    /// A screen point in the space of a canvas's UI world: the same point for screen canvases (their units are
    /// screen pixels), the main camera's world point for world canvases.
    /// </summary>
    public static Vector2 screenToCanvasWorld(Canvas? canvas, Vector2 screen)
    {
        if (canvas == null || canvas.rootCanvas.renderMode != RenderMode.WorldSpace) return screen;
        var cam = Camera.main;
        if (cam == null) return screen;
        var w = cam.screenToWorld(screen);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The inverse: a point of a canvas's UI world on the screen.</summary>
    public static Vector2 canvasWorldToScreen(Canvas? canvas, Vector2 world)
    {
        if (canvas == null || canvas.rootCanvas.renderMode != RenderMode.WorldSpace) return world;
        var cam = Camera.main;
        return cam == null ? world : cam.worldToScreen(new Vector3(world, 0));
    }

    /// <summary>A screen point in a rect's own space (relative to its pivot).</summary>
    public static Vector2 screenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen)
    {
        var canvas = rect.sceneObject.getComponentInParent<Canvas>(includeInactive: true);
        var world = screenToCanvasWorld(canvas, screen);
        return Vector2.Transform(world, rect.worldToLocal);
    }

    public static bool rectangleContainsScreenPoint(RectTransform rect, Vector2 screen) =>
        rect.rect.contains(screenPointToLocalPointInRectangle(rect, screen));
}
