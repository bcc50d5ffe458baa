/*
 * Checks how BoosterInventory keeps gems, purchase counts, the reroll price and potions drunk, and
 * how buildBuffStat turns them into stat buffs. Booster assets are registered before a purchase,
 * because the limit and the values come from them. Some tests use a bare inventory and read its
 * buff; others buy through a player and read the hero's final stats after a rebuild. The last test
 * covers the static lookups and the filtered random pick of BoosterCatalog.
 */
using Rokalt.Game.Tests.Battle;

namespace Rokalt.Game.Tests.Board.Inventory;

public class BoosterInventoryTests : BattleTest
{
    static GemAttributeAsset attribute(SpellStatType type, bool basic = true) => new() { isBasicAttribute = basic, statType = type };

    [Fact]
    public void initializingGivesOneEmptyGemPerBasicAttributeAndReplacingKeepsOnePerStat()
    {
        var emptyRuby = new GemAsset { grade = Grade.None, basicStatType = SpellStatType.Damage };
        // Listed ahead of the Grade.None asset, so a lookup that took the first Damage asset would
        // fail the Assert.Same below.
        assets.listGemAsset.Add(new GemAsset { grade = Grade.Epic, basicStatType = SpellStatType.Damage });
        assets.listGemAsset.Add(emptyRuby);
        var damage = attribute(SpellStatType.Damage);
        // Eva is not basic and so gets no starting gem; the other two appear in the order they are
        // registered.
        assets.listGemAttribute.AddRange([damage, attribute(SpellStatType.MaxHp), attribute(SpellStatType.Eva, basic: false)]);

        var inventory = new BoosterInventory().initialize();

        Assert.Equal([SpellStatType.Damage, SpellStatType.MaxHp], inventory.listGemInfo.Select(g => g.gemAsset.basicStatType));
        Assert.Same(emptyRuby, inventory.listGemInfo[0].gemAsset);
        // Empty gems add no entries at all, not even zeros.
        Assert.Empty(inventory.spellStatBuff.stat.mapSpellStatValue);

        // This CritRate attribute is a new asset that was never registered, yet its 0.1 still
        // counts: the buff follows the gem's own map and the attribute's stat type.
        var epic = new GemInfo(assets.listGemAsset[0], 3, new() { [damage] = 12, [attribute(SpellStatType.CritRate)] = 0.1f });
        inventory.addGemInfo(epic);
        inventory.buildBuffStat();

        // The new gem replaces the Damage one and goes to the end of the list, so the order turns
        // from Damage, MaxHp into MaxHp, Damage.
        Assert.Equal([SpellStatType.MaxHp, SpellStatType.Damage], inventory.listGemInfo.Select(g => g.gemAsset.basicStatType));
        Assert.Equal(12f, inventory.spellStatBuff.stat.getValueStat(SpellStatType.Damage));
        Assert.Equal(0.1f, inventory.spellStatBuff.stat.getValueStat(SpellStatType.CritRate));
    }

    /// <summary>
    /// An amount over the limit is cut down, not refused: 5 against a limit of 2 records 2. With a
    /// limit of 0 nothing is owned, yet the limit counts as reached. Under a limit of 99, 1 + 2
    /// gives 3 and leaves room.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 1, 1 }, 2)]
    [InlineData(2, new[] { 5 }, 2)]
    [InlineData(0, new[] { 1 }, 0)]
    [InlineData(99, new[] { 1, 2 }, 3)]
    public void purchasesStopAtTheLimit(int limit, int[] amounts, int expected)
    {
        booster(BoosterType.PotionCapacity, limit, 1);
        var inventory = new BoosterInventory();

        foreach (var amount in amounts) inventory.purchasedBooster(BoosterType.PotionCapacity, amount);

        Assert.Equal(expected, inventory.getPurchasedCountBoosterType(BoosterType.PotionCapacity));
        Assert.Equal(expected > 0, inventory.hasBooster(BoosterType.PotionCapacity));
        Assert.Equal(expected == limit, inventory.isReachedPurchaseLimitBoosterType(BoosterType.PotionCapacity));
    }

