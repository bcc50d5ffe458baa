/*
 * Pins the exact player-facing text made from buffs, fates, wave bonuses, equipment and spells,
 * along with the drop rates looked up by grade. The first half drives BuffText with single buffs,
 * lists and levelled increments; the second half covers the helpers that fill numbers into
 * authored descriptions. Stored fractions such as 0.15 become 15 in the text, but the helpers
 * differ on when they do so, and the rows record those differences. The spell test also fills the
 * static SpellText.spellsByGroup, so the order of its steps matters.
 */
namespace Rokalt.Game.Tests.Data.Buffs;

public class BuffTextTests : GameTest
{
    /// <summary>
    /// Sets the affected stat but no spell group, so a SpellGroupStat row has only its stat to put
    /// into words.
    /// </summary>
    static BuffFormation formation(BuffType type, float value, bool percentage, SpellStatType stat = SpellStatType.None) =>
        new(type, value, percentage, new BuffAffectedTarget { affectedStat = stat });

    /// <summary>
    /// Zero takes a plus sign, and a negative value brings its own minus. Gold reads as +12.5 with
    /// its fraction, although applying start gold cuts it to a whole number. The last four kinds
    /// have no wording and give an empty string, without even a sign or amount.
    /// </summary>
    [Theory]
    [InlineData(BuffType.HeroAttackBuff, 0.15f, true, SpellStatType.None, "Hero attack +15%")]
    [InlineData(BuffType.HeroAttackValue, 5f, false, SpellStatType.None, "Hero attack +5")]
    [InlineData(BuffType.StartGold, 12.5f, false, SpellStatType.None, "Start gold +12.5")]
    [InlineData(BuffType.EnemySpeed, -0.1f, true, SpellStatType.None, "Enemy speed -10%")]
    [InlineData(BuffType.EnemyDamageTaken, 0f, true, SpellStatType.None, "Enemy damage taken +0%")]
    [InlineData(BuffType.SpellStat, 0.2f, true, SpellStatType.Damage, "Spell Damage +20%")]
    [InlineData(BuffType.SpellGroupStat, 0.07f, true, SpellStatType.CritRate, "Spell Crit rate +7%")]
    [InlineData(BuffType.ClassDamage, 0.2f, true, SpellStatType.None, "")]
    [InlineData(BuffType.TalentStar, 0.2f, true, SpellStatType.None, "")]
    [InlineData(BuffType.DoorHp, 0.2f, true, SpellStatType.None, "")]
    [InlineData(BuffType.None, 0.2f, true, SpellStatType.None, "")]
    public void aBuffReadsAsItsLabelSignAndAmount(BuffType type, float value, bool percentage, SpellStatType stat, string expected) =>
        Assert.Equal(expected, BuffText.getStringBuffEffect(formation(type, value, percentage, stat)));

    [Fact]
    public void aListGivesOneLinePerEntryEmptyOnesIncluded()
    {
        // The middle entry has no wording on purpose, to show that its line is kept.
        var list = new List<BuffFormation>
        {
            formation(BuffType.HeroAttackBuff, 0.15f, true),
            formation(BuffType.DoorHp, 3f, false),
            formation(BuffType.StartGold, 10f, false),
        };
        // Each entry ends with a line break, the last one included, so the unworded DoorHp leaves
        // a blank line between the other two. An empty list gives an empty string with no break.
        Assert.Equal("Hero attack +15%\n\nStart gold +10\n", BuffText.getStringBuffEffect(list));
        Assert.Equal("", BuffText.getStringBuffEffect(new List<BuffFormation>()));

        // The second increment sets no buffValue, and it must still yield its blank line. The
        // first reads 0.1 + 0.05 × 2 = 20% at level 2.
        var increments = new List<BuffIncrement>
        {
            new() { buffType = BuffType.ExpOrbDropRate, buffValue = new ValueIncrement { value = 0.1f, isPercentage = true, incrementValue = 0.05f } },
            new() { buffType = BuffType.TalentStar },
        };
        Assert.Equal("Exp orb drop rate +20%\n\n", BuffText.getStringBuffEffect(increments, 2));
    }

