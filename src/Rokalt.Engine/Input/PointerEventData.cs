namespace Rokalt.Engine;

/// <summary>
/// The pointer as handlers see it, in design pixels with the origin bottom-left and y up. One instance is reused
/// for every call, so copy what you keep.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 position;

    /// <summary>Move since the previous drag call (or since the press, for begin drag).</summary>
    public Vector2 delta;

    public Vector2 pressPosition;

    /// <summary>A drag began during this press; the release will not click.</summary>
    public bool dragging;

    /// <summary>Wheel movement for scroll handlers (positive away from the player).</summary>
    public float scrollDelta;

    /// <summary>The object hit at the pointer (topmost raycast target), or null.</summary>
    public SceneObject? hitObject;

    /// <summary>The object that took the press (down or click handler), or null.</summary>
    public SceneObject? pressObject;

    /// <summary>The object receiving the drag, or null.</summary>
    public SceneObject? dragObject;

    /// <summary>The canvas of the element hit at the press; converts screen points into its space.</summary>
    public Canvas? pressCanvas;

    /// <summary>The current position in the space of the canvas that took the press (world units for world canvases).</summary>
    public Vector2 worldPosition => UiUtility.screenToCanvasWorld(pressCanvas, position);
}
