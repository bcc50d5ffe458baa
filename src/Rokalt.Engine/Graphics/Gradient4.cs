namespace Rokalt.Engine;

/// <summary>Four corner colours; corners are named as seen on screen (top-left, top-right, bottom-left, bottom-right).</summary>
public struct Gradient4
{
    public Color topLeft, topRight, bottomLeft, bottomRight;

    public Gradient4(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
    {
        this.topLeft = topLeft; this.topRight = topRight; this.bottomLeft = bottomLeft; this.bottomRight = bottomRight;
    }

    public static Gradient4 vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    /// <summary>The colour at (u, v) of the box, u to the right and v downwards, both 0..1.</summary>
    public readonly Color at(float u, float v)
    {
        var top = Color.lerp(topLeft, topRight, u);
        var bottom = Color.lerp(bottomLeft, bottomRight, u);
        return Color.lerp(top, bottom, v);
    }
}