    /// <summary>
    /// The sign is chosen from the total, not from the base value: -0.1 + 0.05 × 4 = 0.1 reads as
    /// +10%.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.05f, 2, "+20%")]
    [InlineData(-0.1f, -0.05f, 2, "-20%")]
    // a rising value that has crossed zero reads with the sign it has now
    [InlineData(-0.1f, 0.05f, 4, "+10%")]
    public void anIncrementReadsAtItsLevel(float value, float step, int level, string expected)
    {
        var increment = new ValueIncrement { value = value, isPercentage = true, incrementValue = step };
        Assert.Equal("Enemy hp " + expected, BuffText.getStringGrowthBuffEffect(increment, "Enemy hp", level));
    }

    /// <summary>
    /// Level 1 is the base here, so the total is value + step × (level - 1): 2 + 1.5 × 3 = 6.5 at
    /// level 4. This differs from reading a ValueIncrement, where level 2 already counts two steps.
    /// The step in brackets is shown without a sign, so -0.02 reads as 2%.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 0.05f, true, "Hero attack +10% <color=#7CFC00>(5% per level)</color>")]
    [InlineData(3, 0.1f, 0.05f, true, "Hero attack +20% <color=#7CFC00>(5% per level)</color>")]
    [InlineData(4, 2f, 1.5f, false, "Hero attack +6.5 <color=#7CFC00>(1.5 per level)</color>")]
    // a penalty that grows per level shows a growing amount
    [InlineData(3, -0.1f, -0.02f, true, "Hero attack -14% <color=#7CFC00>(2% per level)</color>")]
    public void theIncrementLineShowsTheTotalAndTheStep(int level, float value, float step, bool percentage, string expected) =>
        Assert.Equal(expected, BuffText.getStringIncrementValueColorBuffEffect(level, new ValueFormation(value, percentage), step, BuffWording.heroAttack));

    /// <summary>
    /// Four separate tables are compared with exact float equality. Cyan has a rate of its own just
    /// in the equipment table, at 0.04; the other three give it 1, the same as White and None.
    /// </summary>
    [Theory]
    [InlineData(EquipmentGrade.Green, 0.8f, 0.75f, 0.9f, 0.9f)]
    [InlineData(EquipmentGrade.Blue, 0.5f, 0.5f, 0.8f, 0.7f)]
    [InlineData(EquipmentGrade.Purple, 0.3f, 0.25f, 0.7f, 0.5f)]
    [InlineData(EquipmentGrade.Red, 0.1f, 0.08f, 0.6f, 0.3f)]
    [InlineData(EquipmentGrade.Cyan, 1f, 0.04f, 1f, 1f)]
    [InlineData(EquipmentGrade.White, 1f, 1f, 1f, 1f)]
    [InlineData(EquipmentGrade.None, 1f, 1f, 1f, 1f)]
    public void ratesByGrade(EquipmentGrade grade, float training, float equipment, float fate, float waveBonus)
    {
        Assert.Equal(training, SpellTrainingText.getSpellTrainingDropRateByGrade(grade));
        Assert.Equal(equipment, EquipmentHelper.getEquipmentDropRateByGrade(grade));
        Assert.Equal(fate, FateHelper.getFateRateByGrade(grade));
        Assert.Equal(waveBonus, WaveBonusHelper.getWaveBonusRateByGrade(grade));
    }

    /// <summary>
    /// The two helpers make different exceptions by id. Fate 2 shows 0.5 as it is stored while wave
    /// bonus 2 shows 50, and wave bonus 4 shows 3 while fate 4 shows 300. Of the ids tried, 4 is
    /// also the one kept out of the history.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, "Heal 0.5 now", "Heal 50 now")]
    [InlineData(3, 0.5f, "Heal 50 now", "Heal 50 now")]
    [InlineData(4, 3f, "Heal 300 now", "Heal 3 now")]
    [InlineData(1, 0.15f, "Heal 15 now", "Heal 15 now")]
    public void fatesAndWaveBonusesShowFractionsTimesAHundred(int id, float value1, string fateText, string bonusText)
    {
        Assert.Equal(fateText, FateHelper.getStringFateEffect(new FateAsset { id = id, value1 = value1, description = "Heal {0} now" }));
        var bonus = new WaveBonusAsset { id = id, value1 = value1, description = "Heal {0} now" };
        Assert.Equal(bonusText, WaveBonusHelper.getStringWaveBonusEffect(bonus));
        Assert.Equal(id != 4, WaveBonusHelper.shouldAddToHistory(bonus));
    }

