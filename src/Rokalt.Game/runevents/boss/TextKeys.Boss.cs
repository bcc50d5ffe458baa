namespace Rokalt.Game;

public static partial class TextKeys
{
    /// <summary>Over the rolls left on the boss countdown badge.</summary>
    public const string bossCountdownCaption = "boss.countdownCaption";
}
