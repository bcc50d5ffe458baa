namespace Rokalt.Engine;

/// <summary>
/// Which 8 x 8 cells of a texture are wholly opaque, kept as a summed table so a texel rectangle is asked about at
/// once: the backend builds it when it uploads the pixels (they may be let go right after) and the draw list's
/// <see cref="Occlusion"/> asks it whether a quad paints over what lies under it.
/// </summary>
public sealed class OpaqueCells
{
    public const int cell = 8;

    readonly int width, height, columns, rows;
    // opaque cells above and left of each corner: (rows + 1) x (columns + 1)
    readonly int[] sums;

    OpaqueCells(int width, int height, int columns, int rows, int[] sums)
    {
        this.width = width;
        this.height = height;
        this.columns = columns;
        this.rows = rows;
        this.sums = sums;
    }

    /// <summary>Reads the alpha of RGBA pixels; null when the texture has no opaque cell (nothing to ask it then).</summary>
    public static OpaqueCells? of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4) return null;
        var columns = (width + cell - 1) / cell;
        var rows = (height + cell - 1) / cell;
        // a cell starts opaque and loses it at its first texel that is not
        var opaque = new bool[columns * rows];
        Array.Fill(opaque, true);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var cellRow = (y / cell) * columns;
            for (var x = 0; x < width; x++)
                if (row[x * 4 + 3] != 255) opaque[cellRow + x / cell] = false;
        }
        var sums = new int[(rows + 1) * (columns + 1)];
        var any = false;
        for (var r = 0; r < rows; r++)
        {
            var line = 0;
            for (var c = 0; c < columns; c++)
            {
                if (opaque[r * columns + c]) { line++; any = true; }
                sums[(r + 1) * (columns + 1) + c + 1] = sums[r * (columns + 1) + c + 1] + line;
            }
        }
        return any ? new OpaqueCells(width, height, columns, rows, sums) : null;
    }

    /// <summary>
    /// True when every texel a sample inside <paramref name="texels"/> can read is opaque: the cells it touches, the
    /// rectangle first clamped to the texture (outside it the edge texels are read). An empty rectangle is not.
    /// </summary>
    public bool all(float x0, float y0, float x1, float y1)
    {
        if (x1 < x0) (x0, x1) = (x1, x0);
        if (y1 < y0) (y0, y1) = (y1, y0);
        x0 = Math.Clamp(x0, 0, width); x1 = Math.Clamp(x1, 0, width);
        y0 = Math.Clamp(y0, 0, height); y1 = Math.Clamp(y1, 0, height);
        if (!(x1 > x0 && y1 > y0)) return false;
        var c0 = (int)MathF.Floor(x0) / cell;
        var r0 = (int)MathF.Floor(y0) / cell;
        var c1 = Math.Min(columns, ((int)MathF.Ceiling(x1) + cell - 1) / cell);
        var r1 = Math.Min(rows, ((int)MathF.Ceiling(y1) + cell - 1) / cell);
        var stride = columns + 1;
        var count = sums[r1 * stride + c1] - sums[r0 * stride + c1] - sums[r1 * stride + c0] + sums[r0 * stride + c0];
        return count == (c1 - c0) * (r1 - r0);
    }
}
