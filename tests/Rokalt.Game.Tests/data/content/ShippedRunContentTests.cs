namespace Rokalt.Game.Tests;

public sealed class ShippedRunContentTests : ShippedContentTest
{
    // every stat the hero status, the attack and the enemy hit read from a hero
    static readonly SpellStatType[] battleStats =
    [
        SpellStatType.MaxHp, SpellStatType.Damage, SpellStatType.AttackSpeed, SpellStatType.CritRate, SpellStatType.CritDamage,
        SpellStatType.KillRecovery, SpellStatType.MassAttack, SpellStatType.HpRegen, SpellStatType.Lifesteal,
        SpellStatType.Defense, SpellStatType.Eva, SpellStatType.CounterAttack, SpellStatType.TrueDamage,
    ];

    [Fact]
    public void everyHeroCarriesTheStatsTheBattleReads()
    {
        // an enemy hit is its attack less the hero's defense: at or below zero it would do nothing, or heal
        var weakestAttack = assets.listEnemy.Min(e => e.attack);
        foreach (var h in assets.listHero)
        {
            if (h.mapBaseStat.GetValueOrDefault(SpellStatType.Defense) >= weakestAttack / 2f) problems.Add($"hero {h.id}: defense against an attack of {weakestAttack}");
            foreach (var stat in battleStats)
                if (!h.mapBaseStat.ContainsKey(stat)) problems.Add($"hero {h.id}: no {stat}");
            // the attack cooldown is the asset's cooldown divided by the attack speed
            if (h.cooldown <= 0 || h.mapBaseStat.GetValueOrDefault(SpellStatType.AttackSpeed) <= 0) problems.Add($"hero {h.id}: cooldown {h.cooldown}");
            if (h.mapBaseStat.GetValueOrDefault(SpellStatType.MaxHp) <= 0 || h.mapBaseStat.GetValueOrDefault(SpellStatType.Damage) <= 0)
                problems.Add($"hero {h.id}: no hp or damage");
            if (h.pickRate <= 0) problems.Add($"hero {h.id}: pick rate {h.pickRate}");
            if (h.pricing.isPricingIap()) problems.Add($"hero {h.id}: a store price would unlock it for nothing");
            var skins = tree($"data/heroes/{h.id}")["listSkin"]!.AsArray().Select(s => (int)s!["skinId"]!).ToList();
            if (skins.Count == 0 || skins[0] != 1 || skins.Any(s => s is < 1 or > 9) || skins.Distinct().Count() != skins.Count)
                problems.Add($"hero {h.id}: skins {string.Join(",", skins)}");
        }
        var starter = hero(1)!;
        Assert.Equal(PriceCurrency.Free, starter.pricing.priceCurrency);
        var grades = assets.listHero.Select(h => (Grade)(int)tree($"data/heroes/{h.id}")["grade"]!).ToHashSet();
        Assert.Equal([Grade.Common, Grade.Rare, Grade.Epic, Grade.Legendary], grades.Order());

        Assert.Empty(problems);
    }