    [Fact]
    public void aBoosterWithoutAnAssetIsNeverRecorded()
    {
        // No Forge asset is registered here, so the purchase is dropped without an exception.
        var inventory = new BoosterInventory();
        inventory.purchasedBooster(BoosterType.Forge, 1);
        Assert.False(inventory.hasBooster(BoosterType.Forge));
    }

    /// <summary>
    /// The price is 1 + 2 × rerolls, so three rerolls give 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 3f)]
    [InlineData(2, 5f)]
    [InlineData(3, 7f)]
    public void theRerollPriceGrowsByTwo(int rerolls, float price)
    {
        var inventory = new BoosterInventory();
        for (var i = 0; i < rerolls; i++) inventory.onReroll();
        Assert.Equal(price, inventory.getPriceReroll());
    }

    [Fact]
    public void threeAttackBoostersOfATenthOnAHundredGiveOneHundredAndThirty()
    {
        booster(BoosterType.ATK, 99, 0.1f);
        var p = player(hero(stats: (SpellStatType.Damage, 100)));
        p.inventory!.purchasedBooster(BoosterType.ATK, 3);

        // The rebuild brings the purchases into the status: 3 × 0.1 makes a buff of 0.3, and 100 ×
        // (1 + 0.3) gives 130.
        status(p).buildMapStatBuilder();

        // Compared to five decimals because summed or multiplied float tenths need not equal 0.3f
        // exactly.
        Assert.Equal(0.3f, p.inventory!.spellStatBuff.stat.mapSpellStatValue[SpellStatType.Damage].buff, 5);
        Assert.Equal(130f, status(p).damage, 3);
    }

    /// <summary>
    /// The last two boosters map to None because they raise no hero stat; for them only the
    /// conversion is checked.
    /// </summary>
    public static TheoryData<BoosterType, SpellStatType> statBoosters => new()
    {
        { BoosterType.MAXHP, SpellStatType.MaxHp }, { BoosterType.HPRegen, SpellStatType.HpRegen },
        { BoosterType.Lifesteal, SpellStatType.Lifesteal }, { BoosterType.KillRecovery, SpellStatType.KillRecovery },
        { BoosterType.DEF, SpellStatType.Defense }, { BoosterType.Accuracy, SpellStatType.Accuracy },
        { BoosterType.ATK, SpellStatType.Damage }, { BoosterType.ATKSpeed, SpellStatType.AttackSpeed },
        { BoosterType.CRITDMG, SpellStatType.CritDamage }, { BoosterType.CRITRate, SpellStatType.CritRate },
        { BoosterType.TrueDMG, SpellStatType.TrueDamage }, { BoosterType.MassAttack, SpellStatType.MassAttack },
        { BoosterType.CounterAttack, SpellStatType.CounterAttack }, { BoosterType.EVA, SpellStatType.Eva },
        { BoosterType.GuardianSpirit, SpellStatType.None }, { BoosterType.Forge, SpellStatType.None },
    };

