/*
 * Turns a line of text into one fillable shape. textShape maps each rune to a glyph and calls
 * outline, which finds the glyph's record and passes it to simpleGlyph or compositeGlyph; the
 * latter calls outline again for each part with a combined matrix. Curves are flattened straight
 * into texture pixels, so ContourShape sees only line segments. The contours of the whole line
 * gather in one list.
 */
namespace Rokalt.Engine;

public sealed partial class TrueTypeFace
{
    const int curveSteps = 6;

    /// <summary>
    /// The outlines of a line of text as one shape, in texture pixels: <paramref name="baselineLeft"/> is where the
    /// baseline starts (y down), <paramref name="pixelSize"/> the em size. Null when nothing shows (spaces only).
    /// </summary>
    public Shape? textShape(string text, Vector2 baselineLeft, float pixelSize, out float width)
    {
        var contours = new List<List<Vector2>>();
        var scale = pixelSize / unitsPerEm;
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            var g = glyphIndex(rune.Value);
            // The negative Y scale turns the font's upward axis into y down. With 2048 units per
            // em at 32 pixels the scale is 1/64, so point (640, 1280) on a baseline at (10, 40)
            // lands at (20, 20).
            var m = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(baselineLeft.X + pen, baselineLeft.Y);
            // Contours added before the throw stay, and the pen still advances, so the rest of the
            // line keeps its place.
            try { outline(g, m, contours, 0); }
            catch (Exception ex) when (ex is ArgumentOutOfRangeException or IndexOutOfRangeException) { Log.warning($"glyph {g} of \"{name}\" is damaged; left out"); }
            pen += advance(g) * scale;
        }
        width = pen;
        return contours.Count == 0 ? null : new ContourShape(contours);
    }

    /// <summary>Width of a line of text at an em size, in pixels.</summary>
    public float measure(string text, float pixelSize)
    {
        var w = 0f;
        foreach (var rune in text.EnumerateRunes()) w += advance(glyphIndex(rune.Value));
        return w * pixelSize / unitsPerEm;
    }

    void outline(int glyph, in Matrix3x2 m, List<List<Vector2>> into, int depth)
    {
        // The depth limit ends composites that refer to themselves.
        if (glyph < 0 || glyph >= glyphCount || depth > 8) return;
        int start, end;
        // A glyph's data ends where the next entry starts. The short form stores half the byte
        // offset, so 100 means byte 200. Equal offsets mean no outline, as for a space.
        if (longLoca) { start = (int)u32(loca + glyph * 4); end = (int)u32(loca + glyph * 4 + 4); }
        else { start = u16(loca + glyph * 2) * 2; end = u16(loca + glyph * 2 + 2) * 2; }
        if (end <= start) return;
        var at = glyf + start;
        var contourCount = i16(at);
        // A negative count marks a composite; the ten bytes skipped are the count and the bounding
        // box.
        if (contourCount >= 0) simpleGlyph(at, contourCount, m, into);
        else compositeGlyph(at + 10, m, into, depth);
    }

    void simpleGlyph(int at, int contourCount, in Matrix3x2 m, List<List<Vector2>> into)
    {
        var endPts = new int[contourCount];
        // Each entry is the index of a contour's last point: ends 3 and 7 give eight points, split
        // 0-3 and 4-7.
        for (var i = 0; i < contourCount; i++) endPts[i] = u16(at + 10 + i * 2);
        var pointCount = contourCount == 0 ? 0 : endPts[^1] + 1;
        var p = at + 10 + contourCount * 2;
        p += 2 + u16(p);
        var flags = new byte[pointCount];
        for (var i = 0; i < pointCount;)
        {
            var f = data[p++];
            flags[i++] = f;
            // Bit 8 says the next byte counts further copies: a repeat of 3 fills four entries.
            if ((f & 8) != 0)
            {
                var repeat = data[p++];
                for (var r = 0; r < repeat && i < pointCount; r++) flags[i++] = f;
            }
        }
        var xs = new int[pointCount];
        var ys = new int[pointCount];
        // The y values start where the x values end, which is known only after reading them, so
        // the order matters.
        readCoords(ref p, flags, xs, 2, 16);
        readCoords(ref p, flags, ys, 4, 32);
        var first = 0;
        for (var c = 0; c < contourCount; c++)
        {
            var last = endPts[c];
            if (last >= first) into.Add(flatten(xs, ys, flags, first, last, m));
            first = last + 1;
        }
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point. With the short bit, one byte holds
    /// the size and sameBit the sign (set is plus); without it, sameBit means no step and no bytes,
    /// else a signed 16-bit step follows.
    /// </summary>
    void readCoords(ref int p, byte[] flags, int[] into, int shortBit, int sameBit)
    {
        var v = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            var f = flags[i];
            if ((f & shortBit) != 0)
            {
                var d = data[p++];
                v += (f & sameBit) != 0 ? d : -d;
            }
            else if ((f & sameBit) == 0)
            {
                v += i16(p);
                p += 2;
            }
            into[i] = v;
        }
    }

    static List<Vector2> flatten(int[] xs, int[] ys, byte[] flags, int first, int last, in Matrix3x2 m)
    {
        var n = last - first + 1;
        Vector2 pt(int i) => new(xs[first + (i % n + n) % n], ys[first + (i % n + n) % n]);
        bool on(int i) => (flags[first + (i % n + n) % n] & 1) != 0;
        // start on an on-curve point, or between two off-curve ones
        var startIndex = -1;
        for (var i = 0; i < n; i++) if (on(i)) { startIndex = i; break; }
        var points = new List<Vector2>();
        Vector2 current;
        if (startIndex < 0) { current = (pt(0) + pt(1)) / 2; startIndex = 0; }
        else current = pt(startIndex);
        var begin = current;
        points.Add(Vector2.Transform(current, m));
        Vector2? control = null;
        // Step n returns to begin as an on-curve point, which closes the contour, by a curve if a
        // control is pending.
        for (var k = 1; k <= n; k++)
        {
            var i = startIndex + k;
            var p = k == n ? begin : pt(i);
            var isOn = k == n || on(i);
            if (isOn)
            {
                if (control is { } c) curve(points, current, c, p, m);
                else points.Add(Vector2.Transform(p, m));
                current = p;
                control = null;
            }
            else
            {
                if (control is { } c)
                {
                    // Two off-curve points in a row imply an on-curve one halfway: controls (0,
                    // 10) and (10, 10) meet at (5, 10).
                    var mid = (c + p) / 2;
                    curve(points, current, c, mid, m);
                    current = mid;
                }
                control = p;
            }
        }
        if (control is { } tail) curve(points, current, tail, begin, m);
        return points;
    }

    static void curve(List<Vector2> points, Vector2 a, Vector2 c, Vector2 b, in Matrix3x2 m)
    {
        // Starts at 1 because a is already in the list; the last step has t = 1 and lands on b. At
        // s = 3 the weights are 0.25, 0.5 and 0.25.
        for (var s = 1; s <= curveSteps; s++)
        {
            var t = s / (float)curveSteps;
            var u = 1 - t;
            points.Add(Vector2.Transform(a * (u * u) + c * (2 * u * t) + b * (t * t), m));
        }
    }

    void compositeGlyph(int p, in Matrix3x2 m, List<List<Vector2>> into, int depth)
    {
        while (true)
        {
            var flags = u16(p);
            var glyph = u16(p + 2);
            p += 4;
            float dx, dy;
            if ((flags & 1) != 0) { dx = i16(p); dy = i16(p + 2); p += 4; }
            else { dx = (sbyte)data[p]; dy = (sbyte)data[p + 1]; p += 2; }
            // point-matched placement is rare; such parts sit at their own origin
            if ((flags & 2) == 0) dx = dy = 0;
            float a = 1, b = 0, c = 0, d = 1;
            if ((flags & 8) != 0) { a = d = f2dot14(p); p += 2; }
            else if ((flags & 0x40) != 0) { a = f2dot14(p); d = f2dot14(p + 2); p += 4; }
            else if ((flags & 0x80) != 0) { a = f2dot14(p); b = f2dot14(p + 2); c = f2dot14(p + 4); d = f2dot14(p + 6); p += 8; }
            // The part's own scale and offset apply first, then the parent's matrix, so nested
            // placements add up.
            var part = new Matrix3x2(a, b, c, d, dx, dy) * m;
            outline(glyph, part, into, depth + 1);
            if ((flags & 0x20) == 0) break;
        }
    }

    /// <summary>
    /// 16384 stands for 1, so a raw 24576 gives 1.5.
    /// </summary>
    float f2dot14(int at) => i16(at) / 16384f;

    /// <summary>Several closed outlines filled by the even-odd rule (holes in letters come out right).</summary>
    sealed class ContourShape : Shape
    {
        readonly List<List<Vector2>> contours;
        readonly Rect box;

        public ContourShape(List<List<Vector2>> contours)
        {
            this.contours = contours;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var c in contours)
                foreach (var p in c) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            box = Rect.fromMinMax(min, max);
        }

        public override Rect bounds => box;

        public override float distance(Vector2 p)
        {
            var best = float.MaxValue;
            var inside = false;
            foreach (var pts in contours)
            {
                for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
                {
                    var a = pts[j];
                    var b = pts[i];
                    var ab = b - a;
                    var len2 = ab.LengthSquared();
                    // A flattened contour ends on its first point again, so the closing edge has
                    // zero length and must not be divided by.
                    var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
                    best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
                    // Each edge crossed to the right of p flips inside, over all contours: from
                    // the hole of an "o" the ray crosses an inner and an outer edge and ends
                    // outside. Using > on both ends leaves out level edges, whose division would
                    // be by zero.
                    if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
                }
            }
            var d = MathF.Sqrt(best);
            return inside ? -d : d;
        }
    }
}
