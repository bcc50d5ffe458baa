using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>Relays a press on its object's collider: <see cref="onMouseDown"/> when it begins, <see cref="onMouseUp"/> when it ends, wherever.</summary>
public class MouseDownUpListener : Behaviour, IWorldPointerDown, IWorldPointerUp
{
    public readonly UiEvent onMouseDown = new();
    public readonly UiEvent onMouseUp = new();

    public void onWorldPointerDown(WorldPointerEvent e) => onMouseDown.invoke();

    public void onWorldPointerUp(WorldPointerEvent e) => onMouseUp.invoke();
}
