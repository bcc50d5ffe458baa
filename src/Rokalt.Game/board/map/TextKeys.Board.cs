namespace Rokalt.Game;

public static partial class TextKeys
{
    /// <summary>The description shown while a tile is held: its index, then its event.</summary>
    public const string boardTileDescriptionFormat = "board.tileDescriptionFormat";
}
