using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string buffHeroAttack = "buff.HeroAttack";
    public const string buffStartGold = "buff.StartGold";
    public const string buffGoldGainPerSecond = "buff.GoldGainPerSecond";
    public const string buffGoldGainPerWave = "buff.GoldGainPerWave";
    public const string buffEnemyHp = "buff.EnemyHp";
    public const string buffEnemySpeed = "buff.EnemySpeed";
    public const string buffExpOrbDropRate = "buff.ExpOrbDropRate";
    public const string buffEnemyAttackDamage = "buff.EnemyAttackDamage";
    public const string buffEnemyDamageTaken = "buff.EnemyDamageTaken";
    public const string buffEnemyAttackSpeed = "buff.EnemyAttackSpeed";
    /// <summary>A spell stat buff's label from the stat's name.</summary>
    public const string buffSpellStatFormat = "buff.spellStatFormat";
    /// <summary>Sign, label, amount, percent.</summary>
    public const string buffGrowthFormat = "buff.growthFormat";
    /// <summary>Sign, label, total, percent, step part.</summary>
    public const string buffIncrementFormat = "buff.incrementFormat";
    /// <summary>The step per level and the percent text.</summary>
    public const string buffIncrementStepFormat = "buff.incrementStepFormat";

    public const string spellListSeparator = "spell.listSeparator";
    public const string spellTrainingSpellsFormat = "spell.trainingSpellsFormat";
    public const string equipmentWowOther = "equipment.wow.other";

    public static string spellStat(SpellStatType stat) => "spellStat." + stat;

    public static string spellClass(SpellClass spellClass) => "spellClass." + spellClass;

    /// <summary>The praise of a grade that has its own; the others use <see cref="equipmentWowOther"/>.</summary>
    public static string equipmentWow(EquipmentGrade grade) => "equipment.wow." + grade;

    /// <summary>The grades with a praise of their own.</summary>
    public static readonly IReadOnlyList<EquipmentGrade> praisedGrades = [EquipmentGrade.Green, EquipmentGrade.Blue, EquipmentGrade.Purple, EquipmentGrade.Red];

    static IEnumerable<string> buffFamilies()
    {
        foreach (var s in Enum.GetValues<SpellStatType>())
            if (s != SpellStatType.None) yield return spellStat(s);
        foreach (var c in Enum.GetValues<SpellClass>())
            if (c != SpellClass.None) yield return spellClass(c);
        foreach (var g in praisedGrades) yield return equipmentWow(g);
    }
}
