namespace Rokalt.Game;

/// <summary>Screen facts. The orientation is fixed by the desktop window for now; the metrics arrive with the loading scene.</summary>
public static class Device
{
    /// <summary>The orientation the game is laid out for.</summary>
    public static ScreenOrientation designOrientation => ScreenOrientation.Portrait;

    /// <summary>Does nothing yet: the window is portrait from the start.</summary>
    public static void setScreenOrientation(ScreenOrientation orientation)
    {
    }
}
