namespace Rokalt.Engine;

/// <summary>The mouse wheel turned over the element; the event's scrollDelta says how far. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IScrollHandler
{
    void onScroll(PointerEventData eventData);
}
