namespace Rokalt.Game;

/// <summary>The player's stamina. Start-up initialises it; spending and refills arrive with the stamina.</summary>
public static class Stamina
{
    public static void init()
    {
    }
}
