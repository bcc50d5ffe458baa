using Rokalt.Engine;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

/// <summary>
/// One cell of the mine's grid. Its cover <see cref="image"/> hides what lies under it and is the cell's tap target,
/// so a dug cell (cover off) takes no more taps. A tap hands the cell to the open mine screen, which decides
/// whether the dig counts.
/// </summary>
public class CellMine : Behaviour
{
    /// <summary>The cover: enabled while the cell is covered.</summary>
    public Image? image;

    /// <summary>The treasure lying under this cell, or none.</summary>
    public ShapeTreasure? treasure { get; private set; }

    /// <summary>The cell's row in the grid, 0 at the top.</summary>
    public int row { get; private set; }

    public int col { get; private set; }

    public bool isCovered => image.isAlive() && image.enabled;

    public void setRowCol(int row, int col)
    {
        this.row = row;
        this.col = col;
    }

    public void setTreasure(ShapeTreasure? shapeTreasure) => treasure = shapeTreasure;

    public void setCovered(bool covered)
    {
        if (image.isAlive()) image.enabled = covered;
    }

    /// <summary>Hands this cell to the open mine screen's dig.</summary>
    public void diggingCell() => PopupMine.instance?.getOpenedCellCount(this);

    /// <summary>Bound to the cell's button.</summary>
    public void onClick() => diggingCell();
}
