using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class StageMap
{
    /// <summary>The 12 tiles after <paramref name="fromTile"/>, wrapping past the last; a tile off the board starts at 0. One list, refilled per call.</summary>
    public List<Tile> getListTileRollable(Tile? fromTile)
    {
        listTileRollableCache.Clear();
        if (listTile.Count == 0) return listTileRollableCache;
        var index = fromTile == null ? -1 : listTile.IndexOf(fromTile);
        for (var i = 0; i < MAX_TILE_ROLLABLE; i++)
        {
            index = (index + 1) % listTile.Count;
            listTileRollableCache.Add(listTile[index]);
        }
        return listTileRollableCache;
    }

    /// <summary>A corner answers itself; any other tile the corner ahead of it.</summary>
    public Tile getNextTileCornerFromTile(Tile fromTile)
    {
        if (fromTile.isCorner()) return fromTile;
        var index = listTile.IndexOf(fromTile);
        if (index > 30) return listTile[0];
        if (index > 20) return listTile[30];
        if (index > 10) return listTile[20];
        return listTile[10];
    }

    /// <summary>The tiles strictly between the corner ahead of <paramref name="fromTile"/> and the corner after that.</summary>
    public List<Tile> getListNormalTileInNextCorner(Tile fromTile)
    {
        var result = new List<Tile>();
        var corner = getNextTileCornerFromTile(fromTile);
        var index = listTile.IndexOf(corner);
        for (var i = 1; i < listTile.Count; i++)
        {
            var tile = listTile[(index + i) % listTile.Count];
            if (tile.isCorner()) break;
            result.Add(tile);
        }
        return result;
    }

    /// <summary>A corner event no corner carries now, drawn uniformly; None when none is left.</summary>
    public TileEvent getTileEventCornerAvailable()
    {
        var free = new List<TileEvent>();
        foreach (var e in Enum.GetValues<TileEvent>())
            if (e > lastTileEventOfSides && !listTileCorner.Exists(c => c.isAlive() && c.tileEvent == e)) free.Add(e);
        return free.Count == 0 ? TileEvent.None : free[GameRandom.range(0, free.Count)];
    }

    /// <summary>Tiles of the whole ring, corners included, carrying <paramref name="tileEvent"/>.</summary>
    public int getTileCountTileEvent(TileEvent tileEvent) => listTile.Count(t => t.isAlive() && t.tileEvent == tileEvent);

    public List<Tile>? getListTileWithFilter(Predicate<Tile>? predicate) => predicate == null ? null : listTileNormal.FindAll(predicate);

    /// <summary>
    /// A uniformly drawn empty normal tile (any normal tile when none is empty) that passes <paramref name="filter"/>;
    /// null when none passes.
    /// </summary>
    public Tile? findTileWithFilter(Predicate<Tile>? filter)
    {
        var candidates = listTileNormal.FindAll(t => t.isEmpty());
        if (candidates.Count == 0) candidates = new List<Tile>(listTileNormal);
        if (filter != null) candidates = candidates.FindAll(filter);
        return candidates.Count == 0 ? null : candidates[GameRandom.range(0, candidates.Count)];
    }
}
