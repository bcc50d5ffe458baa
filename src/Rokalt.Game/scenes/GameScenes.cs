using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.SceneBuilders;

/// <summary>The game's scene names and the one place that registers their builders with a runtime.</summary>
public static class GameScenes
{
    /// <summary>The first scene: the start-up sequencer, the UI root and the loading screen.</summary>
    public const string loading = "Loading";

    public const string lobby = SceneTransition.sceneLobby;

    public const string gamePlay = SceneTransition.sceneGamePlay;

    /// <summary>Registers the scenes, the synthesized sounds and the sprites (cheap: nothing is made until loaded; data files name sprites by path, so this runs before the tables load).</summary>
    public static void registerAll(Runtime runtime)
    {
        GameSounds.registerAll();
        GameArt.registerAll();
        runtime.scenes.register(loading, LoadingScene.build);
        runtime.scenes.register(lobby, LobbyScene.build);
        runtime.scenes.register(gamePlay, GamePlayScene.build);
    }
}
