namespace Rokalt.Engine;

/// <summary>A rectangle in draw space by its edges, so a cut edge is the same number on both of its sides.</summary>
public readonly record struct DrawBox(float x0, float y0, float x1, float y1)
{
    public float area => x1 > x0 && y1 > y0 ? (x1 - x0) * (y1 - y0) : 0;
    public bool isEmpty => !(x1 > x0 && y1 > y0);
    public bool contains(in DrawBox o) => o.x0 >= x0 && o.x1 <= x1 && o.y0 >= y0 && o.y1 <= y1;
    public bool overlaps(in DrawBox o) => o.x1 > x0 && o.x0 < x1 && o.y1 > y0 && o.y0 < y1;
    public DrawBox intersect(in DrawBox o) => new(MathF.Max(x0, o.x0), MathF.Max(y0, o.y0), MathF.Min(x1, o.x1), MathF.Min(y1, o.y1));
    public DrawBox inset(float by) => new(x0 + by, y0 + by, x1 - by, y1 - by);
    public static DrawBox of(Rect r) => new(r.xMin, r.yMin, r.xMax, r.yMax);
}

/// <summary>Whether a texture's texels in a rectangle are all opaque (the backend knows, from the pixels it uploaded).</summary>
public interface ITextureOpacity
{
    bool opaque(Texture texture, float x0, float y0, float x1, float y1);
}

/// <summary>
/// Finds what of a frame's quads a later opaque quad paints over, so the backend does not fill those pixels: under a
/// software renderer a frame costs the pixels it fills, and a popup's window or a page's picture covers a screen's
/// worth of backdrop, glow and panels. A quad wholly under later opaque quads is hidden; an axis-aligned one partly
/// under them is cut into the pieces left showing (each piece maps the same texels it showed before). Text is always
/// drawn: its atlases are kept by use. Opaque means full alpha and, for a texture, every texel its samples can read
/// opaque; a textured cover is trusted only a couple of window pixels inside its edges, where filtering can blend in
/// its surroundings. What is left to draw looks the same as the whole list.
/// </summary>
public sealed class Occlusion
{
    public enum Cover : byte { Whole, Hidden, Cut }

    /// <summary>Quads smaller than this (design pixels squared) are not worth asking as covers.</summary>
    public const float minCoverArea = 96 * 96;
    /// <summary>A cut that saves less than this is not made: the whole quad is drawn.</summary>
    public const float minSavedArea = 48 * 48;
    const int maxCovers = 16;
    const int maxPieces = 16;

    Cover[] covers = new Cover[1024];
    int[] firstPiece = new int[1024];
    byte[] pieceCounts = new byte[1024];
    DrawBox[] clipOf = new DrawBox[1024];
    DrawBox[] pieces = new DrawBox[256];
    int piecesUsed;
    readonly List<DrawBox> clipStack = new();
    readonly DrawBox[] coverBoxes = new DrawBox[maxCovers];
    int coverCount;
    // a pass can write up to four pieces past the most it keeps
    readonly DrawBox[] cutA = new DrawBox[maxPieces + 4];
    readonly DrawBox[] cutB = new DrawBox[maxPieces + 4];

    /// <summary>Quads hidden and cut in the last list looked at.</summary>
    public int hiddenCount { get; private set; }
    public int cutCount { get; private set; }

    public Cover cover(int index) => covers[index];

    /// <summary>The pieces of a cut quad, in draw space.</summary>
    public ReadOnlySpan<DrawBox> piecesOf(int index) => pieces.AsSpan(firstPiece[index], pieceCounts[index]);

    /// <summary>
    /// Looks at the list; <paramref name="windowPixel"/> is one window pixel in design pixels (how far a scissor can
    /// reach past its clip, and the unit of a textured cover's trusted inset).
    /// </summary>
    public void find(DrawList list, ITextureOpacity? opacity, float windowPixel)
    {
        var n = list.count;
        if (covers.Length < n)
        {
            var size = Math.Max(n, covers.Length * 2);
            covers = new Cover[size];
            firstPiece = new int[size];
            pieceCounts = new byte[size];
            clipOf = new DrawBox[size];
        }
        hiddenCount = cutCount = 0;
        piecesUsed = 0;
        coverCount = 0;
        clipsOf(list);
        for (var i = n - 1; i >= 0; i--)
        {
            ref readonly var c = ref list[i];
            covers[i] = Cover.Whole;
            if (c.kind != DrawKind.Quad) continue;
            var m = c.toScreen;
            var axisAligned = m.M12 == 0 && m.M21 == 0;
            var box = bounds(in c, axisAligned);
            if (box.isEmpty) continue;
            // a scissor is rounded outwards to whole window pixels
            var clip = clipOf[i];
            var seen = box.intersect(clip.inset(-windowPixel));
            if (coverCount > 0 && !seen.isEmpty && hidesOrCuts(i, box, seen, axisAligned)) continue;
            if (axisAligned && c.color.a >= 1f && !seen.isEmpty) addCover(in c, box, clip, opacity, windowPixel);
        }
    }

