using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// One square of the ring. It carries one tile event and shows it (a glow, a marker, a sound), shows its jump
/// number while a roll can reach it, owns a row of house plots, and on a landing builds a house, plays its event
/// and then consumes it (a corner draws a new corner event instead, a Blessing stays).
/// </summary>
public partial class Tile : Behaviour, IWorldPointerDown, IWorldPointerUp
{
    public SceneObject? fxJump;
    public SceneObject? glowJumpNumber;
    public SceneObject? fxYelow;
    public SceneObject? fxRed;
    public WorldText? textJumpNumber;
    public SceneObject? framePreview;
    public List<TileHome> listTileHome = new();
    /// <summary>The marker of each event; an event without an entry shows none.</summary>
    public Dictionary<TileEvent, SceneObject> mapTileEvent = new();

    public int index { get; private set; }

    public TileEvent tileEvent { get; private set; } = TileEvent.None;

    /// <summary>The player that landed last; the event's screens play for it.</summary>
    public Player? playerReached { get; private set; }

    public StageMap? stageMap { get; private set; }

    /// <summary>The plot that receives the next house.</summary>
    public int indexTileHome { get; private set; }

    /// <summary>Links the tile to its board and its place in the ring without touching its event.</summary>
    internal void bind(StageMap board, int ringIndex)
    {
        stageMap = board;
        index = ringIndex;
    }

    /// <summary>Links the tile to the board, sets the event and its place in the ring (-1 off the ring), then refreshes.</summary>
    public Tile setData(StageMap stageMap, TileEvent tileEvent)
    {
        this.stageMap = stageMap;
        this.tileEvent = tileEvent;
        index = stageMap.listTile.IndexOf(this);
        refreshTileEvent();
        return this;
    }

    /// <summary>Sets the event and refreshes.</summary>
    public Tile updateTileEvent(TileEvent tileEvent)
    {
        this.tileEvent = tileEvent;
        refreshTileEvent();
        return this;
    }

    public bool isCorner() => stageMap != null && stageMap.listTileCorner.Contains(this);

    public bool isTileStart() => index == 0;

    public bool isEmpty() => tileEvent == TileEvent.None;

    /// <summary>Unless the event is a Blessing, clears it and hides the markers.</summary>
    public void clearTileEvent()
    {
        if (tileEvent == TileEvent.Blessing) return;
        tileEvent = TileEvent.None;
        clearMarker();
    }

    void buildHouse()
    {
        if (indexTileHome >= listTileHome.Count) return;
        var plot = listTileHome[indexTileHome];
        if (!plot.isAlive()) return;
        if (plot.level < TileHome.maxLevel) plot.build();
        if (plot.fullHouse && indexTileHome < listTileHome.Count - 1) indexTileHome++;
    }
}
