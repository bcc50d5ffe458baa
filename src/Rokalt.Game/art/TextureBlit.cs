/*
 * Composes one texture into another on the CPU, writing straight into the target's pixel bytes.
 * drawSprite walks the target pixels under the sprite's transformed rect, carries each one back
 * into texel space through the inverse matrix, averages what sample returns there and hands the
 * tinted result to blend. Colours pass between these steps as straight alpha in 0..1 and are
 * multiplied by alpha only while being summed. drawAt wraps a whole texture in a sprite and takes
 * the same path.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>CPU drawing of one texture into another (baked art composed from baked art): affine, bilinear, source-over.</summary>
public static class TextureBlit
{
    /// <summary>Draws the sprite's rect with <paramref name="texelToTarget"/> mapping its texels (y down) to target pixels.</summary>
    public static void drawSprite(Texture target, Sprite sprite, Matrix3x2 texelToTarget, Color tint, Func<int, int, float>? mask = null)
    {
        // A matrix that squashes the sprite flat, such as a zero scale, has no inverse, so nothing
        // is drawn.
        if (!Matrix3x2.Invert(texelToTarget, out var inverse)) return;
        var src = sprite.texture;
        var r = sprite.rect;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Rotation or mirroring can make any corner the outermost one, so all four go into the
        // bounding box.
        foreach (var p in new[] { Vector2.Zero, new Vector2(r.width, 0), new Vector2(0, r.height), r.size })
        {
            var q = Vector2.Transform(p, texelToTarget);
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        // Clipping to the target keeps the byte indices in range; a sprite wholly outside leaves
        // an empty range and the loops do not run.
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(target.width, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(target.height, (int)MathF.Ceiling(max.Y));
        var px = target.pixels;
        // shrinking by more than half: several samples a pixel, or thin lines break up
        var texelsPerPixel = MathF.Max(new Vector2(inverse.M11, inverse.M12).Length(), new Vector2(inverse.M21, inverse.M22).Length());
        // At half size one pixel step covers 2 texels, so n is 2 and four samples are taken. The
        // 0.01 keeps rounding noise around 1:1 from doubling n, and the cap of 4 limits the cost
        // to 16 samples a pixel.
        var n = Math.Clamp((int)MathF.Ceiling(texelsPerPixel - 0.01f), 1, 4);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var c = Vector4.Zero;
                var inside = false;
                for (var j = 0; j < n; j++)
                {
                    for (var i = 0; i < n; i++)
                    {
                        var t = Vector2.Transform(new Vector2(x + (i + 0.5f) / n, y + (j + 0.5f) / n), inverse);
                        if (t.X < -0.5f || t.Y < -0.5f || t.X > r.width + 0.5f || t.Y > r.height + 0.5f) continue;
                        inside = true;
                        // Texel centres lie at half coordinates; the shift puts them on the whole
                        // numbers sample interpolates between.
                        var sc = sample(src, r, t.X - 0.5f, t.Y - 0.5f);
                        c += new Vector4(sc.X * sc.W, sc.Y * sc.W, sc.Z * sc.W, sc.W);
                    }
                }
                if (!inside || c.W <= 0) continue;
                // Colour is divided by the summed alpha, but alpha by all n * n samples, skipped
                // ones included: two opaque samples of four give alpha 0.5, which softens the
                // edges.
                c = new Vector4(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W / (n * n));
                var a = c.W * tint.a * (mask?.Invoke(x, y) ?? 1f);
                if (a <= 0.002f) continue;
                blend(px, (y * target.width + x) * 4, c.X * tint.r, c.Y * tint.g, c.Z * tint.b, a);
            }
        }
    }

    /// <summary>Draws a whole texture at its own size with its top-left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void drawAt(Texture target, Texture source, float x, float y, float scale = 1f) =>
        drawSprite(target, new Sprite(source.name, source), Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y), Color.white);

    /// <summary>Straight-alpha texel with edge clamping; colour premultiplied while filtering so dark fringes do not creep in.</summary>
    static Vector4 sample(Texture t, Rect r, float u, float v)
    {
        // Floor, not a plain cast, since u can be negative: -0.3 gives x0 = -1 and fx = 0.7.
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        var acc = Vector4.Zero;
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                var w = (i == 0 ? 1 - fx : fx) * (j == 0 ? 1 - fy : fy);
                if (w <= 0) continue;
                // Clamped to the sprite's rect, not the texture, so neighbours in a shared texture
                // do not bleed in.
                var sx = Math.Clamp(x0 + i, 0, (int)r.width - 1);
                var sy = Math.Clamp(y0 + j, 0, (int)r.height - 1);
                var k = ((int)(r.y + sy) * t.width + (int)(r.x + sx)) * 4;
                var a = t.pixels[k + 3] / 255f;
                acc += new Vector4(t.pixels[k] / 255f * a, t.pixels[k + 1] / 255f * a, t.pixels[k + 2] / 255f * a, a) * w;
            }
        }
        return acc.W > 1e-5f ? new Vector4(acc.X / acc.W, acc.Y / acc.W, acc.Z / acc.W, acc.W) : Vector4.Zero;
    }

    static void blend(byte[] px, int i, float r, float g, float b, float sa)
    {
        sa = Math.Clamp(sa, 0, 1);
        var da = px[i + 3] / 255f;
        var outA = sa + da * (1 - sa);
        if (outA <= 0) return;
        var k = da * (1 - sa);
        px[i] = (byte)MathF.Round(Math.Clamp((r * sa + px[i] / 255f * k) / outA, 0, 1) * 255);
        px[i + 1] = (byte)MathF.Round(Math.Clamp((g * sa + px[i + 1] / 255f * k) / outA, 0, 1) * 255);
        px[i + 2] = (byte)MathF.Round(Math.Clamp((b * sa + px[i + 2] / 255f * k) / outA, 0, 1) * 255);
        px[i + 3] = (byte)MathF.Round(outA * 255);
    }
}
