using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Builds the first scene. For now it only hosts the start-up sequencer; the loading screen comes later.</summary>
public static class LoadingScene
{
    public const string initObjectName = "InitScript";

    public static void build()
    {
        new SceneObject(initObjectName).addComponent<InitScript>();
    }
}
