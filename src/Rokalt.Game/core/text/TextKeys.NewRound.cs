namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The new-round ribbon; {0} is the round.</summary>
    public const string newRoundRibbonFormat = "newRound.ribbonFormat";

    /// <summary>Written before the round number in the new-round title.</summary>
    public const string newRoundPrefix = "newRound.prefix";

    /// <summary>Written after the round number in the new-round title.</summary>
    public const string newRoundSuffix = "newRound.suffix";

    /// <summary>The mark shown when the round is the run's best so far.</summary>
    public const string newRoundBest = "newRound.best";

    /// <summary>Line 0: {0} is the HP healed.</summary>
    public const string newRoundHealFormat = "newRound.healFormat";

    /// <summary>Line 1: {0} is the number of new tile events.</summary>
    public const string newRoundEventsFormat = "newRound.eventsFormat";

    /// <summary>Line 2, on every third round.</summary>
    public const string newRoundStrongerEnemies = "newRound.strongerEnemies";

    /// <summary>Line 3, the round before the boss takes the board.</summary>
    public const string newRoundBossWarning = "newRound.bossWarning";

    public const string newRoundClose = "newRound.close";

    /// <summary>The round banner's text.</summary>
    public const string roundWarningText = "roundWarning.text";
}
