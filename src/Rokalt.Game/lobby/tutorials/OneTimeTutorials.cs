using Rokalt.Engine;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The game's one-time tutorials by resource name. The name is also the key of the tutorial's shown flag in the
/// store, kept by <see cref="Ui.CanvasGlobal.loadOneTimeTutorial"/>.
/// </summary>
public static class OneTimeTutorials
{
    public const string gameplay = "tutorials/TutorialGameplay";
    public const string lobby = "tutorials/TutorialLobby";

    public static readonly IReadOnlyList<string> all = [gameplay, lobby];

    public static bool isShown(string resourceName) => Prefs.getInt(resourceName) > 0;

    /// <summary>Marks every one-time tutorial as shown and saves: a player who has been through them all.</summary>
    public static void markAllShown()
    {
        foreach (var name in all) Prefs.setInt(name, 1);
        Prefs.save();
    }
}
