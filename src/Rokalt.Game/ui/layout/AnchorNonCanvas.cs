/*
 * Moves an object along one axis to an edge of an orthographic camera's view, leaving its other
 * coordinates alone. After the camera moves or changes size, place has to be called again.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public enum AnchorDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}

/// <summary>Pins a world object, when it wakes, to an edge of its camera's view, <see cref="anchorOffset"/> world units inside.</summary>
public class AnchorNonCanvas : Behaviour
{
    public Camera? targetCamera;
    public float anchorOffset;
    public AnchorDirection anchorDirection;

    protected override void awake() => place();

    public void place()
    {
        var cam = targetCamera.alive() ?? Camera.main;
        if (cam == null || !cam.orthographic) return;
        // orthographicSize is half the view's height: size 5 at aspect 0.5 gives h 10 and w 5, so
        // Left with offset 1 lands at c.X - 1.5.
        var h = 2 * cam.orthographicSize;
        var w = h * cam.aspect;
        var c = cam.transform.position;
        var p = transform.position;
        switch (anchorDirection)
        {
            case AnchorDirection.Left: p.X = c.X - w / 2 + anchorOffset; break;
            case AnchorDirection.Right: p.X = c.X + w / 2 - anchorOffset; break;
            case AnchorDirection.Up: p.Y = c.Y + h / 2 - anchorOffset; break;
            case AnchorDirection.Down: p.Y = c.Y - h / 2 + anchorOffset; break;
        }
        transform.position = p;
    }
}
