using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public sealed partial class HeroHelper
{
    // rows as authored: start coins, crit rate, crit damage (the lobby shows the two rates as percentages)
    readonly Dictionary<Grade, HeroStat> gradeStats = new()
    {
        [Grade.Rare] = new HeroStat(0.05f, 0.4f, 150),
        [Grade.Epic] = new HeroStat(0.06f, 0.45f, 175),
        [Grade.Legendary] = new HeroStat(0.07f, 0.5f, 200),
    };

    // the Legendary crit damage step of 0.25 is the authored value
    readonly Dictionary<Grade, HeroStat> gradeStatIncrements = new()
    {
        [Grade.Rare] = new HeroStat(0.002f, 0.015f, 16),
        [Grade.Epic] = new HeroStat(0.002f, 0.02f, 18),
        [Grade.Legendary] = new HeroStat(0.002f, 0.25f, 20),
    };

    readonly WeightedRandomizer<Grade> normalChestGrades = gradeRates((Grade.Rare, 18), (Grade.Epic, 2));
    readonly WeightedRandomizer<Grade> premiumChestGrades = gradeRates((Grade.Rare, 18), (Grade.Epic, 6), (Grade.Legendary, 1.6f));
    readonly WeightedRandomizer<Grade> specialChestGrades = gradeRates((Grade.Rare, 30), (Grade.Epic, 16), (Grade.Legendary, 3.2f));

    internal static WeightedRandomizer<Grade> gradeRates(params (Grade grade, float weight)[] rows)
    {
        var randomizer = new WeightedRandomizer<Grade>();
        foreach (var (grade, weight) in rows) randomizer.Add(grade, weight);
        return randomizer;
    }

    public static Dictionary<Grade, HeroStat> mapGradeStat => instance.gradeStats;

    public static Dictionary<Grade, HeroStat> mapGradeStatIncrement => instance.gradeStatIncrements;

    public static WeightedRandomizer<Grade> gradeRateNormalChest => instance.normalChestGrades;

    public static WeightedRandomizer<Grade> gradeRatePremiumChest => instance.premiumChestGrades;

    public static WeightedRandomizer<Grade> gradeRateSpecialChest => instance.specialChestGrades;

    /// <summary>
    /// A new record: the grade's base plus its per-level step x (level - 1), field by field. None and Common have
    /// no row and answer all zero.
    /// </summary>
    public static HeroStat getHeroStat(Grade grade, int level)
    {
        if (!mapGradeStat.TryGetValue(grade, out var stat) || !mapGradeStatIncrement.TryGetValue(grade, out var step))
            return new HeroStat(0, 0, 0);
        var levels = level - 1;
        return new HeroStat(stat.critRate + step.critRate * levels, stat.critDamage + step.critDamage * levels,
            stat.startCoin + step.startCoin * levels);
    }

    public static int getUpgradeLevel(SpellStatType statType) => heroUpgrades.getLevel((int)statType);

    public static void increaseUpgradeLevel(SpellStatType statType) => heroUpgrades.upgrade((int)statType);

    /// <summary>The buff a run's hero starts from: only the per-stat upgrades enter it.</summary>
    public static OutterBuff buildHeroBuff()
    {
        var buff = new OutterBuff();
        getHeroStatBuff(buff);
        return buff;
    }

    /// <summary>
    /// For every upgrade curve of the master data, in its order, adds the curve's value at the stat's upgrade
    /// level to the base of that stat's builder. A stat without a curve adds nothing, whatever its level.
    /// </summary>
    public static void getHeroStatBuff(OutterBuff outterBuff)
    {
        if (outterBuff == null) return;
        var curves = PersistenceAsset.instance?.mapHeroUpgradeAsset;
        if (curves == null) return;
        foreach (var (statType, asset) in curves)
        {
            if (asset?.benefitValue == null)
            {
                Log.warning($"hero upgrade {statType} has no benefit curve; it adds nothing");
                continue;
            }
            var value = asset.benefitValue.getValue(getUpgradeLevel(statType));
            outterBuff.spellStat.stat.updateBaseValueStatBuilderStatType(statType, value);
        }
    }
}
