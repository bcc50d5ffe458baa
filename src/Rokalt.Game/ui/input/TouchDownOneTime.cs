using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// Runs <see cref="onTouchDown"/> when a press starts on its widget, on every press (the name is historical): a
/// popup's dim background closes it this way, and tutorials switch touch areas on and off.
/// </summary>
public class TouchDownOneTime : Behaviour, IPointerDownHandler
{
    public Action? onTouchDown;

    /// <summary>The widget whose hit test <see cref="setInteractable"/> switches; none when added in code.</summary>
    public Image? image;

    public void onPointerDown(PointerEventData eventData) => onTouchDown?.Invoke();

    public void setInteractable(bool isInteractable)
    {
        if (image != null) image.raycastTarget = isInteractable;
    }
}
