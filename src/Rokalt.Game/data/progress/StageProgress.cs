namespace Rokalt.Game;

/// <summary>The campaign progress. Start-up initialises it; the stage layout and reached stage arrive with it.</summary>
public static class StageProgress
{
    public static void init()
    {
    }
}
