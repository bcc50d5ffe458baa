using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>
/// Moves the main camera against the user's drag, <see cref="multiplier"/> world units per pixel, with its centre
/// kept within ±<see cref="limitX"/>, ±<see cref="limitY"/>. It bypasses the camera queue and the run's pause.
/// </summary>
public class MetaMapDragging : SingletonBehaviour<MetaMapDragging>
{
    public DragReceiver? dragReceiver;
    public float multiplier = 0.01f;
    Transform? cameraNode;

    public float limitX { get; private set; }

    public float limitY { get; private set; }

    public void setLimit(float x, float y)
    {
        limitX = x;
        limitY = y;
    }

    /// <summary>Kept for the board's callers; the drag area does not depend on the tile size.</summary>
    public void setTileSize(float x, float y) { }

    protected override void start()
    {
        cameraNode = Camera.main?.transform;
        dragReceiver.alive()?.setListener(onDrag);
    }

    void onDrag(Vector3 drag)
    {
        if (!cameraNode.isAlive()) return;
        var p = cameraNode.position;
        cameraNode.position = new Vector3(
            Math.Clamp(p.X - drag.X * multiplier, -limitX, limitX),
            Math.Clamp(p.Y - drag.Y * multiplier, -limitY, limitY),
            p.Z);
    }
}
