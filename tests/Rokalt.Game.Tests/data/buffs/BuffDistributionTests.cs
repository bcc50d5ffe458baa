/*
 * Checks how BuffText.addBuffTo spreads a buff over the records of an output object. AllHolders
 * implements ten holder interfaces at once, and its changes() turns the non-zero numbers it reads
 * into one string, so a theory row can show both that the right record moved and that the others
 * stayed at zero. The facts then use narrower outputs, such as OutterBuff, HeroBuffSet, a plain
 * object and null, to pin down what is dropped silently and what is logged. The last two cover the
 * overloads that take a whole description or a levelled increment, first built in code and then
 * parsed from relic JSON.
 */
namespace Rokalt.Game.Tests.Data.Buffs;

public class BuffDistributionTests : GameTest
{
    /// <summary>An output that carries every holder, so each kind can show which record it reaches.</summary>
    sealed class AllHolders : IHeroAttackHolder, ICoinBuffHolder, IClassDamageHolder, IGroupStatHolder, IEnemyBuffHolder,
        IKitchenBuffHolder, IExpOrbBuffHolder, ISpellStatHolder, ITalentBuffHolder, IPlayerBuffStatHolder
    {
        public HeroAttackBuff heroAttack { get; set; } = new();
        public DropRateBuff coinBuff { get; set; } = new();
        public ClassDamageBuff classDamage { get; set; } = new();
        public GroupStatBuff groupStat { get; set; } = new();
        public EnemyBuff enemyBuff { get; set; } = new();
        public KitchenBuff kitchenBuff { get; set; } = new();
        public ExpOrbBuff expOrbBuff { get; set; } = new();
        public SpellStatBuff spellStat { get; set; } = new();
        public TalentBuff talentBuff { get; set; } = new();
        public PlayerBuffHolder playerBuffStat { get; set; } = new();

        /// <summary>Every non-zero number, by where it sits.</summary>
        public string changes()
        {
            // Entries are appended in the fixed order of the calls below and joined with one
            // space. A buff that leaked into a second record would therefore add a second entry
            // and break the string comparison.
            var found = new List<string>();
            // Skips zero, so an untouched output gives an empty string. That is what the rows
            // expecting "" rely on.
            void add(string name, float v)
            {
                if (v != 0f) found.Add(TextUtils.FormatString("{0}={1}", name, v));
            }
            add("heroAttack.value", heroAttack.value);
            add("heroAttack.buff", heroAttack.buff);
            add("coin.value", coinBuff.value);
            add("coin.acquisitionBuff", coinBuff.acquisitionBuff);
            add("coin.dropRate", coinBuff.dropRate);
            // Walks just the classes present in the map, so an untouched map contributes nothing.
            foreach (var (c, v) in classDamage.mapClassDamage) add($"class.{c}", v);
            // Each group in the map is read stat by stat. A group buff written to the wrong stat
            // shows up under that stat's name, as in group.Trap.Damage.
            foreach (var (g, s) in groupStat.mapGroupStat)
                foreach (var k in Enum.GetValues<SpellStatType>()) add($"group.{g}.{k}", s.getValue(k));
            add("enemy.hp", enemyBuff.hp);
            add("enemy.movementSpeed", enemyBuff.movementSpeed);
            add("enemy.attackDamage", enemyBuff.attackDamage);
            add("enemy.damageTaken", enemyBuff.damageTaken);
            add("enemy.attackSpeed", enemyBuff.attackSpeed);
            add("kitchen", kitchenBuff.damageReduction + kitchenBuff.hpValue + kitchenBuff.spValue);
            add("expOrb.dropRate", expOrbBuff.dropRate);
            foreach (var k in Enum.GetValues<SpellStatType>()) add($"spell.{k}", spellStat.stat.getValue(k));
            // Counts the entries of mapSpellStatValue. The SpellStat row expects
            // "spell.Damage=0.2" alone, so adding a spell stat must leave this map empty; filling
            // it would add a spell.built entry.
            add("spell.built", spellStat.stat.mapSpellStatValue.Count);
            foreach (var t in Enum.GetValues<TalentBuffType>()) add($"talent.{t}", talentBuff.statBuff.getValue(t));
            var p = playerBuffStat.stat;
            add("player", p.doorHp + p.crucifixRate + p.energyGain + p.oreGainRate + p.turretCritRate + p.goldGain + p.reduceTimeRepairStation + p.turretDamage);
            return string.Join(" ", found);
        }
    }

