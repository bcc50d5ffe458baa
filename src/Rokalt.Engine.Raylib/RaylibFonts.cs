using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Font atlases per pixel size and style, made on first use from the TrueType files (the built-in font when there
/// are none). The set of characters starts with ASCII and the few marks and symbols the game's texts use; a character
/// drawn or measured outside it is added and the atlases are made again, so any script the font has can show. Every
/// atlas holds the whole set, so the set is kept small; an atlas no text has used for a while (the sizes a text passes
/// through while it scales) is let go, and the glyph bitmaps are freed once in the atlas.
/// Also gives the engine the font's real measures (<see cref="Fonts.metrics"/>).
/// </summary>
internal sealed unsafe class RaylibFonts : IDisposable
{
    const int metricsSize = 64;
    /// <summary>Clear texels round each glyph, as the library's own loader leaves.</summary>
    const int glyphPadding = 4;
    const int maxExtra = 4096;
    /// <summary>An atlas unused for this many frames is let go (looked at every <see cref="sweepEvery"/> frames).</summary>
    public const int unusedFrames = 600;
    const int sweepEvery = 120;

    readonly string? regularPath;
    string? boldPath;
    readonly Dictionary<int, Font> atlases = new();
    readonly Dictionary<int, long> lastUsed = new();
    readonly List<int> unused = new();
    long frame;
    readonly HashSet<int> codepoints = new();
    readonly HashSet<int> pending = new();
    int[] codepointArray = Array.Empty<int>();
    int extras;

    public bool hasBold => boldPath != null;
    public bool usesBuiltIn => regularPath == null;
    public string description => regularPath ?? "built-in font";

    /// <summary>The library's built-in font, with the engine's approximate measures.</summary>
    public static RaylibFonts builtIn()
    {
        var fonts = new RaylibFonts(null, null);
        fonts.installMetrics();
        return fonts;
    }

    /// <summary>
    /// The fonts of these files, or null with a log line when the library makes no glyphs from the regular one. A bold
    /// file it makes none from is dropped with a log line, and bold text is drawn with the regular font.
    /// </summary>
    public static RaylibFonts? tryCreate(string regularPath, string? boldPath)
    {
        var fonts = new RaylibFonts(regularPath, boldPath);
        if (fonts.loadChecked(regularPath, metricsSize) is not { } regular)
        {
            Log.warning($"font \"{regularPath}\" gave no glyphs; trying the next font");
            return null;
        }
        fonts.atlases[key(metricsSize, false)] = regular;
        if (boldPath != null)
        {
            if (fonts.loadChecked(boldPath, metricsSize) is { } bold)
            {
                fonts.atlases[key(metricsSize, true)] = bold;
            }
            else
            {
                Log.warning($"bold font \"{boldPath}\" gave no glyphs; bold text is drawn with \"{regularPath}\"");
                fonts.boldPath = null;
            }
        }
        fonts.installMetrics();
        return fonts;
    }

    RaylibFonts(string? regularPath, string? boldPath)
    {
        this.regularPath = regularPath;
        this.boldPath = boldPath;
        addRange(32, 126);
        // beyond ASCII, the marks the game's own texts use and a few common ones: every atlas holds the whole set, so
        // each character here costs texels at every size; any other is added the first time it is met
        foreach (var c in new[] { 0xA0, 0xA9, 0xAE, 0xB0, 0xB1, 0xB7, 0xD7, 0xF7, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026 })
            codepoints.Add(c);
        foreach (var c in new[] { 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x221E, 0xFFFD }) codepoints.Add(c);
        codepointArray = codepoints.Order().ToArray();
    }

    void addRange(int from, int to)
    {
        for (var c = from; c <= to; c++) codepoints.Add(c);
    }

    /// <summary>
    /// True when the atlases hold <paramref name="codepoint"/>. A new one is noted and false is answered: the
    /// atlases are made again at the start of the next frame (<see cref="applyPending"/>), never while a frame is
    /// drawing with them, and until then the replacement mark shows.
    /// </summary>
    public bool ensure(int codepoint)
    {
        if (codepoints.Contains(codepoint) || usesBuiltIn) return true;
        if (extras + pending.Count < maxExtra && codepoint >= 32) pending.Add(codepoint);
        return false;
    }

    /// <summary>At the start of a frame: lets go of atlases unused for a while, then takes in new characters.</summary>
    public void beginFrame()
    {
        frame++;
        if (frame % sweepEvery == 0) sweep();
        applyPending();
    }

    void sweep()
    {
        unused.Clear();
        foreach (var (k, f) in atlases)
            // the measuring atlases too: their advances are copied out, and text of that size makes them again
            if (frame - lastUsed.GetValueOrDefault(k) > unusedFrames) unused.Add(k);
        var def = Raylib_cs.Raylib.GetFontDefault();
        foreach (var k in unused)
        {
            var f = atlases[k];
            if (f.Texture.Id != def.Texture.Id) Raylib_cs.Raylib.UnloadFont(f);
            atlases.Remove(k);
            lastUsed.Remove(k);
        }
        if (unused.Count > 0) NativeHeap.trim();
    }

    /// <summary>Adds the characters met since the last frame and makes the atlases and metrics again.</summary>
    public void applyPending()
    {
        if (pending.Count == 0) return;
        foreach (var c in pending)
            if (codepoints.Add(c)) extras++;
        pending.Clear();
        codepointArray = codepoints.Order().ToArray();
        unloadAll();
        installMetrics();
    }

    /// <summary>How many atlases are made, and their texels in all (a measure of what the text holds on the GPU).</summary>
    public (int count, long texels) atlasUse()
    {
        long texels = 0;
        foreach (var f in atlases.Values) texels += (long)f.Texture.Width * f.Texture.Height;
        return (atlases.Count, texels);
    }

    static int key(int pixelSize, bool bold) => pixelSize * 2 + (bold ? 1 : 0);

    public Font get(int pixelSize, bool bold)
    {
        var k = key(pixelSize, bold && boldPath != null);
        lastUsed[k] = frame;
        if (atlases.TryGetValue(k, out var f)) return f;
        f = load(bold && boldPath != null ? boldPath : regularPath, pixelSize);
        atlases[k] = f;
        return f;
    }

    Font load(string? path, int pixelSize)
    {
        if (path == null) return Raylib_cs.Raylib.GetFontDefault();
        if (loadChecked(path, pixelSize) is { } font) return font;
        Log.warning($"font \"{path}\" gave no glyphs at {pixelSize} px; text of that size uses the built-in font");
        return Raylib_cs.Raylib.GetFontDefault();
    }

    /// <summary>The atlas, or null when the library made no glyphs from the file (one it cannot parse).</summary>
    Font? loadChecked(string path, int pixelSize)
    {
        // read by the library into its own memory and freed at once, as its own loader does: a managed copy per atlas
        // would be large-object garbage
        var size = 0;
        var file = Raylib_cs.Raylib.LoadFileData(path, ref size);
        if (file == null) return null;
        var font = new Font { BaseSize = pixelSize, GlyphCount = codepointArray.Length, GlyphPadding = glyphPadding };
        fixed (int* cps = codepointArray)
            font.Glyphs = Raylib_cs.Raylib.LoadFontData(file, size, pixelSize, cps, codepointArray.Length, FontType.Default);
        Raylib_cs.Raylib.UnloadFileData(file);
        if (font.Glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib_cs.Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, pixelSize, glyphPadding, 0);
        font.Recs = recs;
        // drawing reads the atlas and the glyph rectangles only; the library frees a null bitmap as nothing
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib_cs.Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        font.Texture = upload(atlas);
        Raylib_cs.Raylib.UnloadImage(atlas);
        // the library's check leaves the texture out
        if (font.Texture.Id == 0 || !Raylib_cs.Raylib.IsFontValid(font) || !hasLetterImages(font))
        {
            Raylib_cs.Raylib.UnloadFont(font);
            return null;
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>
    /// The library's atlas is white with the glyphs in its alpha, two bytes a texel, and a software driver keeps every
    /// texel in memory: only the alpha goes up, one byte a texel, read as white with that alpha.
    /// </summary>
    static Texture2D upload(Raylib_cs.Image atlas)
    {
        if (atlas.Data == null || atlas.Format != PixelFormat.UncompressedGrayAlpha || !SwizzledAlpha.supported())
            return Raylib_cs.Raylib.LoadTextureFromImage(atlas);
        // the alphas, packed into the front of the atlas's own buffer (each lies at or after where it goes)
        var count = atlas.Width * atlas.Height;
        var data = (byte*)atlas.Data;
        for (var i = 0; i < count; i++) data[i] = data[2 * i + 1];
        var id = Rlgl.LoadTexture(data, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayscale, 1);
        if (id == 0) return default;
        SwizzledAlpha.apply(id);
        return new Texture2D { Id = id, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>True when some Latin letter or digit has a picture: a font whose glyphs are all blank draws no text.</summary>
    static bool hasLetterImages(Font f)
    {
        for (var i = 0; i < f.GlyphCount; i++)
            if ((f.Glyphs[i].Value is >= '0' and <= '9' or >= 'A' and <= 'Z' or >= 'a' and <= 'z') && f.Recs[i].Width > 0 && f.Recs[i].Height > 0)
                return true;
        return false;
    }

    void installMetrics()
    {
        if (usesBuiltIn)
        {
            Fonts.metrics = ApproximateFontMetrics.instance;
            return;
        }
        var metricsRegular = get(metricsSize, false);
        var metricsBold = get(metricsSize, true);
        var regular = advances(metricsRegular);
        var boldAdv = boldPath != null ? advances(metricsBold) : regular;
        Fonts.metrics = new TrueTypeMetrics(regular, boldAdv, metricsSize, this);
    }

    Dictionary<int, float> advances(Font f)
    {
        var map = new Dictionary<int, float>(f.GlyphCount);
        for (var i = 0; i < f.GlyphCount; i++)
        {
            var g = f.Glyphs[i];
            map[g.Value] = g.AdvanceX != 0 ? g.AdvanceX : f.Recs[i].Width;
        }
        return map;
    }

    void unloadAll()
    {
        var def = Raylib_cs.Raylib.GetFontDefault();
        foreach (var f in atlases.Values)
            if (f.Texture.Id != def.Texture.Id) Raylib_cs.Raylib.UnloadFont(f);
        atlases.Clear();
        lastUsed.Clear();
    }

    public void Dispose()
    {
        unloadAll();
        // layouts after the window is gone go back to the approximate measures
        if (Fonts.metrics is TrueTypeMetrics) Fonts.metrics = ApproximateFontMetrics.instance;
    }

    /// <summary>Advances measured at 64 px and scaled; line height stays the engine's 1.2 em so headless layouts match.</summary>
    sealed class TrueTypeMetrics : IFontMetrics
    {
        readonly Dictionary<int, float> regular, bold;
        readonly float baseSize;
        readonly RaylibFonts owner;

        public TrueTypeMetrics(Dictionary<int, float> regular, Dictionary<int, float> bold, float baseSize, RaylibFonts owner)
        {
            this.regular = regular; this.bold = bold; this.baseSize = baseSize; this.owner = owner;
        }

        public float advance(char c, float fontSize, bool isBold = false)
        {
            if (char.IsLowSurrogate(c)) return 0;
            var map = isBold ? bold : regular;
            if (!map.TryGetValue(c, out var a))
            {
                // measured as the replacement mark until the atlases take the character next frame
                if (!char.IsHighSurrogate(c)) owner.ensure(c);
                a = map.TryGetValue('?', out var q) ? q : baseSize * 0.5f;
            }
            return a * fontSize / baseSize * (isBold && owner.boldPath == null ? 1.04f : 1f);
        }

        public float lineHeight(float fontSize) => fontSize * 1.2f;
    }
}
