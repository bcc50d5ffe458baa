/*
 * Switches one object on while selected and off otherwise; a missing or destroyed one is skipped.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public class MarkerSelecting : Behaviour, IMarkerSelecting
{
    public SceneObject? marker;

    public virtual void setSelecting(bool isSelecting) => marker.alive()?.setActive(isSelecting);
}
