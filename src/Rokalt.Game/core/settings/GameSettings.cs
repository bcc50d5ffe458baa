namespace Rokalt.Game;

/// <summary>The player's settings. Start-up initialises them first; volumes and vibration arrive with the settings.</summary>
public static class GameSettings
{
    public static void init()
    {
    }
}
