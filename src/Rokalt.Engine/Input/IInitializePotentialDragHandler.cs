namespace Rokalt.Engine;

/// <summary>A press began that may turn into a drag of this element (stop inertia here). Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IInitializePotentialDragHandler
{
    void onInitializePotentialDrag(PointerEventData eventData);
}
