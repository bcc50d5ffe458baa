namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>A fighter's HP on the battle header: HP left (whole), then the maximum.</summary>
    public const string hudHpFormat = "hud.hpFormat";

    /// <summary>The boss-spawn countdown: whole seconds left.</summary>
    public const string hudBossSpawnFormat = "hud.bossSpawnFormat";

    public const string hudRoundCaption = "hud.roundCaption";
    public const string hudNameMain = "hud.nameMain";
    public const string hudNameBot = "hud.nameBot";
}
