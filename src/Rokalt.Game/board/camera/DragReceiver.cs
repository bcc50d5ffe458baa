using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>The drag area of the board: each drag event hands its listener the move since the last event, in screen pixels.</summary>
public class DragReceiver : Behaviour, IPointerDownHandler, IDragHandler
{
    Action<Vector3>? listener;

    /// <summary>The pointer at the last press or drag event.</summary>
    public Vector2 lastPosition { get; private set; }

    public void setListener(Action<Vector3>? listener) => this.listener = listener;

    public void onPointerDown(PointerEventData eventData) => lastPosition = eventData.position;

    public void onDrag(PointerEventData eventData)
    {
        if (listener == null) return;
        var moved = eventData.position - lastPosition;
        lastPosition = eventData.position;
        listener(new Vector3(moved, 0));
    }
}
