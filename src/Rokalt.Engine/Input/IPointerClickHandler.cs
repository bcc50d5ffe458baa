namespace Rokalt.Engine;

/// <summary>Released on the element it was pressed on, with no drag in between. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IPointerClickHandler
{
    void onPointerClick(PointerEventData eventData);
}
