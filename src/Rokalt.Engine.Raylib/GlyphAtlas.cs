using System.Runtime.InteropServices;
using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// The glyphs of one font file at one pixel size, rasterized the first time a text draws them and packed in rows on
/// one texture. A size that only numbers are drawn at (a damage number on its way up) holds only digits. When the
/// texture is full, every glyph it holds and the new ones are packed again on one twice as large; the old texture is
/// handed to <see cref="retire"/>, since quads of this frame may still sample it.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Clear texels round each glyph, so a filtered sample at its edge reads nothing of its neighbour.</summary>
    public const int ttfPadding = 4;
    const int leastSide = 64, mostSide = 4096;

    /// <summary>A glyph's texels on the texture (without the padding) and where its picture sits from the pen.</summary>
    public readonly record struct Glyph(Rectangle rect, int offsetX, int offsetY);

    readonly string? path;
    readonly Action<uint>? retire;
    readonly Dictionary<int, Glyph> glyphs = new();
    readonly List<int> missing = new();
    readonly PixelFormat format;
    int shelfX, shelfY, shelfHeight;

    public readonly int pixelSize;
    public readonly int padding;
    public uint textureId { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>An empty atlas of <paramref name="fontPath"/> at <paramref name="size"/> pixels.</summary>
    public GlyphAtlas(string fontPath, int size, Action<uint> retire)
    {
        path = fontPath;
        pixelSize = size;
        padding = ttfPadding;
        this.retire = retire;
        // the library's atlases are white with the glyphs in their alpha: one byte a texel read through a swizzle
        // where the context has one, else two
        format = SwizzledAlpha.supported() ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha;
    }

    /// <summary>The library's built-in font as an atlas: every glyph it has is there already, and the texture is the library's.</summary>
    public GlyphAtlas(Font builtIn)
    {
        pixelSize = builtIn.BaseSize;
        padding = builtIn.GlyphPadding;
        textureId = builtIn.Texture.Id;
        width = builtIn.Texture.Width;
        height = builtIn.Texture.Height;
        for (var i = 0; i < builtIn.GlyphCount; i++)
            glyphs[builtIn.Glyphs[i].Value] = new Glyph(builtIn.Recs[i], builtIn.Glyphs[i].OffsetX, builtIn.Glyphs[i].OffsetY);
    }

    public bool tryGet(int codepoint, out Glyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>
    /// Puts every glyph of <paramref name="text"/> (as <paramref name="drawn"/> draws its codepoints) on the texture
    /// that is not there yet; blanks and the built-in font's missing glyphs are left out.
    /// </summary>
    public void prepare(string text, RaylibFonts drawn)
    {
        missing.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp <= ' ') continue;
            cp = drawn.drawnAs(cp);
            if (!glyphs.ContainsKey(cp) && !missing.Contains(cp)) missing.Add(cp);
        }
        if (missing.Count > 0 && path != null) add(missing);
    }

    void add(List<int> codepoints)
    {
        var made = rasterize(codepoints, codepoints, out var count);
        if (made == null) return;
        try
        {
            if (textureId != 0 && placeAll(made, count, out var places))
            {
                for (var i = 0; i < count; i++) upload(made[i], places[i]);
                return;
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(made, count);
        }
        rebuild(codepoints);
    }

    /// <summary>Places the glyphs in the texture's free rows; false, with nothing placed, when they do not all fit.</summary>
    bool placeAll(GlyphInfo* made, int count, out (int x, int y)[] places)
    {
        places = new (int, int)[count];
        var (x, y, h) = (shelfX, shelfY, shelfHeight);
        for (var i = 0; i < count; i++)
        {
            if (!place(made[i].Image.Width, made[i].Image.Height, width, height, ref x, ref y, ref h, out places[i])) return false;
        }
        (shelfX, shelfY, shelfHeight) = (x, y, h);
        return true;
    }

    /// <summary>The next spot for a glyph in rows of a texture <paramref name="w"/> x <paramref name="h"/> (the shelf moves on), or false when full.</summary>
    bool place(int glyphWidth, int glyphHeight, int w, int h, ref int x, ref int y, ref int rowHeight, out (int x, int y) at)
    {
        var cellW = glyphWidth + 2 * padding;
        var cellH = glyphHeight + 2 * padding;
        at = default;
        if (cellW > w) return false;
        if (x + cellW > w)
        {
            y += rowHeight;
            x = 0;
            rowHeight = 0;
        }
        if (y + cellH > h) return false;
        at = (x, y);
        x += cellW;
        rowHeight = Math.Max(rowHeight, cellH);
        return true;
    }

    void upload(in GlyphInfo g, (int x, int y) at)
    {
        var rect = new Rectangle(at.x + padding, at.y + padding, g.Image.Width, g.Image.Height);
        glyphs[g.Value] = new Glyph(rect, g.OffsetX, g.OffsetY);
        if (g.Image.Width <= 0 || g.Image.Height <= 0 || g.Image.Data == null) return;
        var n = g.Image.Width * g.Image.Height;
        if (format == PixelFormat.UncompressedGrayscale)
        {
            Rlgl.UpdateTexture(textureId, (int)rect.X, (int)rect.Y, g.Image.Width, g.Image.Height, format, g.Image.Data);
            return;
        }
        var two = (byte*)NativeMemory.Alloc((nuint)n * 2);
        var src = (byte*)g.Image.Data;
        for (var i = 0; i < n; i++) { two[2 * i] = 255; two[2 * i + 1] = src[i]; }
        Rlgl.UpdateTexture(textureId, (int)rect.X, (int)rect.Y, g.Image.Width, g.Image.Height, format, two);
        NativeMemory.Free(two);
    }

    /// <summary>Every glyph held and <paramref name="extra"/>, packed anew on the smallest texture, at least as large as this one, that takes them all.</summary>
    void rebuild(List<int> extra)
    {
        var all = new List<int>(glyphs.Count + extra.Count);
        all.AddRange(glyphs.Keys);
        foreach (var cp in extra) if (!glyphs.ContainsKey(cp)) all.Add(cp);
        var made = rasterize(all, extra, out var count);
        if (made == null) return;
        try
        {
            // tall glyphs first: the rows waste less
            var order = Enumerable.Range(0, count).OrderByDescending(i => made[i].Image.Height).ToArray();
            var (w, h) = (Math.Max(leastSide, width), Math.Max(leastSide, height));
            var places = new (int x, int y)[count];
            int x, y, row, placed;
            while (true)
            {
                (x, y, row, placed) = (0, 0, 0, 0);
                while (placed < count && place(made[order[placed]].Image.Width, made[order[placed]].Image.Height, w, h, ref x, ref y, ref row, out places[order[placed]])) placed++;
                if (placed == count) break;
                if (w >= mostSide && h >= mostSide)
                {
                    Log.warning($"the glyphs of \"{path}\" at {pixelSize} px do not fit one texture; {count - placed} are left out");
                    break;
                }
                if (w <= h) w = Math.Min(mostSide, w * 2);
                else h = Math.Min(mostSide, h * 2);
            }
            var id = emptyTexture(w, h);
            if (textureId != 0) retire!(textureId);
            (textureId, width, height) = id != 0 ? (id, w, h) : (0u, 0, 0);
            if (id == 0)
            {
                Log.warning($"a texture for the glyphs of \"{path}\" at {pixelSize} px could not be made; they draw as nothing");
                foreach (var cp in all) glyphs[cp] = default;
                return;
            }
            (shelfX, shelfY, shelfHeight) = (x, y, row);
            glyphs.Clear();
            for (var k = 0; k < count; k++)
            {
                var g = made[order[k]];
                // what did not fit draws as nothing, and is not asked for again
                if (k < placed) upload(g, places[order[k]]);
                else glyphs[g.Value] = default;
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(made, count);
        }
    }

    /// <summary>A clear texture of this atlas's format (white where texels have two bytes), filtered; 0 when none could be made.</summary>
    uint emptyTexture(int w, int h)
    {
        var bytesPer = format == PixelFormat.UncompressedGrayscale ? 1 : 2;
        var pixels = (byte*)NativeMemory.AllocZeroed((nuint)w * (nuint)h * (nuint)bytesPer);
        if (bytesPer == 2)
            for (var i = 0; i < w * h; i++) pixels[2 * i] = 255;
        var id = Rlgl.LoadTexture(pixels, w, h, format, 1);
        NativeMemory.Free(pixels);
        if (id == 0) return 0;
        if (format == PixelFormat.UncompressedGrayscale) SwizzledAlpha.apply(id);
        Raylib_cs.Raylib.SetTextureFilter(new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = format }, TextureFilter.Bilinear);
        return id;
    }

    /// <summary>
    /// The library's glyphs for <paramref name="codepoints"/> at this size; null (logged) when it made none from the
    /// file, and then <paramref name="givenUp"/> draw as nothing and are not asked for again.
    /// </summary>
    GlyphInfo* rasterize(List<int> codepoints, List<int> givenUp, out int count)
    {
        count = codepoints.Count;
        var made = rasterize(path!, pixelSize, CollectionsMarshal.AsSpan(codepoints));
        if (made != null) return made;
        Log.warning($"font \"{path}\" gave no glyphs at {pixelSize} px");
        foreach (var cp in givenUp) glyphs[cp] = default;
        return null;
    }

    /// <summary>
    /// The library's glyphs (their bitmaps one byte a texel) of <paramref name="codepoints"/> from a font file, or null
    /// when it cannot read the file or makes no glyphs from it. Free with the library's UnloadFontData.
    /// </summary>
    public static GlyphInfo* rasterize(string fontPath, int size, ReadOnlySpan<int> codepoints)
    {
        // read by the library into its own memory and freed at once, as its own loader does
        var length = 0;
        var file = Raylib_cs.Raylib.LoadFileData(fontPath, ref length);
        if (file == null) return null;
        GlyphInfo* made;
        fixed (int* cps = codepoints)
            made = Raylib_cs.Raylib.LoadFontData(file, length, size, cps, codepoints.Length, FontType.Default);
        Raylib_cs.Raylib.UnloadFileData(file);
        return made;
    }

    public void Dispose()
    {
        // the built-in font's texture is the library's
        if (path != null && textureId != 0) Rlgl.UnloadTexture(textureId);
        textureId = 0;
        glyphs.Clear();
    }
}
