namespace Rokalt.Engine.Raylib;

/// <summary>
/// The size a window opens at: the asked size, shrunk keeping its shape until it fits the screen, and never below the
/// minimum. Keeping the shape keeps the letterbox bars as the asked size would have them.
/// </summary>
public static class WindowFit
{
    public const int minWidth = 90;
    public const int minHeight = 160;

    /// <summary>The bound when the screen's size cannot be read: the design frame, past which nothing gets sharper.</summary>
    public const int unknownScreenWidth = DesignFrame.width;
    public const int unknownScreenHeight = DesignFrame.height;

    /// <summary>A screen size of 0 or less is unknown.</summary>
    public static (int width, int height) clamp(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) (screenWidth, screenHeight) = (unknownScreenWidth, unknownScreenHeight);
        long w = Math.Max(width, minWidth), h = Math.Max(height, minHeight);
        // whole-number arithmetic, so a size that fits exactly is not cut by a rounding error
        if (w * screenHeight >= h * screenWidth)
        {
            if (w > screenWidth) (w, h) = (screenWidth, h * screenWidth / w);
        }
        else if (h > screenHeight)
        {
            (w, h) = (w * screenHeight / h, screenHeight);
        }
        return ((int)Math.Max(w, minWidth), (int)Math.Max(h, minHeight));
    }
}
