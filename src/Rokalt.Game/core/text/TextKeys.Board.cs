namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The description shown while a tile is held: its index, then its event.</summary>
    public const string boardTileDescriptionFormat = "board.tileDescriptionFormat";

    /// <summary>The tag over the user's token.</summary>
    public const string boardYouTag = "board.youTag";
}
