/*
 * Covers what a single gem computes and pays: its attributes and level, comparison with another
 * gem, its sale price and whether it may be dragged. Attributes are fixed when the gem is created,
 * so tests that need exact numbers set the formula and script the random draws before spawning.
 * The remaining rules are checked on gems spawned for the main player or a computer opponent.
 */
namespace Rokalt.Game.Tests.Board.Gems;

public sealed class GemItemTests : GemTest
{
    [Theory]
    [InlineData(Grade.None, 0)]
    [InlineData(Grade.Common, 1)]
    [InlineData(Grade.Rare, 2)]
    [InlineData(Grade.Epic, 3)]
    [InlineData(Grade.Legendary, 4)]
    public void aNewGemHasItsBasicAttributeFirstThenDistinctNonBasicOnesOnePerGradeStep(Grade grade, int count)
    {
        var gem = rewardGem(mainPlayer(), asset(SpellStatType.MaxHp, grade));

        var attributes = gem.mapAttribute.Keys.ToList();
        Assert.Equal(count, attributes.Count);
        // A `Grade.None` gem has no attributes, so there is no first one to check.
        if (count > 0) Assert.Same(maxHp, attributes[0]);
        Assert.All(attributes.Skip(1), a => Assert.Contains(a, extras));
        Assert.Equal(attributes.Count, attributes.Distinct().Count());
        Assert.Same(gem.gemAsset, gem.gemInfo!.gemAsset);
        Assert.Equal(gem.mapAttribute, gem.gemInfo.attributes);
        Assert.Equal(grade != Grade.None, gem.groupLevel!.activeSelf);
    }

    /// <summary>
    /// The draw picks the offset: 0.01 gives -1, 0.5 gives 0, 1.3 gives +1 and 1.4 gives +2. In
    /// round 1 an offset of -1 would give level 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.01, 1)] // -1
    [InlineData(1, 0.5, 1)] // 0
    [InlineData(2, 0.01, 1)]
    [InlineData(5, 1.3, 6)] // +1
    [InlineData(5, 1.4, 7)] // +2
    public void theLevelIsTheRoundPlusADrawnOffsetAndNeverBelowOne(int round, double draw, int level)
    {
        scriptDraws(draw);
        Assert.Equal(level, GemHelper.getLevelGemItem(round));
    }

    /// <summary>
    /// In the fourth row the draw 1.4 adds 2 to round 1, giving level 3. The formula at level 2 is
    /// 4 + 2 × 2 = 8, and two bonus steps of 2 add 4, which makes 12.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 1f, 0.5, 0.01, 1, 1f)] // formula 2, one step down of 1
    [InlineData(0.5f, 0f, 1f, 0.5, 0.01, 1, 0f)] // below 0 is stored as 0
    [InlineData(4f, 2f, 2f, 0.5, 3.0, 1, 4f)] // level 1 reads the formula at level 0, no step
    [InlineData(4f, 2f, 2f, 1.4, 6.0, 3, 12f)] // level 3 reads it at 2 (8), two steps of 2
    [InlineData(1f, 0f, 0.5f, 0.5, 6.13, 1, 3.5f)] // the rarest step, 5
    public void anAttributeIsWorthItsFormulaAtThePreviousLevelPlusItsBonusSteps(float value, float increment, float step,
        double levelDraw, double stepDraw, int level, float expected)
    {
        var owner = mainPlayer();
        damage.valueIncrement = new ValueIncrement { value = value, incrementValue = increment, incrementInterval = 1 };
        damage.bonusStepCount = step;
        // Draws are used up in order, level first and bonus step second. A Common gem has just one
        // attribute, so these two are enough.
        scriptDraws(levelDraw, stepDraw);

        var gem = rewardGem(owner, asset(SpellStatType.Damage, Grade.Common));

        Assert.Equal(level, gem.level);
        Assert.Equal(level, gem.gemInfo!.level);
        Assert.Equal(expected, gem.mapAttribute[damage], 4);
        Assert.Equal("Lv." + level, gem.textLevel!.text);
    }

    /// <summary>
    /// Only the first value counts: [5, 0.1] equals [5, 99, 99], and the 99 in [5, 99] doesn't help
    /// against [6].
    /// </summary>
    public static TheoryData<float[], float[], CompareResult> comparisons => new()
    {
        { [], [], CompareResult.Equal },
        { [5], [], CompareResult.Greater },
        { [], [5], CompareResult.Smaller },
        { [5, 0.1f], [5, 99, 99], CompareResult.Equal },
        { [5], [4, 99], CompareResult.Greater },
        { [5, 99], [6], CompareResult.Smaller },
    };

    [Theory]
    [MemberData(nameof(comparisons))]
    public void gemsCompareByTheirFirstAttributeAndAnyAttributeBeatsNone(float[] mine, float[] theirs, CompareResult expected)
    {
        var gem = make<GemItem>("Gem");
        gem.setData(null, info(SpellStatType.Damage, Grade.Rare, mine), null);

        // The other gem is Epic against this one's Rare, yet that has no say in the expected
        // result.
        Assert.Equal(expected, gem.compareTo(info(SpellStatType.Damage, Grade.Epic, theirs)));
    }

    /// <summary>
    /// Prices are 0, 1, 2, 4 and 6 from None to Legendary. The main player is paid with or without
    /// the effect, whereas an opponent gets nothing from a sale with effect.
    /// </summary>
    [Theory]
    [InlineData(true, false, Grade.Rare, 2)]
    [InlineData(true, true, Grade.Rare, 2)]
    [InlineData(false, false, Grade.Legendary, 6)]
    [InlineData(false, true, Grade.Legendary, 0)]
    [InlineData(true, false, Grade.None, 0)]
    [InlineData(true, false, Grade.Common, 1)]
    [InlineData(true, false, Grade.Epic, 4)]
    public void aDiscardedGemPaysItsPriceToItsOwnerAndLeavesItsSlot(bool main, bool withEffect, Grade grade, int coins)
    {
        var owner = main ? mainPlayer() : bot();
        var gem = rewardGem(owner, asset(SpellStatType.Damage, grade));
        // Kept in a local because the gem is destroyed by the discard, and the slot still has to
        // be checked for emptiness.
        var slot = gem.slot!;

        gem.discard(withEffect);

        Assert.Equal(coins, owner.currencyCoinInt);
        Assert.False(gem.isAlive());
        Assert.True(slot.isEmpty());
    }

    [Fact]
    public void onlyTheMainPlayersRewardGemsCanBeDragged()
    {
        var main = mainPlayer();
        var row = inventoryRow();

        Assert.True(rewardGem(main, asset(SpellStatType.Damage, Grade.Rare)).canDrag());
        Assert.False(rewardGem(bot(), asset(SpellStatType.Damage, Grade.Rare)).canDrag());
        Assert.False(slotOf(row, SpellStatType.Damage).currentGemItem!.canDrag());
    }
}
