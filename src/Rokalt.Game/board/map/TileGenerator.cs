using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// Lays out a board's ring when its template is built: tile 0 at the bottom right, then along the bottom to the
/// left, up the left side, along the top and down the right side, <see cref="maxTileInRow"/> tiles a side. It does
/// nothing during a run.
/// </summary>
public class TileGenerator : Behaviour
{
    public int stageId;
    public int maxTileInRow = StageMap.tilesPerSide;

    /// <summary>Centre of ring tile <paramref name="index"/> for a ring <paramref name="width"/> by <paramref name="height"/> centred on the origin.</summary>
    public Vector3 positionOf(int index, float width, float height)
    {
        var side = Math.Max(1, maxTileInRow);
        var step = ((index % (side * 4)) + side * 4) % (side * 4);
        var along = (step % side) / (float)side;
        var (x0, y0) = (width / 2, -height / 2);
        return (step / side) switch
        {
            0 => new Vector3(x0 - along * width, y0, 0),
            1 => new Vector3(-x0, y0 + along * height, 0),
            2 => new Vector3(-x0 + along * width, -y0, 0),
            _ => new Vector3(x0, -y0 - along * height, 0),
        };
    }

    /// <summary>The ring side of tile <paramref name="index"/>: 0 bottom, 1 left, 2 top, 3 right.</summary>
    public int sideOf(int index) => (index / Math.Max(1, maxTileInRow)) % 4;
}
