using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The game's scene names and the one place that registers their builders with a runtime.</summary>
public static class GameScenes
{
    /// <summary>The first scene: the start-up sequencer, the UI root and the loading screen.</summary>
    public const string loading = "Loading";

    public const string lobby = SceneTransition.sceneLobby;

    public const string gamePlay = SceneTransition.sceneGamePlay;

    /// <summary>Registers the scenes and the game's synthesized sounds (cheap: nothing is made until loaded).</summary>
    public static void registerAll(Runtime runtime)
    {
        GameSounds.registerAll();
        runtime.scenes.register(loading, LoadingScene.build);
        runtime.scenes.register(lobby, LobbyScene.build);
        runtime.scenes.register(gamePlay, GamePlayScene.build);
    }
}
