namespace Rokalt.Engine;

/// <summary>The portrait frame the game is designed on; the window letterboxes it.</summary>
public static class DesignFrame
{
    public const int width = 1080;
    public const int height = 1920;
    public const float aspect = width / (float)height;
}
