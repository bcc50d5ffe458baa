namespace Rokalt.Game.Data;

public sealed partial class HeroHelper
{
    /// <summary>Cards for the hero's next level: 4 x its level, and 1 for a hero at level 0 (or a damaged negative level).</summary>
    public static int getUpgradeCardCost(int heroId) => Math.Max(1, saturate(4L * heroLevels.getLevel(heroId)));

    public static int getUpgradeCardCost(HeroAsset? heroAsset) => getUpgradeCardCost(heroAsset?.id ?? 0);

    /// <summary>
    /// Gold for the next hero level: 500 x 2^(level - 1), the power truncated first (level 1: 500, level 20:
    /// 500 x 2^19). 0 when the power leaves the float range; a price past the int range stays at int.MaxValue.
    /// </summary>
    public static int getLevelUpgradeGoldPrice(int heroLevel)
    {
        var power = MathF.Pow(2f, heroLevel - 1);
        if (float.IsInfinity(power)) return 0;
        var price = 500d * Math.Truncate(power);
        return price >= int.MaxValue ? int.MaxValue : (int)price;
    }

    /// <summary>The relic card price: the relic's current level.</summary>
    public static int getUpgradeCardCostByLevel(int currentLevel) => currentLevel;

    /// <summary>
    /// (2 - grade) x level cards, at least 1: read as it stands, a Rare card would cost nothing and anything above
    /// Rare a negative count, which spending would turn into a grant.
    /// </summary>
    public static int getUpgradeCardCost(Grade grade, int currentLevel) =>
        Math.Max(1, saturate((2L - (int)grade) * currentLevel));

    /// <summary>base x (level + 1) gold, base 500 x grade for Rare to Legendary and 500 for any other grade.</summary>
    public static int getUpgradeGoldCost(Grade grade, int currentLevel)
    {
        var gradeBase = grade is Grade.Rare or Grade.Epic or Grade.Legendary ? 500 * (int)grade : 500;
        return saturate((long)gradeBase * (currentLevel + 1L));
    }

    /// <summary>step x (level + 1) gold: step 15000 below level 1, 1000 to level 2, 1500 to 5, 3000 to 8, 5000 above.</summary>
    public static int getUpgradeGoldCostByLevel(int currentLevel)
    {
        var step = currentLevel switch
        {
            < 1 => 15000,
            <= 2 => 1000,
            <= 5 => 1500,
            <= 8 => 3000,
            _ => 5000,
        };
        return saturate((long)step * (currentLevel + 1L));
    }

    /// <summary>The hero level at which an upgrade row opens: 1 for the first row, 4 x index after it.</summary>
    public static int getLevelForLevelUpgrade(int heroUpgardeIndex) => heroUpgardeIndex == 0 ? 1 : saturate(4L * heroUpgardeIndex);

    /// <summary>Talent index 0 unlocks at hero level 3, 1 at 6 and so on; never below 3.</summary>
    public static int getUnlockLevelForTalent(int talentIndex) => Math.Max(3, saturate(3L * talentIndex + 3));

    /// <summary>attackPower x (1 + 0.3 x (level - 1)), in single precision, truncated.</summary>
    public static int getAttackPowerByLevel(float attackPower, int level) => (int)(attackPower * (1f + 0.3f * (level - 1)));

    // prices of damaged levels stay in range instead of wrapping round to a negative price
    static int saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
