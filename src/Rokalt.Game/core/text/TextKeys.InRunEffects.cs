namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The run's toast when a boss comes onto the board.</summary>
    public const string runBossAppeared = "run.bossAppeared";
}
