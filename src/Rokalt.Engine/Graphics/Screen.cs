namespace Rokalt.Engine;

/// <summary>
/// The screen as the game sees it, in design pixels. The windowed host letterboxes the 1080 x 1920 frame, so this
/// stays 1080 x 1920 there; headless tests set other sizes to check fitters and canvas scaling.
/// </summary>
public static class Screen
{
    public static int width => ViewState.current.screenWidth;
    public static int height => ViewState.current.screenHeight;
    public static float aspect => width / (float)height;

    /// <summary>Changes the screen size of the running runtime; screen canvases resize before the next layout.</summary>
    public static void setSize(int width, int height)
    {
        var s = ViewState.current;
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (s.screenWidth == width && s.screenHeight == height) return;
        s.screenWidth = width;
        s.screenHeight = height;
        s.screenVersion++;
    }
}
