using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>One piece of a mine treasure: where it sits in its shape, and the grid cell it covers once placed.</summary>
public class CellShape : Behaviour
{
    /// <summary>Rows and columns from the shape's start cell (the first piece is the start cell itself).</summary>
    public PairRowCol offset = new();

    /// <summary>The grid cell under this piece; none until the treasure is placed.</summary>
    public CellMine? cellMine { get; private set; }

    public void setCellMine(CellMine? cell) => cellMine = cell;
}