    /// <summary>
    /// Shared by the theory rows and most of the direct calls. SpellGroupStat uses both the group
    /// and the stat, which gives group.Trap.Damage, while SpellStat uses the stat alone, which
    /// gives spell.Damage.
    /// </summary>
    static readonly BuffAffectedTarget trapDamage = new() { affectedSpell = SpellGroup.Trap, affectedStat = SpellStatType.Damage };

    /// <summary>
    /// The two StartGold rows fix the rounding: 12.7 gives 12 and -12.7 gives -12, so the fraction
    /// is cut towards zero, where a floor would give -13. The last four kinds change nothing, and
    /// they must do so without a warning.
    /// </summary>
    [Theory]
    [InlineData(BuffType.HeroAttackValue, 5f, "heroAttack.value=5")]
    [InlineData(BuffType.HeroAttackBuff, 0.15f, "heroAttack.buff=0.15")]
    [InlineData(BuffType.StartGold, 12.7f, "coin.value=12")]
    [InlineData(BuffType.StartGold, -12.7f, "coin.value=-12")]
    [InlineData(BuffType.GoldGainPerSecond, 1.5f, "coin.acquisitionBuff=1.5")]
    [InlineData(BuffType.GoldGainPerWave, 2.5f, "coin.dropRate=2.5")]
    [InlineData(BuffType.SpellGroupStat, 0.2f, "group.Trap.Damage=0.2")]
    [InlineData(BuffType.SpellStat, 0.2f, "spell.Damage=0.2")]
    [InlineData(BuffType.EnemyHp, 0.1f, "enemy.hp=0.1")]
    [InlineData(BuffType.EnemySpeed, -0.1f, "enemy.movementSpeed=-0.1")]
    [InlineData(BuffType.ExpOrbDropRate, 0.3f, "expOrb.dropRate=0.3")]
    [InlineData(BuffType.EnemyAttackDamage, 0.4f, "enemy.attackDamage=0.4")]
    [InlineData(BuffType.EnemyDamageTaken, 0.5f, "enemy.damageTaken=0.5")]
    [InlineData(BuffType.EnemyAttackSpeed, 0.6f, "enemy.attackSpeed=0.6")]
    [InlineData(BuffType.None, 1f, "")]
    [InlineData(BuffType.ClassDamage, 1f, "")]
    [InlineData(BuffType.TalentStar, 1f, "")]
    [InlineData(BuffType.DoorHp, 1f, "")]
    public void eachKindReachesExactlyItsRecord(BuffType buffType, float value, string expected)
    {
        var output = new AllHolders();
        BuffText.addBuffTo(output, buffType, value, trapDamage);
        Assert.Equal(expected, output.changes());
        Assert.Equal(0, host.log.count(LogLevel.Warning));
    }

