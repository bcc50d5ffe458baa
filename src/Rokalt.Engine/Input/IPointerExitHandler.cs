namespace Rokalt.Engine;

/// <summary>The pointer left the element. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IPointerExitHandler
{
    void onPointerExit(PointerEventData eventData);
}
