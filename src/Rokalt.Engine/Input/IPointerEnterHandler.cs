namespace Rokalt.Engine;

/// <summary>The pointer came over the element. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IPointerEnterHandler
{
    void onPointerEnter(PointerEventData eventData);
}
