namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The title of the dialog that refuses a stage; the stage's number goes in.</summary>
    public const string stageEntryRefusedTitle = "stageEntry.refusedTitle";

    public const string stageEntryRefusedOk = "stageEntry.refusedOk";

    // why a stage cannot be played, said to the player
    public const string stageEntryStageMissing = "stageEntry.stageMissing";
    public const string stageEntryPlayerCount = "stageEntry.playerCount";
    public const string stageEntryHeroMissing = "stageEntry.heroMissing";
}
