/*
 * Puts the given sprite on its image; a null icon clears it.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public class MarkerIcon : Behaviour, IMarkerIcon
{
    public Image? markerIcon;

    public virtual void setIcon(Sprite? icon)
    {
        if (markerIcon.alive() is { } image) image.sprite = icon;
    }
}
