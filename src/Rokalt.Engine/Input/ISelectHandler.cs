namespace Rokalt.Engine;

/// <summary>The element became the selected one (pressed, or selected by code). Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface ISelectHandler
{
    void onSelect(PointerEventData eventData);
}
