namespace Rokalt.Game.Ui;

/// <summary>A row and column of a grid cell.</summary>
public class PairRowCol
{
    public const string textPrefix = "(";
    public const string textSeparator = ", ";
    public const string textSuffix = ")";

    public int row;
    public int col;

    public PairRowCol() { }

    public PairRowCol(int row, int col)
    {
        this.row = row;
        this.col = col;
    }

    public PairRowCol set(int row, int col)
    {
        this.row = row;
        this.col = col;
        return this;
    }

    /// <summary>The cell of a row-major index in a grid <paramref name="sizeX"/> wide (positive).</summary>
    public static PairRowCol fromMatrixIndex(int index, int sizeX) => new(index / sizeX, index % sizeX);

    public override string ToString() => textPrefix + row + textSeparator + col + textSuffix;
}
