namespace Rokalt.Engine;

/// <summary>The pointer moved during a drag; the event's delta is the move since the last call. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IDragHandler
{
    void onDrag(PointerEventData eventData);
}