    [Theory]
    [MemberData(nameof(statBoosters))]
    public void everyStatBoosterRaisesItsOwnStatOnTheHero(BoosterType type, SpellStatType stat)
    {
        Assert.Equal(stat, BoosterCatalog.convertBoosterTypeToSpellStatType(type));
        if (stat == SpellStatType.None) return;
        booster(type, 99, 0.5f);
        var p = player(hero(stats: (stat, 2f)));
        p.inventory!.purchasedBooster(type, 1);
        // Here the rebuild is asked for through the event, not by calling the status directly.
        OnPlayerUpdateBuffStatEvent.trigger(p);

        // Attack speed is read back as the inverse of the cooldown, so a speed of 3 means a
        // cooldown of a third of a second. The default arm serves Eva, the one stat in the data
        // without its own arm.
        var read = stat switch
        {
            SpellStatType.MaxHp => status(p).maxHp,
            SpellStatType.HpRegen => status(p).hpRegen,
            SpellStatType.Lifesteal => status(p).lifesteal,
            SpellStatType.KillRecovery => status(p).killRecovery,
            SpellStatType.Defense => status(p).defense,
            SpellStatType.Accuracy => status(p).accuracy,
            SpellStatType.Damage => status(p).damage,
            SpellStatType.AttackSpeed => 1f / status(p).cooldown,
            SpellStatType.CritDamage => status(p).critDamage,
            SpellStatType.CritRate => status(p).critRate,
            SpellStatType.TrueDamage => status(p).trueDamage,
            SpellStatType.MassAttack => status(p).massAttack,
            SpellStatType.CounterAttack => status(p).counterAttack,
            _ => status(p).evade,
        };
        // A base of 2 with a 0.5 buff gives 2 × 1.5 = 3; adding the value flat would give 2.5.
        Assert.Equal(3f, read, 4);
    }

    [Fact]
    public void potionOfGrowthCountsThePotionsDrunkAtTheLastRebuild()
    {
        booster(BoosterType.PotionOfGrowth, 99, 0.1f);
        var inventory = new BoosterInventory();
        inventory.purchasedBooster(BoosterType.PotionOfGrowth, 1);
        inventory.buildBuffStat();
        // With no potion drunk the buff is 0.1 × 0; an entry may exist as long as its buff is
        // zero.
        Assert.DoesNotContain(inventory.spellStatBuff.stat.mapSpellStatValue, e => e.Value.buff != 0);

        // Two potions at 0.1 each give the MaxHp buff of 0.2 after the next rebuild.
        inventory.onUsePotion();
        inventory.onUsePotion();
        inventory.buildBuffStat();

        Assert.Equal(0.2f, inventory.spellStatBuff.stat.mapSpellStatValue[SpellStatType.MaxHp].buff, 5);
    }

    [Fact]
    public void theCatalogueReadsValuesClassesTileEventsAndFiltersWithOneDraw()
    {
        // Two values are registered, so index 2 is past the end and reads as 0 instead of
        // throwing.
        booster(BoosterType.GamblerOfPotion, 99, 0.4f, 2f);
        Assert.Equal((0.4f, 2f, 0f), (BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GamblerOfPotion, 0),
            BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GamblerOfPotion, 1), BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GamblerOfPotion, 2)));
        // This test registers no asset for Thrill, and a missing asset also reads as 0.
        Assert.Equal(0f, BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.Thrill, 0));
        // A class is a range over the numeric values of BoosterType, so renumbering or reordering
        // that enum can move a booster into another class.
        Assert.True(BoosterCatalog.getLimitRange(BoosterClass.Blessing).isBelongTo((int)BoosterType.QualityOverQuantity));
        Assert.False(BoosterCatalog.getLimitRange(BoosterClass.Blessing).isBelongTo((int)BoosterType.MAXHP));
        Assert.Equal(TileEvent.HeroRemain, BoosterCatalog.convertBoosterTypeToTileEvent(BoosterType.HeroRemains));
        Assert.Equal(TileEvent.None, BoosterCatalog.convertBoosterTypeToTileEvent(BoosterType.Restore));

        // When the filter rejects every type, PotionRecharge is the fallback.
        Assert.Equal(BoosterType.PotionRecharge, BoosterCatalog.getRandomBoosterTypeWithFilter(_ => false));
        draws.queued.Enqueue(0.99f);
        // Counting from here shows that the pick costs a single draw: candidates are filtered
        // first, not redrawn until one passes. Extra draws would shift every later result of a
        // seeded run.
        var before = draws.drawn;
        Assert.Equal(BoosterType.Forge, BoosterCatalog.getRandomBoosterTypeWithFilter(t => BoosterCatalog.isClass(t, BoosterClass.Tile)));
        Assert.Equal(1, draws.drawn - before);
    }
}
