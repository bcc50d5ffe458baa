using Rokalt.Engine;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    /// <summary>A little after the name pick (1 s), so the lobby tutorial waits for its popup.</summary>
    public const float lobbyTutorialDelay = 1.2f;

    /// <summary>What the lobby starts with: the start-up popups, the rating request, the name pick and the lobby tutorial.</summary>
    static void startup()
    {
        var obj = new SceneObject("LobbyStartup");
        obj.addComponent<StartupPopupQueuingMeta>();
        obj.addComponent<MetaAppRating>();
        obj.addComponent<PickNameMeta>();
        var tutorial = new SceneObject(nameof(MetaTutorialWithId)).addComponent<MetaTutorialWithId>();
        tutorial.id = OneTimeTutorials.lobby;
        tutorial.delay = lobbyTutorialDelay;
    }
}
