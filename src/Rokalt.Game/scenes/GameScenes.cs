using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The game's scene names and the one place that registers their builders with a runtime.</summary>
public static class GameScenes
{
    /// <summary>The first scene: it hosts the start-up sequencer.</summary>
    public const string loading = "Loading";

    public static void registerAll(Runtime runtime)
    {
        runtime.scenes.register(loading, LoadingScene.build);
    }
}
