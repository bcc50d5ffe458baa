using Rokalt.Engine;

namespace Rokalt.Game;

public partial class Tile
{
    /// <summary>True while no tile event screen is showing.</summary>
    public bool canShowDescription => !InRunPopups.isShowingTileEvent;

    /// <summary>Pressing the tile: its description, with the run paused on this tile's behalf.</summary>
    public void showDescription()
    {
        if (!canShowDescription) return;
        InRunPopups.showTileDescription(this);
        GcRokalt.instance?.pause(this);
        framePreview.setActiveTrue();
    }

    /// <summary>Releasing the tile: releases only the pause this tile made, so a screen's own pause holds.</summary>
    public void hideDescription()
    {
        InRunPopups.hideTileDescription(this);
        GcRokalt.instance?.resume(this);
        framePreview.setActiveFalse();
    }

    void IWorldPointerDown.onWorldPointerDown(WorldPointerEvent e) => showDescription();

    void IWorldPointerUp.onWorldPointerUp(WorldPointerEvent e) => hideDescription();
}
