/*
 * Picks a tint for a selection state and scales it by one multiplier. colorFor does the lookup,
 * and equality is value based: both operators and the object overload end in the typed Equals. As
 * a struct it is copied on assignment, so changing a copy leaves the source as it was.
 */
namespace Rokalt.Engine;

/// <summary>The tint of a selectable per state, times <see cref="colorMultiplier"/>, faded over <see cref="fadeDuration"/> seconds of unscaled time.</summary>
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    public float colorMultiplier;
    public float fadeDuration;

    /// <summary>
    /// Each read builds a new value. Start from this one, since a plain default(ColorBlock) has a
    /// multiplier of 0 and a fade of 0.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1,
        fadeDuration = 0.1f,
    };

    /// <summary>The state's colour times the multiplier; an unknown state answers opaque black.</summary>
    public readonly Color colorFor(SelectionState state)
    {
        var c = state switch
        {
            SelectionState.Normal => normalColor,
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Selected => selectedColor,
            SelectionState.Disabled => disabledColor,
            _ => Color.black,
        };
        return c * colorMultiplier;
    }

    /// <summary>
    /// Floats are compared exactly, so a NaN multiplier or fade makes a block unequal even to
    /// itself.
    /// </summary>
    public readonly bool Equals(ColorBlock o) => normalColor == o.normalColor && highlightedColor == o.highlightedColor
        && pressedColor == o.pressedColor && selectedColor == o.selectedColor && disabledColor == o.disabledColor
        && colorMultiplier == o.colorMultiplier && fadeDuration == o.fadeDuration;

    public override readonly bool Equals(object? obj) => obj is ColorBlock b && Equals(b);
    /// <summary>
    /// Hashes the same fields that Equals compares; a new field belongs in both, or equal blocks
    /// could hash apart.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier, fadeDuration);
    public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);
    public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
}
