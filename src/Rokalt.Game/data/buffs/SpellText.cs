using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>Spell stat and class labels and the descriptions of spell upgrades, trainings and enemy buffs.</summary>
public static class SpellText
{
    static readonly RuntimeLocal<Dictionary<SpellType, List<SpellAsset>>> spells = new(() => new());

    /// <summary>The spells each spell kind lists in training descriptions; empty until something fills it.</summary>
    public static Dictionary<SpellType, List<SpellAsset>> spellsByGroup => spells.value;

    /// <summary>Start-up calls this in its delayed initialisation; the texts need no preparation yet.</summary>
    public static void lateInit()
    {
    }

    /// <summary>The label of the stat kind; empty for None and numbers outside the enumeration.</summary>
    public static string getSpellStatName(SpellStatType affectedStat) => BuffWording.spellStatName(affectedStat);

    /// <summary>The member's name.</summary>
    public static string getSpellClassName(SpellClass spellClass) => spellClass.ToString();

    /// <summary>The label of the spell's class; empty for a class without one.</summary>
    public static string getSpellClassName(SpellAsset spellAsset) => BuffWording.spellClassName(spellAsset?.spellClass ?? SpellClass.None);

    public static string getDescriptionEnemiesBuff(EnemiesBuff enemiesBuff) =>
        enemiesBuff?.debuffEnemies?.getFormattedContentPercentage() ?? "";

    public static string getSpellLeveUpgradeDescription(SpellUpgradeAsset upgradeAsset) =>
        upgradeAsset?.buffEffect?.getFormattedContent() ?? "";

    /// <summary>The spells of the affected kind, then the description filled with the effect's displayed values.</summary>
    public static string getSpellTrainingDescription(SpellUpgradeAsset upgradeAsset)
    {
        if (upgradeAsset == null) return "";
        var values = upgradeAsset.buffEffect?.listValue ?? [];
        var description = TextUtils.FormatString(upgradeAsset.description, displayedValues(values));
        return spellsPart(upgradeAsset.affectedGroup) + description;
    }

    /// <summary>
    /// The same for a training asset, which has no description of its own: its effect text stands in for it.
    /// </summary>
    public static string getSpellTrainingDescription(SpellTrainingAsset trainingAsset)
    {
        if (trainingAsset == null) return "";
        return spellsPart(trainingAsset.affectedGroup) + SpellTrainingText.getStringSpellTrainingEffect(trainingAsset);
    }

    /// <summary>The display names of the spells listed for the kind, joined by the separator.</summary>
    public static string buildStringListSpellInGroup(SpellType spellGroup)
    {
        if (!spellsByGroup.TryGetValue(spellGroup, out var list) || list == null) return "";
        var names = new List<string>(list.Count);
        foreach (var spell in list)
        {
            if (spell != null) names.Add(spell.displayName);
        }
        return string.Join(BuffWording.spellListSeparator, names);
    }

    public static bool isUpgradeAssetBelongToLevelUpgrade(SpellUpgradeAsset upgradeAsset) =>
        upgradeAsset != null && upgradeAsset.spellId != SpellGroup.None;

    internal static object?[] displayedValues(List<ValueFormation> values) =>
        CollectionUtils.extractToArray<ValueFormation, object?>(values, v => v?.displayedValue ?? 0f);

    static string spellsPart(SpellType spellGroup) =>
        TextUtils.FormatString(BuffWording.trainingSpellsFormat, buildStringListSpellInGroup(spellGroup));
}
