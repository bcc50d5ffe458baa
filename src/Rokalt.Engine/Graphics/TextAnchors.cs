namespace Rokalt.Engine;

/// <summary>The horizontal and vertical fractions of an anchor: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
public static class TextAnchors
{
    public static float horizontal(TextAnchor a) => ((int)a % 3) * 0.5f;

    /// <summary>0 for upper, 0.5 for middle, 1 for lower (measured downwards).</summary>
    public static float vertical(TextAnchor a) => ((int)a / 3) * 0.5f;
}
