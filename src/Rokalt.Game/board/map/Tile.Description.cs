using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class Tile
{
    /// <summary>
    /// The captions of the stand-in screens a description never opens over: the battle (a run without the UI root
    /// shows it as a caption), the lucky slot, the black market, the forge, the mine, the drawing of lots, the
    /// restore, the prison, the shop and the treasure. The blessing pick, the new round, banners and toasts leave
    /// the tiles free to describe.
    /// </summary>
    static readonly HashSet<string> captionsThatHideDescription =
    [
        .. new[]
        {
            TileEvent.Battle1, TileEvent.Battle2, TileEvent.Battle3, TileEvent.Battle4, TileEvent.Elite, TileEvent.Boss,
            TileEvent.Lucky, TileEvent.BlackMarket, TileEvent.Forge, TileEvent.HeroRemain, TileEvent.DrawingLots,
            TileEvent.Restore, TileEvent.Prison, TileEvent.TreasureChest,
        }.Select(e => e.ToString()),
        // the in-run shop's stand-in caption
        "Shop",
    ];

    /// <summary>True unless a tile event's board popup (the battle and every mini-game) or the stand-in of one of the event screens above is showing.</summary>
    public bool canShowDescription =>
        !CanvasGlobal.isAnyShown<PopupLocal>()
        && !(HeadlessScreens.instance?.showingTitle is { } caption && captionsThatHideDescription.Contains(caption));

    /// <summary>Pressing the tile: its description, which pauses the run while it shows, and the tile's preview frame.</summary>
    public void showDescription()
    {
        if (!canShowDescription) return;
        InRunPopups.showTileDescription(this);
        framePreview.setActiveTrue();
    }

    /// <summary>Releasing the tile: the description hides and releases only its own pause, so a screen's own pause holds.</summary>
    public void hideDescription()
    {
        InRunPopups.hideTileDescription(this);
        framePreview.setActiveFalse();
    }

    void IWorldPointerDown.onWorldPointerDown(WorldPointerEvent e) => showDescription();

    void IWorldPointerUp.onWorldPointerUp(WorldPointerEvent e) => hideDescription();
}
