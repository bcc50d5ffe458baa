using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// One treasure hidden in the mine: its pieces (the first is the start cell), the grid cell it starts on, its grade,
/// and how many of its cells are still covered. Made from the template of its grade and shape.
/// </summary>
public class ShapeTreasure : Behaviour
{
    public List<CellShape> listCellShape = new();

    /// <summary>The shape the template draws; the pieces' offsets say the same.</summary>
    public TreasureShape shape;

    public CellMine? cellStart { get; private set; }

    public Grade grade { get; private set; }

    /// <summary>Cells of this treasure still covered; found at 0.</summary>
    public int listCellSameTreasure { get; private set; }

    public void setData(Grade grade)
    {
        this.grade = grade;
        listCellSameTreasure = listCellShape.Count;
    }

    public void setCellStart(CellMine cell) => cellStart = cell;

    /// <summary>The first piece's place inside the treasure: the treasure sits at its start cell's place minus this.</summary>
    public Vector3 startCellPosOffset => listCellShape.Count > 0 && listCellShape[0].isAlive() ? listCellShape[0].transform.localPosition : Vector3.Zero;

    public void decreaseListCellSameTreasure() => listCellSameTreasure--;

    /// <summary>Whether the shape, started on <paramref name="start"/>, would leave the grid.</summary>
    public bool isShapeOutOfBounds(CellMine start) =>
        listCellShape.Exists(piece => !PopupMine.isInGrid(start.row + piece.offset.row, start.col + piece.offset.col));
}
