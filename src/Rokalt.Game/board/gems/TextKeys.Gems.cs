namespace Rokalt.Game;

public static partial class TextKeys
{
    /// <summary>What goes before a gem's level on its badge.</summary>
    public const string gemLevelPrefix = "gem.levelPrefix";
}
