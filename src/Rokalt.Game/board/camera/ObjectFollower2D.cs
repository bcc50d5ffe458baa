using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>Keeps its object (the camera) on a target every engine frame, within the drag limits copied at start.</summary>
public class ObjectFollower2D : Behaviour
{
    public Transform? target;
    public Vector2 offset;
    float limitX;
    float limitY;

    public void setTarget(Transform? target) => this.target = target;

    protected override void start()
    {
        var dragging = MetaMapDragging.instance;
        limitX = dragging?.limitX ?? 0;
        limitY = dragging?.limitY ?? 0;
    }

    protected override void update()
    {
        if (!target.isAlive()) return;
        var t = target.position;
        transform.position = new Vector3(
            Math.Clamp(t.X + offset.X, -limitX, limitX),
            Math.Clamp(t.Y + offset.Y, -limitY, limitY),
            transform.position.Z);
    }
}
