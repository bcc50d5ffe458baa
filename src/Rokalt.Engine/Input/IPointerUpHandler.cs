namespace Rokalt.Engine;

/// <summary>The press that began on this element ended (wherever the pointer is). Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IPointerUpHandler
{
    void onPointerUp(PointerEventData eventData);
}
