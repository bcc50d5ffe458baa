/*
 * Spreads colour outward from texels with alpha above zero into fully transparent ones, one ring
 * of neighbours per pass, leaving alpha as it was. The work happens on a clone, so the caller's
 * array stays unchanged.
 */
namespace Rokalt.Engine.Raylib;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours before upload, so filtering and mipmaps
/// never pull a dark fringe in from the invisible black around shapes. Alpha is untouched.
/// </summary>
public static class TextureBleed
{
    public static byte[] bled(byte[] rgba, int width, int height, int passes = 4)
    {
        var src = (byte[])rgba.Clone();
        var known = new bool[width * height];
        // Any alpha above zero counts as a colour source, so even faint texels keep their own
        // colour.
        for (var i = 0; i < known.Length; i++) known[i] = src[i * 4 + 3] > 0;
        var next = new List<int>();
        for (var pass = 0; pass < passes; pass++)
        {
            next.Clear();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var i = y * width + x;
                    if (known[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        var yy = y + dy;
                        if (yy < 0 || yy >= height) continue;
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var xx = x + dx;
                            if (xx < 0 || xx >= width || (dx == 0 && dy == 0)) continue;
                            var j = yy * width + xx;
                            if (!known[j]) continue;
                            r += src[j * 4]; g += src[j * 4 + 1]; b += src[j * 4 + 2]; n++;
                        }
                    }
                    if (n == 0) continue;
                    // Plain integer mean of the known neighbours: reds of 200 and 101 give 301 / 2
                    // = 150.
                    src[i * 4] = (byte)(r / n); src[i * 4 + 1] = (byte)(g / n); src[i * 4 + 2] = (byte)(b / n);
                    // Marked known only after the scan; marking at once would let colour run along
                    // the scan direction within a single pass.
                    next.Add(i);
                }
            }
            // Nothing was filled, so later passes would find nothing either: the image is all
            // transparent or already full.
            if (next.Count == 0) break;
            foreach (var i in next) known[i] = true;
        }
        return src;
    }
}
