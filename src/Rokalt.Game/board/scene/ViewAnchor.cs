using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// Keeps a world object fixed on screen while the board camera moves and zooms: after every frame's moves it stands
/// at <see cref="screenPoint"/> of the main camera's view, scaled so that one of its local units is one screen
/// pixel. Its children can then be laid out in design pixels and still live in the board's world with the gems.
/// </summary>
public class ViewAnchor : Behaviour
{
    /// <summary>The point on screen, in design pixels from the top-left, y down.</summary>
    public Vector2 screenPoint;

    protected override void onEnable()
    {
        base.onEnable();
        place();
    }

    // the camera moves in routines and tweens, both before lateUpdate, so the anchor never trails a frame behind
    protected override void lateUpdate() => place();

    public void place()
    {
        var view = Camera.main;
        if (view == null) return;
        var k = view.orthographicSize * 2f / Screen.height;
        var c = view.transform.position;
        transform.position = new Vector3(c.X + (screenPoint.X - Screen.width / 2f) * k, c.Y + (Screen.height / 2f - screenPoint.Y) * k, 0);
        var parentScale = transform.parent?.lossyScale ?? Vector3.One;
        transform.localScale = new Vector3(k / nonZero(parentScale.X), k / nonZero(parentScale.Y), 1);
    }

    static float nonZero(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;
}
