namespace Rokalt.Engine;

/// <summary>The pointer moved past the drag threshold while pressed: a drag began (no click will follow). Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IBeginDragHandler
{
    void onBeginDrag(PointerEventData eventData);
}
