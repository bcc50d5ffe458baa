using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class BuffText
{
    /// <summary>The label of a buff; empty for kinds that have no text (None, ClassDamage, TalentStar, DoorHp).</summary>
    public static string getBuffKey(BuffType buffType, BuffAffectedTarget affectedTarget) => buffType switch
    {
        BuffType.HeroAttackValue or BuffType.HeroAttackBuff => BuffWording.heroAttack,
        BuffType.StartGold => BuffWording.startGold,
        BuffType.GoldGainPerSecond => BuffWording.goldGainPerSecond,
        BuffType.GoldGainPerWave => BuffWording.goldGainPerWave,
        BuffType.EnemyHp => BuffWording.enemyHp,
        BuffType.EnemySpeed => BuffWording.enemySpeed,
        BuffType.ExpOrbDropRate => BuffWording.expOrbDropRate,
        BuffType.EnemyAttackDamage => BuffWording.enemyAttackDamage,
        BuffType.EnemyDamageTaken => BuffWording.enemyDamageTaken,
        BuffType.EnemyAttackSpeed => BuffWording.enemyAttackSpeed,
        BuffType.SpellGroupStat or BuffType.SpellStat =>
            BuffWording.spellStat(SpellText.getSpellStatName(affectedTarget?.affectedStat ?? SpellStatType.None)),
        _ => "",
    };

    /// <summary>The growth line of the description, or empty when its kind has no label.</summary>
    public static string getStringBuffEffect(BuffFormation buffFormation)
    {
        if (buffFormation?.buffValue == null) return "";
        var key = getBuffKey(buffFormation.buffType, buffFormation.affectedTarget);
        return key.Length == 0 ? "" : getStringGrowthBuffEffect(buffFormation.buffValue, key);
    }

    public static string getStringBuffEffect(BuffIncrement buffIncrement, int upgradedLevel)
    {
        if (buffIncrement?.buffValue == null) return "";
        var key = getBuffKey(buffIncrement.buffType, buffIncrement.affectedTarget);
        return key.Length == 0 ? "" : getStringGrowthBuffEffect(buffIncrement.buffValue, key, upgradedLevel);
    }

    /// <summary>One line per entry, each ending in a line break; entries without label give empty lines.</summary>
    public static string getStringBuffEffect(List<BuffFormation> listBuffFormation)
    {
        if (listBuffFormation == null || listBuffFormation.Count == 0) return "";
        var parts = new object?[listBuffFormation.Count * 2];
        for (var i = 0; i < listBuffFormation.Count; i++)
        {
            parts[2 * i] = getStringBuffEffect(listBuffFormation[i]);
            parts[2 * i + 1] = BuffWording.lineBreak;
        }
        return TextUtils.GetString(parts);
    }

    public static string getStringBuffEffect(List<BuffIncrement> listBuffIncrement, int upgradedLevel)
    {
        if (listBuffIncrement == null || listBuffIncrement.Count == 0) return "";
        var parts = new object?[listBuffIncrement.Count * 2];
        for (var i = 0; i < listBuffIncrement.Count; i++)
        {
            parts[2 * i] = getStringBuffEffect(listBuffIncrement[i], upgradedLevel);
            parts[2 * i + 1] = BuffWording.lineBreak;
        }
        return TextUtils.GetString(parts);
    }

    /// <summary>"Label +15%": the sign, the label, the displayed amount without its sign, the percent text.</summary>
    public static string getStringGrowthBuffEffect(ValueFormation valueFormation, string buffKey)
    {
        if (valueFormation == null) return "";
        return growthLine(valueFormation.value, valueFormation.displayedValue, valueFormation.isPercentage, buffKey);
    }

    /// <summary>
    /// The growth line at <paramref name="upgradedLevel"/>. The sign is that of the value at the level, which is
    /// the base value's unless an increment of the other sign has carried it across zero.
    /// </summary>
    public static string getStringGrowthBuffEffect(ValueIncrement valueIncrement, string buffKey, int upgradedLevel)
    {
        if (valueIncrement == null) return "";
        return growthLine(valueIncrement.getValue(upgradedLevel), valueIncrement.getDisplayedValue(upgradedLevel),
            valueIncrement.isPercentage, buffKey);
    }

    /// <summary>
    /// The growth line at <paramref name="level"/> (level 1 shows the base) with the per-level step in colour.
    /// The total is the signed base plus the signed steps, shown without its sign, so a negative buff that grows
    /// more negative shows a growing amount.
    /// </summary>
    public static string getStringIncrementValueColorBuffEffect(int level, ValueFormation valueFormation, float valueIncrement, string buffKey)
    {
        if (valueFormation == null) return "";
        var k = valueFormation.isPercentage ? 100f : 1f;
        var total = valueFormation.displayedValue + (level - 1) * valueIncrement * k;
        var percent = percentText(valueFormation.isPercentage);
        var partOne = TextUtils.FormatString(BuffWording.incrementTotalFormat, MathF.Abs(total));
        var partTwo = TextUtils.FormatString(BuffWording.incrementStepFormat, MathF.Abs(valueIncrement) * k, percent);
        return TextUtils.FormatString(BuffWording.incrementFormat, signText(total), buffKey ?? "", partOne, percent, partTwo);
    }

    static string growthLine(float value, float displayedValue, bool isPercentage, string buffKey) =>
        TextUtils.FormatString(BuffWording.growthFormat, signText(value), buffKey ?? "", MathF.Abs(displayedValue), percentText(isPercentage));

    static string signText(float value) => value >= 0f ? BuffWording.signPositive : BuffWording.signNegative;

    static string percentText(bool isPercentage) => isPercentage ? BuffWording.percent : "";
}
