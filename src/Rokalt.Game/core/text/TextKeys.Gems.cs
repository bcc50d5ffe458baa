namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>What goes before a gem's level on its badge.</summary>
    public const string gemLevelPrefix = "gem.levelPrefix";

    /// <summary>The toast after a gem is dropped on another stat's slot; the argument is the stat's name.</summary>
    public const string gemOnlyOwnSlotFormat = "gem.onlyOwnSlotFormat";
}