    [Fact]
    public void anOutputWithoutTheHolderIgnoresTheBuff()
    {
        // the aggregate carries a group-stat record but is not a group-stat holder
        var aggregate = new OutterBuff();
        // What counts is the interface the output implements, not the properties it has. The map
        // stays empty and the warning names the interface that was looked for.
        BuffText.addBuffTo(aggregate, BuffType.SpellGroupStat, 0.2f, trapDamage);
        Assert.Empty(aggregate.groupStat.mapGroupStat);
        Assert.True(host.log.contains("IGroupStatHolder", LogLevel.Warning));

        // A narrow output ignores the enemy buff and still takes the hero attack buff that
        // follows, so one unsuitable kind does not stop the next call.
        var set = new HeroBuffSet();
        BuffText.addBuffTo(set, BuffType.EnemyHp, 0.2f, trapDamage);
        BuffText.addBuffTo(set, BuffType.HeroAttackBuff, 0.2f, trapDamage);
        Assert.Equal(0.2f, set.heroAttack.buff);

        // Earlier calls have already logged a warning, so the log is emptied to make the check
        // below cover just the next two calls.
        host.log.clear();
        BuffText.addBuffTo(new object(), BuffType.HeroAttackBuff, 1f, trapDamage);
        // The type argument is spelled out because a bare null gives the compiler nothing to infer
        // it from.
        BuffText.addBuffTo<OutterBuff?>(null, BuffType.HeroAttackBuff, 1f, trapDamage);
        Assert.Empty(host.log.all);

        // A number with no enum member behind it is reported with that number in the warning.
        BuffText.addBuffTo(aggregate, (BuffType)77, 1f, trapDamage);
        Assert.True(host.log.contains("77", LogLevel.Warning));
        // A stat buff without a target has no stat to go to, so it must leave Damage at zero and
        // not throw.
        BuffText.addBuffTo(aggregate, BuffType.SpellStat, 1f, null!);
        Assert.Equal(0f, aggregate.spellStat.stat.getValue(SpellStatType.Damage));
    }

    [Fact]
    public void descriptionsApplyTheirRawValueAndIncrementsTheirLevel()
    {
        var buff = new OutterBuff();
        // The percentage flag does not scale what is applied: 0.15 is stored as 0.15, and only the
        // wording turns it into 15%.
        BuffText.addBuffTo(buff, new BuffFormation(BuffType.HeroAttackBuff, 0.15f, true, new BuffAffectedTarget()));
        Assert.Equal(0.15f, buff.heroAttack.buff);

        // One step of 0.5 is earned per two full levels. Level 4 gives 1 + 0.5 × 2 = 2, and level
        // 5 gives 2 again because its third step is incomplete. The two calls add up to the 4
        // checked below.
        var increment = new BuffIncrement
        {
            buffType = BuffType.SpellStat,
            buffValue = new ValueIncrement { value = 1, incrementValue = 0.5f, incrementInterval = 2 },
            affectedTarget = new BuffAffectedTarget { affectedStat = SpellStatType.ProjectileCount },
        };
        BuffText.addBuffTo(buff, increment, 4);
        BuffText.addBuffTo(buff, increment, 5);
        Assert.Equal(4f, buff.spellStat.stat.projectileCount);

        // A description with no value is skipped with a warning and leaves its record at zero.
        BuffText.addBuffTo(buff, new BuffFormation { buffType = BuffType.EnemyHp, buffValue = null! });
        Assert.Equal(0f, buff.enemyBuff.hp);
        Assert.True(host.log.contains("no value", LogLevel.Warning));
    }

    [Fact]
    public void aRelicReadFromItsAssetBuildsItsBuff()
    {
        // Kinds and stats are written as numbers here, and the asserts show where they land: 3 in
        // the start gold, 8 with stat 17 in the attack speed. The second entry leaves out
        // incrementInterval.
        var parsed = Json.tryParse<RelicAsset>("""
            { "id": 7, "listBuffFormation": [
                { "buffType": 3, "buffValue": { "value": 10, "incrementValue": 5, "incrementInterval": 1 } },
                { "buffType": 8, "buffValue": { "value": 0.1, "isPercentage": true, "incrementValue": 0.05 },
                  "affectedTarget": { "affectedStat": 17 } } ] }
            """);
        Assert.True(parsed.ok, parsed.error);
        var buff = new OutterBuff();
        foreach (var line in parsed.value!.listBuffFormation) BuffText.addBuffTo(buff, line, 2);

        // 10 + 5 × 2 = 20 at level 2.
        Assert.Equal(20, buff.coinBuff.value);
        // 0.1 + 0.05 × 2 = 0.2, so an omitted interval works as 1. The comparison is to six
        // decimals because the sum is made in floats.
        Assert.Equal(0.2f, buff.spellStat.stat.attackSpeed, 6);
        // Applying a line at a level must not write the grown value back into the asset; otherwise
        // a second use would start from 0.2.
        Assert.Equal(0.1f, parsed.value.listBuffFormation[1].buffValue.value);
    }
}
