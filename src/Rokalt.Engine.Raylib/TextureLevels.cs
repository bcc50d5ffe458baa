namespace Rokalt.Engine.Raylib;

/// <summary>
/// A texture's halved copies, made on the CPU, each uploaded as a texture of its own with plain bilinear filtering;
/// the backend picks for every quad the copy nearest the size it is drawn at. The software driver samples a texture
/// with a mipmap chain far more slowly than one without (a busy machine's lobby ran at 44-54 fps with trilinear
/// mipmaps, 82-84 with single-level textures), and a quad's size is known here anyway.
/// </summary>
public static class TextureLevels
{
    /// <summary>Copies are made down to this size on the longer side.</summary>
    public const int smallestSide = 4;

    /// <summary>The pixels and sizes of every level, the first being <paramref name="rgba"/> itself.</summary>
    public static List<(byte[] pixels, int width, int height)> of(byte[] rgba, int width, int height)
    {
        var levels = new List<(byte[], int, int)> { (rgba, width, height) };
        while (Math.Max(width, height) > smallestSide)
        {
            rgba = halved(rgba, width, height, out width, out height);
            levels.Add((rgba, width, height));
        }
        return levels;
    }

    /// <summary>
    /// Each texel the average of the 2 x 2 it stands for, colour weighted by alpha so invisible texels do not tint
    /// the edge; a side of one stays one, an odd side drops its last texel (as GL's own mipmaps size it).
    /// </summary>
    public static byte[] halved(byte[] rgba, int width, int height, out int halfWidth, out int halfHeight)
    {
        halfWidth = Math.Max(1, width / 2);
        halfHeight = Math.Max(1, height / 2);
        var sx = width > 1 ? 2 : 1;
        var sy = height > 1 ? 2 : 1;
        var n = sx * sy;
        var dst = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                int r = 0, g = 0, b = 0, a = 0, rs = 0, gs = 0, bs = 0;
                for (var dy = 0; dy < sy; dy++)
                {
                    for (var dx = 0; dx < sx; dx++)
                    {
                        var i = ((y * sy + dy) * width + x * sx + dx) * 4;
                        int pa = rgba[i + 3];
                        r += rgba[i] * pa; g += rgba[i + 1] * pa; b += rgba[i + 2] * pa;
                        rs += rgba[i]; gs += rgba[i + 1]; bs += rgba[i + 2];
                        a += pa;
                    }
                }
                var o = (y * halfWidth + x) * 4;
                if (a > 0)
                {
                    dst[o] = (byte)((r + a / 2) / a);
                    dst[o + 1] = (byte)((g + a / 2) / a);
                    dst[o + 2] = (byte)((b + a / 2) / a);
                }
                else
                {
                    dst[o] = (byte)((rs + n / 2) / n);
                    dst[o + 1] = (byte)((gs + n / 2) / n);
                    dst[o + 2] = (byte)((bs + n / 2) / n);
                }
                dst[o + 3] = (byte)((a + n / 2) / n);
            }
        }
        return dst;
    }

    /// <summary>
    /// The level to draw at <paramref name="texelsPerPixel"/> of level 0: the nearest power of two, as GL picks
    /// its nearest mipmap (a quad drawn at up to 1.41 texels a pixel keeps the full texture).
    /// </summary>
    public static int levelFor(float texelsPerPixel, int count)
    {
        if (!(texelsPerPixel > 1.4142135f) || count <= 1) return 0;
        var level = (int)MathF.Floor(MathF.Log2(texelsPerPixel) + 0.5f);
        return Math.Clamp(level, 0, count - 1);
    }
}
