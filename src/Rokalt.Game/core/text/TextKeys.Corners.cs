namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The lucky cat's notice: the coins in its pot.</summary>
    public const string cornerLuckyCatFormat = "corner.luckyCatFormat";

    /// <summary>The start chance's notice: its owner's arrivals left.</summary>
    public const string cornerChanceStartFormat = "corner.chanceStartFormat";

    /// <summary>The locked corner's notice: arrivals left before it opens.</summary>
    public const string cornerLockFormat = "corner.lockFormat";

    public const string cornerChanceEnded = "corner.chanceEnded";
    public const string cornerChanceReward = "corner.chanceReward";
}
