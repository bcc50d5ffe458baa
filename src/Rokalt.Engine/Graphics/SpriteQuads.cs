namespace Rokalt.Engine;

/// <summary>Turns a sprite into quads for a rectangle in a y-up local space: whole, nine-sliced, or cut (fills).</summary>
public static class SpriteQuads
{
    /// <summary>The sprite's texture region as a uv rect that puts its bottom at the local rect's bottom (y up).</summary>
    public static Rect uvOf(Sprite s) => new(s.rect.x, s.rect.y + s.rect.height, s.rect.width, -s.rect.height);

    public static void simple(DrawList list, Sprite s, Rect local, in Matrix3x2 m, Color color, Material material) =>
        list.quad(s.texture, uvOf(s), local, m, color, material);

    /// <summary>
    /// Nine quads: corners keep <paramref name="borderLocal"/> (left, bottom, right, top in local units), edges stretch
    /// one way, the middle both ways. Borders wider than the rect shrink in proportion.
    /// </summary>
    public static void sliced(DrawList list, Sprite s, Rect local, Vector4 borderLocal, in Matrix3x2 m, Color color, Material material)
    {
        var bl = borderLocal.X; var bb = borderLocal.Y; var br = borderLocal.Z; var bt = borderLocal.W;
        var w = MathF.Abs(local.width); var h = MathF.Abs(local.height);
        if (bl + br > w && bl + br > 0) { var k = w / (bl + br); bl *= k; br *= k; }
        if (bb + bt > h && bb + bt > 0) { var k = h / (bb + bt); bb *= k; bt *= k; }

        Span<float> xs = stackalloc float[] { local.xMin, local.xMin + bl, local.xMax - br, local.xMax };
        Span<float> ys = stackalloc float[] { local.yMin, local.yMin + bb, local.yMax - bt, local.yMax };
        var r = s.rect;
        // texture coordinates: x from the left, y from the top of the texture
        Span<float> us = stackalloc float[] { r.xMin, r.xMin + s.border.X, r.xMax - s.border.Z, r.xMax };
        Span<float> vs = stackalloc float[] { r.yMax, r.yMax - s.border.Y, r.yMin + s.border.W, r.yMin };
        for (var j = 0; j < 3; j++)
        {
            if (ys[j + 1] - ys[j] <= 0) continue;
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0) continue;
                var quadLocal = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var uv = new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]);
                list.quad(s.texture, uv, quadLocal, m, color, material);
            }
        }
    }

    /// <summary>The part (u0..u1, v0..v1 as fractions of the local rect, y up) of a whole sprite.</summary>
    public static void part(DrawList list, Sprite s, Rect local, float u0, float u1, float v0, float v1, in Matrix3x2 m, Color color, Material material)
    {
        if (u1 <= u0 || v1 <= v0) return;
        var quadLocal = new Rect(local.x + local.width * u0, local.y + local.height * v0, local.width * (u1 - u0), local.height * (v1 - v0));
        var r = s.rect;
        var uv = new Rect(r.x + r.width * u0, r.yMax - r.height * v0, r.width * (u1 - u0), -r.height * (v1 - v0));
        list.quad(s.texture, uv, quadLocal, m, color, material);
    }
}
