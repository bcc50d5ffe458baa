using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The wording of buff, spell and item texts, read from the string table (keys in <see cref="TextKeys"/>), and the
/// signs the texts are put together with. Formats are filled with <see cref="TextUtils.FormatString"/>, so floats
/// read in the seven-digit form.
/// </summary>
public static class BuffWording
{
    public static string heroAttack => GameText.get(TextKeys.buffHeroAttack);
    public static string startGold => GameText.get(TextKeys.buffStartGold);
    public static string goldGainPerSecond => GameText.get(TextKeys.buffGoldGainPerSecond);
    public static string goldGainPerWave => GameText.get(TextKeys.buffGoldGainPerWave);
    public static string enemyHp => GameText.get(TextKeys.buffEnemyHp);
    public static string enemySpeed => GameText.get(TextKeys.buffEnemySpeed);
    public static string expOrbDropRate => GameText.get(TextKeys.buffExpOrbDropRate);
    public static string enemyAttackDamage => GameText.get(TextKeys.buffEnemyAttackDamage);
    public static string enemyDamageTaken => GameText.get(TextKeys.buffEnemyDamageTaken);
    public static string enemyAttackSpeed => GameText.get(TextKeys.buffEnemyAttackSpeed);

    /// <summary>The label of a spell stat buff: "Spell Damage".</summary>
    public static string spellStat(string statName) => GameText.format(TextKeys.buffSpellStatFormat, statName);

    // signs and separators of the assembled texts, not wording
    public const string signPositive = "+";
    public const string signNegative = "-";
    public const string percent = "%";
    public const string lineBreak = "\n";

    /// <summary>Sign, label, amount, percent: "Hero attack +15%".</summary>
    public static string growthFormat => GameText.get(TextKeys.buffGrowthFormat);
    /// <summary>The total at the level.</summary>
    public const string incrementTotalFormat = "{0}";
    /// <summary>The step per level and the percent text, in colour: "(5% per level)".</summary>
    public static string incrementStepFormat => GameText.get(TextKeys.buffIncrementStepFormat);
    /// <summary>Sign, label, total, percent, step: "Hero attack +25% (5% per level)".</summary>
    public static string incrementFormat => GameText.get(TextKeys.buffIncrementFormat);

    /// <summary>The label of a stat kind; empty for None and numbers outside the enumeration.</summary>
    public static string spellStatName(SpellStatType stat) =>
        stat != SpellStatType.None && Enum.IsDefined(stat) ? GameText.get(TextKeys.spellStat(stat)) : "";

    /// <summary>The label of a spell class; empty for None and numbers outside the enumeration.</summary>
    public static string spellClassName(SpellClass spellClass) =>
        spellClass != SpellClass.None && Enum.IsDefined(spellClass) ? GameText.get(TextKeys.spellClass(spellClass)) : "";

    public static string spellListSeparator => GameText.get(TextKeys.spellListSeparator);
    /// <summary>The spells a training affects, put before its description.</summary>
    public static string trainingSpellsFormat => GameText.get(TextKeys.spellTrainingSpellsFormat);

    /// <summary>The praise of a grade; the grades without their own share one.</summary>
    public static string wow(EquipmentGrade grade) =>
        GameText.get(TextKeys.praisedGrades.Contains(grade) ? TextKeys.equipmentWow(grade) : TextKeys.equipmentWowOther);

    /// <summary>Put on both sides of a fate or wave bonus value.</summary>
    public const string bonusValueAffix = "";
}
