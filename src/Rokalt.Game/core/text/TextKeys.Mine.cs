/*
 * Gives the mine's title and remaining count their text keys.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string mineTitle = "mine.title";
    public const string mineRemainingFormat = "mine.remainingFormat";
}
