using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Where the design frame sits in the window: the largest scale that fits, centred, bars around it. Draw commands
/// (design pixels, y down) are scaled by it; mouse positions are mapped back into design pixels with y up.
/// </summary>
public readonly record struct Letterbox(float scale, float offsetX, float offsetY, float frameWidth, float frameHeight)
{
    public static Letterbox fit(int windowWidth, int windowHeight, float frameWidth, float frameHeight)
    {
        var scale = MathF.Min(windowWidth / frameWidth, windowHeight / frameHeight);
        if (!(scale > 0)) scale = 1e-3f;
        return new Letterbox(scale, (windowWidth - frameWidth * scale) / 2, (windowHeight - frameHeight * scale) / 2, frameWidth, frameHeight);
    }

    /// <summary>Draw space (design pixels, y down) to window pixels.</summary>
    public Vector2 toWindow(Vector2 design) => new(design.X * scale + offsetX, design.Y * scale + offsetY);

    /// <summary>A window pixel to the pointer's design coordinates (origin bottom-left, y up).</summary>
    public Vector2 toPointer(Vector2 window) => new((window.X - offsetX) / scale, frameHeight - (window.Y - offsetY) / scale);

    /// <summary>The frame's area in window pixels.</summary>
    public Rect frameInWindow => new(offsetX, offsetY, frameWidth * scale, frameHeight * scale);
}
