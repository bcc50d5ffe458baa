namespace Rokalt.Engine;

/// <summary>
/// A sprite written as code: shapes filled, outlined or shadowed in order (later on top), in texture pixels with the
/// origin top-left and y down. <see cref="bake"/> rasterizes it once on the CPU with anti-aliased edges into a
/// texture (the same pixels on every machine), so the game's art needs no files and tests can read it.
/// </summary>
public sealed class SpriteRecipe
{
    readonly List<Step> steps = new();

    public readonly string name;
    public readonly int width;
    public readonly int height;

    /// <summary>Pivot as a fraction of the size, y up (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border;

    public float pixelsPerUnit = 100f;

    enum Mode { Fill, Outline, Shadow }

    readonly record struct Step(Mode mode, Shape shape, Paint paint, float width, Vector2 offset);

    public SpriteRecipe(string name, int width, int height)
    {
        this.name = name;
        this.width = Math.Clamp(width, 1, 4096);
        this.height = Math.Clamp(height, 1, 4096);
    }

    public SpriteRecipe fill(Shape shape, Paint paint)
    {
        steps.Add(new Step(Mode.Fill, shape, paint, 0, default));
        return this;
    }

    /// <summary>A band <paramref name="width"/> pixels wide just inside the shape's edge.</summary>
    public SpriteRecipe outline(Shape shape, float width, Paint paint)
    {
        steps.Add(new Step(Mode.Outline, shape, paint, MathF.Max(0, width), default));
        return this;
    }

    /// <summary>A soft shadow of the shape moved by <paramref name="offset"/>, its edge blurred over <paramref name="blur"/> pixels.</summary>
    public SpriteRecipe shadow(Shape shape, Vector2 offset, float blur, Color color)
    {
        steps.Add(new Step(Mode.Shadow, shape, color, MathF.Max(0.5f, blur), offset));
        return this;
    }

    /// <summary>
    /// A line of text in <paramref name="face"/>'s glyphs, <paramref name="pixelSize"/> the em size, placed so that
    /// <paramref name="alignment"/>'s point of the text's box (ascender to descender) is at <paramref name="at"/>.
    /// Without a face (no font on the machine) nothing is drawn.
    /// </summary>
    public SpriteRecipe text(TrueTypeFace? face, string text, Vector2 at, float pixelSize, Paint paint, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        if (face == null || string.IsNullOrEmpty(text)) return this;
        var scale = pixelSize / face.unitsPerEm;
        var width = face.measure(text, pixelSize);
        var height = (face.ascender - face.descender) * scale;
        var left = at.X - width * TextAnchors.horizontal(alignment);
        var top = at.Y - height * TextAnchors.vertical(alignment);
        var shape = face.textShape(text, new Vector2(left, top + face.ascender * scale), pixelSize, out _);
        return shape == null ? this : fill(shape, paint);
    }

    /// <summary>
    /// Rows drawn at a time: the steps are run band by band into a small accumulator (four floats a pixel) instead of
    /// one the size of the texture four times over. Each pixel is worked out the same either way.
    /// </summary>
    const int bandRows = 32;

    [ThreadStatic] static int reusing;
    [ThreadStatic] static float[]? kept;
    [ThreadStatic] static bool keptInUse;

    /// <summary>
    /// While the scope is open, bakes on this thread share one band accumulator instead of each making one, so a
    /// batch of bakes leaves only its textures behind; it is let go when the scope closes.
    /// </summary>
    public static AccumulatorScope reuseAccumulator()
    {
        reusing++;
        return default;
    }

    public readonly struct AccumulatorScope : IDisposable
    {
        public void Dispose()
        {
            if (reusing > 0 && --reusing == 0) kept = null;
        }
    }

    /// <summary>Rasterizes the recipe into a new texture.</summary>
    public Texture bake()
    {
        var px = new byte[width * height * 4];
        var rows = Math.Min(bandRows, height);
        var n = width * rows * 4;
        // a paint or shape that bakes another recipe while this one draws gets an accumulator of its own
        var shared = reusing > 0 && !keptInUse;
        float[] acc;
        if (shared)
        {
            if (kept == null || kept.Length < n) kept = new float[n];
            acc = kept;
            keptInUse = true;
        }
        else acc = new float[n];
        try
        {
            for (var top = 0; top < height; top += rows)
            {
                var bottom = Math.Min(height, top + rows);
                Array.Clear(acc, 0, n);
                foreach (var s in steps) draw(acc, s, top, bottom);
                var at = top * width * 4;
                var count = (bottom - top) * width * 4;
                for (var i = 0; i < count; i++) px[at + i] = (byte)MathF.Round(Math.Clamp(acc[i], 0, 1) * 255);
            }
            return new Texture(name, width, height, px);
        }
        finally
        {
            if (shared) keptInUse = false;
        }
    }

    /// <summary>Bakes and wraps the texture as a sprite with this recipe's pivot, borders and pixels per unit.</summary>
    public Sprite toSprite() => new(name, bake(), pivot: pivot, border: border, pixelsPerUnit: pixelsPerUnit);

    /// <summary>Draws the step's pixels in rows <paramref name="top"/> to <paramref name="bottom"/> (excluded) into the band's accumulator.</summary>
    void draw(float[] acc, Step s, int top, int bottom)
    {
        var margin = s.mode == Mode.Shadow ? s.width + 1 : 1;
        var b = s.shape.bounds;
        var x0 = Math.Max(0, (int)MathF.Floor(b.xMin + s.offset.X - margin));
        var y0 = Math.Max(top, (int)MathF.Floor(b.yMin + s.offset.Y - margin));
        var x1 = Math.Min(width, (int)MathF.Ceiling(b.xMax + s.offset.X + margin));
        var y1 = Math.Min(bottom, (int)MathF.Ceiling(b.yMax + s.offset.Y + margin));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = s.shape.distance(p - s.offset);
                var coverage = s.mode switch
                {
                    Mode.Fill => Math.Clamp(0.5f - d, 0, 1),
                    Mode.Outline => Math.Clamp(0.5f - d, 0, 1) * Math.Clamp(0.5f + d + s.width, 0, 1),
                    _ => 1 - smoothstep(-s.width, s.width, d),
                };
                if (coverage <= 0) continue;
                var c = s.paint.at(p);
                blend(acc, ((y - top) * width + x) * 4, c, c.a * coverage);
            }
        }
    }

    /// <summary>Source over, straight alpha.</summary>
    static void blend(float[] acc, int i, Color c, float sa)
    {
        if (sa <= 0) return;
        var da = acc[i + 3];
        var outA = sa + da * (1 - sa);
        if (outA <= 0) return;
        var k = da * (1 - sa);
        acc[i] = (c.r * sa + acc[i] * k) / outA;
        acc[i + 1] = (c.g * sa + acc[i + 1] * k) / outA;
        acc[i + 2] = (c.b * sa + acc[i + 2] * k) / outA;
        acc[i + 3] = outA;
    }

    static float smoothstep(float e0, float e1, float x)
    {
        var t = Math.Clamp((x - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
