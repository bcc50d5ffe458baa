namespace Rokalt.Engine;

/// <summary>A press began on the element or below it. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IPointerDownHandler
{
    void onPointerDown(PointerEventData eventData);
}
