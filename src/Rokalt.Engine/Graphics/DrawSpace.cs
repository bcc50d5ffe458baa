namespace Rokalt.Engine;

/// <summary>Conversions between screen space (y up, as pointers and screen canvases) and draw space (y down).</summary>
public static class DrawSpace
{
    /// <summary>Flips y about the screen's height: screen (y up) to draw (y down), and back, since it is its own inverse.</summary>
    public static Matrix3x2 fromScreen(float screenHeight) => new(1, 0, 0, -1, 0, screenHeight);

    /// <summary>Text space (origin at a rect's top-left, y down) into the rect's own space (y up).</summary>
    public static Matrix3x2 textToLocal(Rect rect) => new(1, 0, 0, -1, rect.xMin, rect.yMax);
}
