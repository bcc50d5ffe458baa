/*
 * Holds colours in two forms, floats for arithmetic and bytes for compact values and hex text.
 * Bytes turn into floats implicitly, while the way back is an explicit cast that clamps and
 * rounds. Hex parsing and printing both go through the byte form.
 */
namespace Rokalt.Engine;

/// <summary>A colour with float channels 0..1.</summary>
public struct Color : IEquatable<Color>
{
    /// <summary>
    /// Nothing clamps these on construction or in arithmetic, so a sum can pass 1 and a difference
    /// can fall below 0 until the cast to Color32.
    /// </summary>
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92156863f, 0.015686275f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);

    public Color withAlpha(float alpha) => new(r, g, b, alpha);

    public static Color lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return lerpUnclamped(x, y, t);
    }

    /// <summary>
    /// A t outside 0..1 runs past the ends: from 0.2 to 0.6 at t 1.5 gives 0.8.
    /// </summary>
    public static Color lerpUnclamped(Color x, Color y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled along with the other channels; withAlpha changes alpha alone.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>"#RRGGBB" or "#RRGGBBAA" (the hash optional); false for anything else.</summary>
    public static bool tryParseHtml(string? text, out Color color)
    {
        // Set first, so every failed parse leaves white in the out value.
        color = white;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text[0] == '#' ? text.AsSpan(1) : text.AsSpan();
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits gain an opaque alpha byte, so both lengths unpack alike with red on top:
        // FF8000 becomes FF8000FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public readonly string toHtmlRgb() => ((Color32)this).toHtmlRgb();

    /// <summary>
    /// Rounds to the nearest byte, with halves going to the even one: 0.5 gives 127.5, then 128,
    /// where a bare cast would give 127.
    /// </summary>
    public static explicit operator Color32(Color c) => new(
        (byte)Math.Round(Math.Clamp(c.r, 0, 1) * 255), (byte)Math.Round(Math.Clamp(c.g, 0, 1) * 255),
        (byte)Math.Round(Math.Clamp(c.b, 0, 1) * 255), (byte)Math.Round(Math.Clamp(c.a, 0, 1) * 255));

    /// <summary>
    /// Exact comparison with no tolerance: 0.5 sent through Color32 returns as 128/255, about
    /// 0.502, and no longer equals 0.5.
    /// </summary>
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}

public struct Color32 : IEquatable<Color32>
{
    public byte r, g, b, a;

    public Color32(byte r, byte g, byte b, byte a = 255)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    /// <summary>
    /// Alpha and the hash are left out, so parsing the text again gives an opaque colour.
    /// </summary>
    public readonly string toHtmlRgb() => FormattableString.Invariant($"{r:X2}{g:X2}{b:X2}");

    public readonly bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
}
