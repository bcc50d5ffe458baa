namespace Rokalt.Engine;

/// <summary>Another element (or none) became the selected one. Delivered to the nearest live, enabled handler on the hit object or its ancestors.</summary>
public interface IDeselectHandler
{
    void onDeselect(PointerEventData eventData);
}
