namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string treasureTitle = "treasure.title";
}