    [Fact]
    public void equipmentFillsItsValuesOrShowsItsDescriptionAsAuthored()
    {
        // With no values to fill in, the description comes back with its placeholders untouched.
        var plain = new EquipmentAsset { description = "Deals {0}% more, {1} times" };
        Assert.Equal("Deals {0}% more, {1} times", EquipmentHelper.getEquipmentEffect(plain));
        // A percentage value is multiplied by 100 but brings no percent sign, which the
        // description supplies itself; adding one would print "15%%". The plain 2 stays 2.
        plain.listValue = [new ValueFormation(0.15f, true), new ValueFormation(2, false)];
        Assert.Equal("Deals 15% more, 2 times", EquipmentHelper.getEquipmentEffect(plain));
        // Cyan shares its content with White and not with Red, so it has no entry of its own.
        Assert.NotEqual(EquipmentHelper.getWowContent(EquipmentGrade.Red), EquipmentHelper.getWowContent(EquipmentGrade.Cyan));
        Assert.Equal(EquipmentHelper.getWowContent(EquipmentGrade.White), EquipmentHelper.getWowContent(EquipmentGrade.Cyan));
    }

    [Fact]
    public void spellTextsNameStatsAndClassesAndListTheSpellsOfATraining()
    {
        // Skip(1) drops None, which comes first because the enum values are sorted. Distinct makes
        // a name used for two stats lower the count, so 23 proves that the names are both present
        // and different.
        var names = Enum.GetValues<SpellStatType>().Skip(1).Select(SpellText.getSpellStatName).ToList();
        Assert.Equal(23, names.Distinct().Count(n => n.Length > 0));
        Assert.Equal("", SpellText.getSpellStatName(SpellStatType.None));
        Assert.Equal("", SpellText.getSpellStatName((SpellStatType)24));
        Assert.Equal("Meat", SpellText.getSpellClassName(SpellClass.Meat));
        Assert.Equal("", SpellText.getSpellClassName(new SpellAsset { spellClass = SpellClass.None }));
        Assert.NotEqual("", SpellText.getSpellClassName(new SpellAsset { spellClass = SpellClass.Seafood }));

        // The same value fills two texts: the level-up line uses the effect's content, while the
        // training line uses the upgrade's own description.
        var effect = new StringFormation { content = "Damage +{0}%", listValue = [new ValueFormation(0.1f, true)] };
        var upgrade = new SpellUpgradeAsset { affectedGroup = SpellType.FireBall, description = "Burns {0}% harder", buffEffect = effect };
        Assert.Equal("Damage +10%", SpellText.getSpellLeveUpgradeDescription(upgrade));
        // Must run before the group gets its spells below. With none registered, the colour tag is
        // still written, but empty.
        Assert.Equal("<color=#FFD34E></color>Burns 10% harder", SpellText.getSpellTrainingDescription(upgrade));
        // The dictionary is static, so this entry also feeds the equipment conversion further
        // down, which expects the same two names.
        SpellText.spellsByGroup[SpellType.FireBall] = [new SpellAsset { displayName = "Ember" }, new SpellAsset { displayName = "Blaze" }];
        Assert.Equal("<color=#FFD34E>Ember, Blaze</color>Burns 10% harder", SpellText.getSpellTrainingDescription(upgrade));
        // The answer turns from false to true once setSpellId has been called, with nothing else
        // changed on the asset.
        Assert.False(SpellText.isUpgradeAssetBelongToLevelUpgrade(upgrade));
        upgrade.setSpellId(SpellGroup.Trap);
        Assert.True(SpellText.isUpgradeAssetBelongToLevelUpgrade(upgrade));

        // The asset has no description, and the text comes from its effect with the coloured spell
        // names put in front.
        var training = new SpellTrainingAsset { displayName = "Drill", grade = EquipmentGrade.Blue, affectedGroup = SpellType.FireBall, buffEffect = effect };
        var shown = EquipmentHelper.trainingAssetToEquipmentAsset(training);
        Assert.Equal(("Drill", EquipmentGrade.Blue, "<color=#FFD34E>Ember, Blaze</color>Damage +10%"), (shown.displayName, shown.grade, shown.description));

        var enemies = new EnemiesBuff { debuffEnemies = new StringFormation { content = "Enemies {0} slower", listValue = [new ValueFormation(0.2f, true)] } };
        Assert.Equal("Enemies 20% slower", SpellText.getDescriptionEnemiesBuff(enemies));
    }
}