    void clipsOf(DrawList list)
    {
        clipStack.Clear();
        clipStack.Add(new DrawBox(0, 0, list.frameSize.X, list.frameSize.Y));
        for (var i = 0; i < list.count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.kind == DrawKind.PushClip) clipStack.Add(DrawBox.of(c.clip));
            else if (c.kind == DrawKind.PopClip && clipStack.Count > 1) clipStack.RemoveAt(clipStack.Count - 1);
            clipOf[i] = clipStack[^1];
        }
    }

    /// <summary>The quad's box in draw space, from the same corner transforms the backend makes.</summary>
    static DrawBox bounds(in DrawCommand c, bool axisAligned)
    {
        var r = c.local;
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), c.toScreen);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), c.toScreen);
        var x0 = MathF.Min(a.X, b.X); var x1 = MathF.Max(a.X, b.X);
        var y0 = MathF.Min(a.Y, b.Y); var y1 = MathF.Max(a.Y, b.Y);
        if (!axisAligned)
        {
            var p = Vector2.Transform(new Vector2(r.xMin, r.yMax), c.toScreen);
            var q = Vector2.Transform(new Vector2(r.xMax, r.yMin), c.toScreen);
            x0 = MathF.Min(x0, MathF.Min(p.X, q.X)); x1 = MathF.Max(x1, MathF.Max(p.X, q.X));
            y0 = MathF.Min(y0, MathF.Min(p.Y, q.Y)); y1 = MathF.Max(y1, MathF.Max(p.Y, q.Y));
        }
        // NaN or infinite corners: nothing to reason about
        if (!float.IsFinite(x0) || !float.IsFinite(x1) || !float.IsFinite(y0) || !float.IsFinite(y1)) return default;
        return new DrawBox(x0, y0, x1, y1);
    }

    /// <summary>True when the quad is hidden; a quad partly under covers is cut when that saves enough.</summary>
    bool hidesOrCuts(int index, in DrawBox box, in DrawBox seen, bool axisAligned)
    {
        for (var k = 0; k < coverCount; k++)
            if (coverBoxes[k].contains(seen)) return hide(index);
        // a turned quad is only hidden when what it can show is gone; an upright one keeps its pieces that show
        var count = subtractAll(axisAligned ? box : seen);
        var kept = 0;
        var leftArea = 0f;
        for (var k = 0; k < count; k++)
        {
            // a piece wholly outside the clip draws nothing
            if (!cutA[k].overlaps(seen)) continue;
            leftArea += cutA[k].area;
            cutA[kept++] = cutA[k];
        }
        if (kept == 0) return hide(index);
        if (!axisAligned || box.area - leftArea < minSavedArea) return false;
        if (piecesUsed + kept > pieces.Length) Array.Resize(ref pieces, Math.Max(pieces.Length * 2, piecesUsed + kept));
        cutA.AsSpan(0, kept).CopyTo(pieces.AsSpan(piecesUsed));
        firstPiece[index] = piecesUsed;
        pieceCounts[index] = (byte)kept;
        piecesUsed += kept;
        covers[index] = Cover.Cut;
        cutCount++;
        return false;
    }

    bool hide(int index)
    {
        covers[index] = Cover.Hidden;
        hiddenCount++;
        return true;
    }

    /// <summary>
    /// What is left of <paramref name="box"/> outside the covers, in <see cref="cutA"/>; the largest covers cut first,
    /// and one whose cut would make too many pieces is passed over (the pieces then overlap it: drawn, not lost).
    /// </summary>
    int subtractAll(in DrawBox box)
    {
        var from = cutA;
        var to = cutB;
        from[0] = box;
        var count = 1;
        for (var k = 0; k < coverCount && count > 0; k++)
        {
            var o = coverBoxes[k];
            var next = 0;
            for (var p = 0; p < count && next <= maxPieces; p++)
            {
                var piece = from[p];
                if (!piece.overlaps(o)) { to[next++] = piece; continue; }
                if (o.contains(piece)) continue;
                // the strips above and below run the piece's full width, those beside it the cover's height
                var yTop = MathF.Max(piece.y0, o.y0);
                var yBottom = MathF.Min(piece.y1, o.y1);
                if (o.y0 > piece.y0) to[next++] = new DrawBox(piece.x0, piece.y0, piece.x1, o.y0);
                if (o.y1 < piece.y1) to[next++] = new DrawBox(piece.x0, o.y1, piece.x1, piece.y1);
                if (o.x0 > piece.x0) to[next++] = new DrawBox(piece.x0, yTop, o.x0, yBottom);
                if (o.x1 < piece.x1) to[next++] = new DrawBox(o.x1, yTop, piece.x1, yBottom);
            }
            if (next > maxPieces) continue;
            (from, to) = (to, from);
            count = next;
        }
        if (from != cutA) from.AsSpan(0, count).CopyTo(cutA);
        return count;
    }

    void addCover(in DrawCommand c, in DrawBox box, in DrawBox clip, ITextureOpacity? opacity, float windowPixel)
    {
        var covered = box.intersect(clip);
        if (c.texture != null)
        {
            if (opacity == null) return;
            // every texel a filtered sample can reach: a couple of texels round the rectangle, more where it is shrunk
            var uv = c.uv;
            var perPixelX = MathF.Abs(uv.width) / (box.x1 - box.x0) * windowPixel;
            var perPixelY = MathF.Abs(uv.height) / (box.y1 - box.y0) * windowPixel;
            var reach = 2 + 2 * MathF.Max(perPixelX, perPixelY);
            var u0 = MathF.Min(uv.xMin, uv.xMax) - reach; var u1 = MathF.Max(uv.xMin, uv.xMax) + reach;
            var v0 = MathF.Min(uv.yMin, uv.yMax) - reach; var v1 = MathF.Max(uv.yMin, uv.yMax) + reach;
            if (!float.IsFinite(reach) || !opacity.opaque(c.texture, u0, v0, u1, v1)) return;
            covered = covered.inset(2 * windowPixel);
        }
        var area = covered.area;
        if (area < minCoverArea) return;
        // kept largest first; when full, the smallest makes way for a larger one
        if (coverCount == maxCovers)
        {
            if (coverBoxes[coverCount - 1].area >= area) return;
            coverCount--;
        }
        var at = coverCount++;
        while (at > 0 && coverBoxes[at - 1].area < area)
        {
            coverBoxes[at] = coverBoxes[at - 1];
            at--;
        }
        coverBoxes[at] = covered;
    }
}
