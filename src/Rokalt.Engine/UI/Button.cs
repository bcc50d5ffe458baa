namespace Rokalt.Engine;

/// <summary>A selectable that runs <see cref="onClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    public virtual void onPointerClick(PointerEventData eventData)
    {
        if (!isInteractable()) return;
        onClick.invoke();
    }
}