    [Fact]
    public void heroUpgradesStartFromNothingAndCostTickets()
    {
        Assert.NotEmpty(assets.mapHeroUpgradeAsset);
        foreach (var (stat, upgrade) in assets.mapHeroUpgradeAsset)
        {
            // an upgrade becomes a base value of the hero's stat, so a stat that no hero carries would do nothing
            if (!hero(1)!.mapBaseStat.ContainsKey(stat)) problems.Add($"{stat}: the starter has no such stat");
            if (upgrade.benefitValue.getValue(0) != 0 || upgrade.benefitValue.getValue(10) <= 0) problems.Add($"{stat}: benefit at levels 0 and 10");
            if (upgrade.priceValue.getValue(0) < 1 || upgrade.priceValue.getValue(10) <= upgrade.priceValue.getValue(0)) problems.Add($"{stat}: price curve");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void gemsCoverEveryBasicStatAtEveryGradeAndEveryStatHasItsAttribute()
    {
        var basics = assets.listGemAttribute.Where(a => a.isBasicAttribute).Select(a => a.statType).ToList();
        var others = assets.listGemAttribute.Where(a => !a.isBasicAttribute).Select(a => a.statType).ToList();
        Assert.NotEmpty(basics);
        // a Legendary gem takes three non-basic attributes, all different
        Assert.True(others.Distinct().Count() >= 3, $"{others.Count} non-basic attributes");
        Assert.Empty(basics.Intersect(others));
        foreach (var stat in basics)
            foreach (var grade in Enum.GetValues<Grade>())
                if (!assets.listGemAsset.Exists(g => g.grade == grade && g.basicStatType == stat)) problems.Add($"no {grade} gem of {stat}");
        foreach (var attribute in assets.listGemAttribute)
            if (attribute.valueIncrement.getValue(0) <= 0 || attribute.bonusStepCount <= 0) problems.Add($"{attribute.statType}: no value at level 1");
        // the status panel shows one attribute row per stat of the hero
        foreach (var stat in battleStats)
            if (!assets.listGemAttribute.Exists(a => a.statType == stat)) problems.Add($"{stat}: no attribute");

        Assert.Empty(problems);
    }

    [Fact]
    public void everyBoosterHasAnAssetThatCanBeBought()
    {
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            var booster = assets.listBoosterAsset.Find(b => b.boosterType == type);
            if (booster == null)
            {
                problems.Add($"{type}: no asset");
                continue;
            }
            // a limit of 0 counts as reached before anything is bought
            if (booster.amountLimit < 1) problems.Add($"{type}: limit {booster.amountLimit}");
            if (booster.priceIncrement.getValue(0) < 1 || booster.priceIncrement.getValue(3) < booster.priceIncrement.getValue(0)) problems.Add($"{type}: price");
            if (string.IsNullOrWhiteSpace(booster.textName)) problems.Add($"{type}: no name");
            if (!fitsItsValues(booster.formation)) problems.Add($"{type}: \"{booster.formation.content}\" with {booster.formation.listValue.Count} values");
        }

        Assert.Empty(problems);
    }

    // the value index each effect reads; past the end of the list it would read 0
    [Theory]
    [InlineData(BoosterType.GamblerOfPotion, 1)]
    [InlineData(BoosterType.PotionOfReversal, 1)]
    [InlineData(BoosterType.PotionOfGrowth, 0)]
    [InlineData(BoosterType.OpeningStrike, 0)]
    [InlineData(BoosterType.ATKBooster, 0)]
    [InlineData(BoosterType.BloodDrain, 0)]
    [InlineData(BoosterType.HealingDice, 0)]
    [InlineData(BoosterType.GuardianSpirit, 0)]
    [InlineData(BoosterType.IntensifyingThreat, 0)]
    [InlineData(BoosterType.WeaknessExploit, 0)]
    [InlineData(BoosterType.TheMoreTheBetter, 0)]
    public void boostersHaveTheValueTheirEffectReads(BoosterType type, int index)
    {
        var booster = assets.listBoosterAsset.Find(b => b.boosterType == type)!;

        Assert.True(booster.formation.listValue.Count > index && booster.formation.listValue[index].value > 0);
    }

    [Fact]
    public void statBoostersRaiseTheirStatByAFraction()
    {
        for (var type = BoosterType.MAXHP; type <= BoosterType.EVA; type++)
        {
            var first = assets.listBoosterAsset.Find(b => b.boosterType == type)!.formation.listValue.FirstOrDefault();
            if (first is not { isPercentage: true, value: > 0 and < 1 }) problems.Add($"{type}: value 0 is not a fraction");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void everyLuckySlotOutcomeHasItsAsset()
    {
        foreach (var type in Enum.GetValues<LuckyItemType>())
        {
            var matches = assets.listLuckyItemIngameAsset.FindAll(l => l.type == type);
            if (matches.Count != 1 || !fitsItsValues(matches[0].formation)) problems.Add($"{type}: {matches.Count} assets");
        }

        Assert.Empty(problems);
    }

    static bool fitsItsValues(StringFormation formation)
    {
        if (string.IsNullOrWhiteSpace(formation.content)) return false;
        for (var i = formation.listValue.Count; i < 10; i++)
            if (formation.content.Contains("{" + i, StringComparison.Ordinal)) return false;
        return true;
    }

    // A one-on-one at the first round of stage 1, in the battle's terms: the hero hits every cooldown after its
    // lunge, the enemy from its first frame on; no crits, defense, potions or heals. The starter must win each with
    // most of its HP left, or a first run could not last several rounds.
    [Theory]
    [InlineData(TileEvent.Battle1, 0.75)]
    [InlineData(TileEvent.Elite, 0.4)]
    public void theStarterWinsTheFirstDuelsOfStageOne(TileEvent kind, float hpLeftAtLeast)
    {
        var stage = AssetPaths.getStageAsset(1)!;
        var starter = hero(1)!;
        var hp = starter.mapBaseStat[SpellStatType.MaxHp];
        var damage = starter.mapBaseStat[SpellStatType.Damage];
        const float hitDelay = 0.3f;
        var ids = kind == TileEvent.Elite ? stage.listEnemy.listEnemyElite : stage.listEnemy.listEnemyNormal;
        foreach (var id in ids)
        {
            var enemy = assets.listEnemy.Find(e => e.id == id)!;
            var enemyHp = (long)((1 + stage.hpBuff) * enemy.hp);
            var enemyAttack = (int)((1 + stage.attackBuff) * enemy.attack);
            var hits = Math.Ceiling(enemyHp / (damage - enemy.defense));
            var fightSeconds = (hits - 1) * starter.cooldown + hitDelay;
            var taken = (Math.Floor(fightSeconds / enemy.attackCooldown) + 1) * enemyAttack;
            if (hp - taken < hpLeftAtLeast * hp) problems.Add($"{enemy.displayName}: the starter keeps {hp - taken} of {hp} hp");
        }

        Assert.Empty(problems);
    }
}
