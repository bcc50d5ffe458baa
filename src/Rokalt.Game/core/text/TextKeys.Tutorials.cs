/*
 * Names the tutorial texts by fixed string-table keys: button labels and prompts first, then the
 * messages of the gameplay and lobby tutorials. No key is built from a number or member, so a new
 * message needs its own constant.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string tutorialSkip = "tutorial.skip";
    public const string tutorialNext = "tutorial.next";

    /// <summary>The label of a typing text's button until the text is complete.</summary>
    public const string tutorialShowAll = "tutorial.showAll";

    public const string tutorialTapToContinue = "tutorial.tapToContinue";

    /// <summary>
    /// The second part of the key names the tutorial, which keeps gameplay.welcome apart from
    /// lobby.welcome.
    /// </summary>
    public const string tutorialGameplayWelcome = "tutorial.gameplay.welcome";
    public const string tutorialGameplayRoll = "tutorial.gameplay.roll";
    public const string tutorialGameplayFight = "tutorial.gameplay.fight";
    public const string tutorialGameplayGem = "tutorial.gameplay.gem";
    public const string tutorialGameplayDone = "tutorial.gameplay.done";

    public const string tutorialLobbyWelcome = "tutorial.lobby.welcome";
    public const string tutorialLobbyPlay = "tutorial.lobby.play";
}
