using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Font atlases per pixel size and style, made on first use from the TrueType files (the built-in font when there
/// are none). The set of characters starts with Latin, Greek, Cyrillic and punctuation; a character drawn or
/// measured outside it is added and the atlases are made again, so any script the font has can show.
/// Also gives the engine the font's real measures (<see cref="Fonts.metrics"/>).
/// </summary>
internal sealed unsafe class RaylibFonts : IDisposable
{
    const int metricsSize = 64;
    const int maxExtra = 4096;

    readonly string? regularPath;
    readonly string? boldPath;
    readonly Dictionary<int, Font> atlases = new();
    readonly HashSet<int> codepoints = new();
    readonly HashSet<int> pending = new();
    int[] codepointArray = Array.Empty<int>();
    int extras;

    public bool hasBold => boldPath != null;
    public bool usesBuiltIn => regularPath == null;
    public string description => regularPath ?? "built-in font";

    public RaylibFonts(string? regularPath, string? boldPath)
    {
        this.regularPath = regularPath;
        this.boldPath = boldPath;
        addRange(32, 126);
        addRange(160, 0x17F);
        addRange(0x370, 0x3FF);
        addRange(0x400, 0x45F);
        addRange(0x2010, 0x2027);
        addRange(0x2030, 0x203A);
        foreach (var c in new[] { 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x221E, 0xFFFD }) codepoints.Add(c);
        codepointArray = codepoints.Order().ToArray();
        installMetrics();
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

    public Font get(int pixelSize, bool bold)
    {
        var key = pixelSize * 2 + (bold && boldPath != null ? 1 : 0);
        if (atlases.TryGetValue(key, out var f)) return f;
        f = load(bold && boldPath != null ? boldPath : regularPath, pixelSize);
        atlases[key] = f;
        return f;
    }

    Font load(string? path, int pixelSize)
    {
        if (path == null) return Raylib_cs.Raylib.GetFontDefault();
        var font = Raylib_cs.Raylib.LoadFontEx(path, pixelSize, codepointArray, codepointArray.Length);
        if (!Raylib_cs.Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            Log.warning($"font \"{path}\" could not be loaded at {pixelSize} px; using the built-in font");
            return Raylib_cs.Raylib.GetFontDefault();
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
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
