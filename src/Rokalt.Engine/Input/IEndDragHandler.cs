namespace Rokalt.Engine;

/// <summary>The drag ended with the release. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IEndDragHandler
{
    void onEndDrag(PointerEventData eventData);
}
