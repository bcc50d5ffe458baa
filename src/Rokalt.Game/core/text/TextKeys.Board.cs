namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The tag over the user's token.</summary>
    public const string boardYouTag = "board.youTag";
}
