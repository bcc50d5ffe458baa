/*
 * Pins the hero prices, unlock levels and attack growth as tables of input and expected result,
 * including levels of 0 and far out of range. Only the card price by hero id reads a stored level,
 * so that test alone starts the modules; the others call functions of their arguments.
 */
namespace Rokalt.Game.Tests.Data.Heroes;

public sealed class HeroPriceTests : HeroDataTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    [InlineData(19, 76)]
    [InlineData(int.MaxValue, int.MaxValue)] // a damaged level must not wrap round to a cheap price
    public void aHeroCardPriceIsFourPerLevelAndOneAtLevelZero(int level, int cards)
    {
        // The level store must be initialised before setLevel, or the level would not be stored.
        startModules();
        HeroHelper.heroLevels.setLevel(7, level);
        Assert.Equal(cards, HeroHelper.getUpgradeCardCost(7));
        Assert.Equal(cards, HeroHelper.getUpgradeCardCost(hero(7)));
    }

    /// <summary>
    /// 500 x 2^(level - 1): level 20 gives 500 x 524,288 = 262,144,000. Level 0 is free, and level
    /// 40 is held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 1000)]
    [InlineData(3, 2000)]
    [InlineData(20, 262_144_000)]
    [InlineData(0, 0)]
    [InlineData(40, int.MaxValue)]
    [InlineData(130, 0)]
    public void theHeroLevelGoldPriceDoublesPerLevel(int level, int gold) =>
        Assert.Equal(gold, HeroHelper.getLevelUpgradeGoldPrice(level));

    [Theory]
    [InlineData(Grade.Common, 3, 3)]
    [InlineData(Grade.None, 3, 6)]
    [InlineData(Grade.Common, 0, 1)]
    [InlineData(Grade.Rare, 5, 1)]
    [InlineData(Grade.Epic, 5, 1)]
    [InlineData(Grade.Legendary, 4, 1)]
    public void aGradeCardPriceIsNeverBelowOneCard(Grade grade, int level, int cards) =>
        Assert.Equal(cards, HeroHelper.getUpgradeCardCost(grade, level));

    /// <summary>
    /// The rows fit a base of 500, 1000, 1500 and 2000 from Common to Legendary, times level + 1:
    /// Epic at level 2 is 1500 x 3 = 4500. None is priced as Common.
    /// </summary>
    [Theory]
    [InlineData(Grade.Common, 0, 500)]
    [InlineData(Grade.Rare, 0, 1000)]
    [InlineData(Grade.Epic, 2, 4500)]
    [InlineData(Grade.Legendary, 4, 10000)]
    [InlineData(Grade.None, 1, 1000)]
    public void aGradeGoldPriceGrowsWithGradeAndLevel(Grade grade, int level, int gold) =>
        Assert.Equal(gold, HeroHelper.getUpgradeGoldCost(grade, level));

    /// <summary>
    /// From level 1 the rows fit level + 1 times a rate per band: 1000 up to level 2, 1500 for 3 to
    /// 5, 3000 for 6 to 8, 5000 at 9. Level 0 has its own price of 15000.
    /// </summary>
    [Theory]
    [InlineData(0, 15000)]
    [InlineData(1, 2000)]
    [InlineData(2, 3000)]
    [InlineData(3, 6000)]
    [InlineData(5, 9000)]
    [InlineData(6, 21000)]
    [InlineData(8, 27000)]
    [InlineData(9, 50000)]
    public void theLevelGoldPriceStepsUpByLevelBand(int level, int gold) =>
        Assert.Equal(gold, HeroHelper.getUpgradeGoldCostByLevel(level));

    /// <summary>
    /// Upgrade rows open at index x 4, but at level 1 for index 0; talents open at 3 x (index + 1).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 4, 6)]
    [InlineData(3, 12, 12)]
    [InlineData(4, 16, 15)]
    [InlineData(2, 8, 9)]
    public void upgradeRowsAndTalentsOpenAtFixedHeroLevels(int index, int upgradeLevel, int talentLevel)
    {
        Assert.Equal(upgradeLevel, HeroHelper.getLevelForLevelUpgrade(index));
        Assert.Equal(talentLevel, HeroHelper.getUnlockLevelForTalent(index));
    }

    /// <summary>
    /// Growth is linear on the base attack, not compounded: 33 x (1 + 0.3 x 19) = 221.1, cut to
    /// 221.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100)]
    [InlineData(100, 2, 130)]
    [InlineData(10, 4, 19)]
    [InlineData(33, 20, 221)]
    public void attackPowerGrowsThirtyPercentPerLevel(float attack, int level, int expected) =>
        Assert.Equal(expected, HeroHelper.getAttackPowerByLevel(attack, level));
}
