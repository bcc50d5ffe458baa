namespace Rokalt.Engine;

/// <summary>
/// Glyph measures for laying out text. Headless runs use <see cref="ApproximateFontMetrics"/>; the windowed host
/// swaps in the real font's measures so wrapping matches what is drawn.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Advance of one character at a font size, in pixels.</summary>
    float advance(char c, float fontSize, bool bold = false);

    /// <summary>Distance between baselines at a font size, in pixels.</summary>
    float lineHeight(float fontSize);
}

/// <summary>A fixed proportional guess, close to a sans font; deterministic, needs no font file.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public static readonly ApproximateFontMetrics instance = new();

    public float advance(char c, float fontSize, bool bold = false)
    {
        var em = c switch
        {
            ' ' => 0.28f,
            'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.26f,
            'm' or 'w' or 'M' or 'W' => 0.85f,
            >= 'A' and <= 'Z' => 0.66f,
            >= '0' and <= '9' => 0.56f,
            _ when c > 0x2E80 => 1f,
            _ => 0.52f,
        };
        return em * fontSize * (bold ? 1.06f : 1f);
    }

    public float lineHeight(float fontSize) => fontSize * 1.2f;
}

public static class Fonts
{
    /// <summary>The measures the UI lays text out with; the windowed host replaces them with the loaded font's.</summary>
    public static IFontMetrics metrics { get; set; } = ApproximateFontMetrics.instance;

    public static float measure(ReadOnlySpan<char> text, float fontSize, bool bold = false)
    {
        var w = 0f;
        foreach (var c in text) w += metrics.advance(c, fontSize, bold);
        return w;
    }
}
