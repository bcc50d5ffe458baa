using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Glyph atlases per pixel size and style (<see cref="GlyphAtlas"/>), from the TrueType files (the built-in font when
/// there are none): each holds the glyphs drawn at its size, put on its texture the first time a text draws them. An
/// atlas no text has used for a while (the sizes a text passes through while it scales) is let go.
/// Also gives the engine the font's real measures (<see cref="Fonts.metrics"/>): advances measured at one size for a
/// set of characters that starts with ASCII and the few marks and symbols the game's texts use; a character drawn or
/// measured outside it is added, and its measures come the next frame.
/// </summary>
internal sealed unsafe class RaylibFonts : IDisposable
{
    const int metricsSize = 64;
    const int maxExtra = 4096;
    /// <summary>An atlas unused for this many frames is let go (looked at every <see cref="sweepEvery"/> frames).</summary>
    public const int unusedFrames = 600;
    const int sweepEvery = 120;

    readonly string? regularPath;
    string? boldPath;
    readonly Dictionary<int, GlyphAtlas> atlases = new();
    readonly Dictionary<int, long> lastUsed = new();
    readonly List<int> unused = new();
    /// <summary>Textures replaced while a frame drew: its quads may still sample them, so they go at the next frame.</summary>
    readonly List<uint> retired = new();
    readonly Action<uint> retire;
    GlyphAtlas? builtInAtlas;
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
        if (fonts.advances(regularPath) is not { } regular)
        {
            Log.warning($"font \"{regularPath}\" gave no glyphs; trying the next font");
            return null;
        }
        var bold = regular;
        if (boldPath != null)
        {
            if (fonts.advances(boldPath) is { } b) bold = b;
            else
            {
                Log.warning($"bold font \"{boldPath}\" gave no glyphs; bold text is drawn with \"{regularPath}\"");
                fonts.boldPath = null;
            }
        }
        Fonts.metrics = new TrueTypeMetrics(regular, bold, metricsSize, fonts);
        return fonts;
    }

    RaylibFonts(string? regularPath, string? boldPath)
    {
        this.regularPath = regularPath;
        this.boldPath = boldPath;
        retire = retired.Add;
        addRange(32, 126);
        // beyond ASCII, the marks the game's own texts use and a few common ones; any other is added the first time
        // it is met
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
    /// True when the measures hold <paramref name="codepoint"/>. A new one is noted and false is answered: the
    /// measures take it at the start of the next frame (<see cref="applyPending"/>), and until then the replacement
    /// mark shows.
    /// </summary>
    public bool ensure(int codepoint)
    {
        if (codepoints.Contains(codepoint) || usesBuiltIn) return true;
        if (extras + pending.Count < maxExtra && codepoint >= 32) pending.Add(codepoint);
        return false;
    }

    /// <summary>The codepoint drawn for <paramref name="codepoint"/> this frame (see <see cref="ensure"/>).</summary>
    public int drawnAs(int codepoint) => ensure(codepoint) ? codepoint : '?';

    /// <summary>At the start of a frame: lets go of replaced textures and atlases unused for a while, then takes in new characters.</summary>
    public void beginFrame()
    {
        frame++;
        foreach (var id in retired) Rlgl.UnloadTexture(id);
        retired.Clear();
        if (frame % sweepEvery == 0) sweep();
        applyPending();
    }

    void sweep()
    {
        unused.Clear();
        foreach (var (k, _) in atlases)
            if (frame - lastUsed.GetValueOrDefault(k) > unusedFrames) unused.Add(k);
        foreach (var k in unused)
        {
            atlases[k].Dispose();
            atlases.Remove(k);
            lastUsed.Remove(k);
        }
        if (unused.Count > 0) NativeHeap.trim();
    }

    /// <summary>Adds the characters met since the last frame and measures them.</summary>
    public void applyPending()
    {
        if (pending.Count == 0) return;
        foreach (var c in pending)
            if (codepoints.Add(c)) extras++;
        pending.Clear();
        codepointArray = codepoints.Order().ToArray();
        installMetrics();
    }

    /// <summary>How many atlases are made, and their texels in all (a measure of what the text holds on the GPU).</summary>
    public (int count, long texels) atlasUse()
    {
        long texels = 0;
        foreach (var a in atlases.Values) texels += (long)a.width * a.height;
        return (atlases.Count, texels);
    }

    static int key(int pixelSize, bool bold) => pixelSize * 2 + (bold ? 1 : 0);

    public GlyphAtlas get(int pixelSize, bool bold)
    {
        if (regularPath == null) return builtInAtlas ??= new GlyphAtlas(Raylib_cs.Raylib.GetFontDefault());
        var useBold = bold && boldPath != null;
        var k = key(pixelSize, useBold);
        lastUsed[k] = frame;
        if (atlases.TryGetValue(k, out var a)) return a;
        a = new GlyphAtlas(useBold ? boldPath! : regularPath, pixelSize, retire);
        atlases[k] = a;
        return a;
    }

    /// <summary>The advances of the measured set in a file, or null when the library makes no letter or digit from it.</summary>
    Dictionary<int, float>? advances(string path)
    {
        var made = GlyphAtlas.rasterize(path, metricsSize, codepointArray);
        if (made == null) return null;
        try
        {
            var map = new Dictionary<int, float>(codepointArray.Length);
            var letters = false;
            for (var i = 0; i < codepointArray.Length; i++)
            {
                var g = made[i];
                map[g.Value] = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width;
                // a font whose glyphs are all blank draws no text
                if ((g.Value is >= '0' and <= '9' or >= 'A' and <= 'Z' or >= 'a' and <= 'z') && g.Image.Width > 0 && g.Image.Height > 0) letters = true;
            }
            return letters ? map : null;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(made, codepointArray.Length);
        }
    }

    void installMetrics()
    {
        if (usesBuiltIn)
        {
            Fonts.metrics = ApproximateFontMetrics.instance;
            return;
        }
        var regular = advances(regularPath!) ?? (Fonts.metrics as TrueTypeMetrics)?.regular ?? new Dictionary<int, float>();
        var boldAdv = boldPath != null ? advances(boldPath) ?? regular : regular;
        Fonts.metrics = new TrueTypeMetrics(regular, boldAdv, metricsSize, this);
    }

    void unloadAll()
    {
        foreach (var a in atlases.Values) a.Dispose();
        atlases.Clear();
        lastUsed.Clear();
        foreach (var id in retired) Rlgl.UnloadTexture(id);
        retired.Clear();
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
        public readonly Dictionary<int, float> regular, bold;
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
