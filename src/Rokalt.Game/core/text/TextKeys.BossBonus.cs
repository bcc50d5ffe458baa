namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string bossBonusTitle = "bossBonus.title";

    /// <summary>The diamond line of the boss bonus, as the layout shows it (nothing fills it).</summary>
    public const string bossBonusDiamond = "bossBonus.diamond";

    /// <summary>The gold line of the boss bonus, as the layout shows it (nothing fills it).</summary>
    public const string bossBonusGold = "bossBonus.gold";
}
