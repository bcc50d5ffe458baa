namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>Over the rolls left on the boss countdown badge.</summary>
    public const string bossCountdownCaption = "boss.countdownCaption";

    /// <summary>After a skill's cooldown and period on the boss info card.</summary>
    public const string bossSecondsSuffix = "boss.secondsSuffix";

    public const string bossInfoLevel = "boss.infoLevel";

    public const string bossInfoDamage = "boss.infoDamage";

    /// <summary>The boss health bar's text while no boss is bound to it.</summary>
    public const string bossHpPlaceholder = "boss.hpPlaceholder";
}
