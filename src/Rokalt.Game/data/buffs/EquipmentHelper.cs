using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>Effect texts, praise and drop rates of equipment.</summary>
public static class EquipmentHelper
{
    /// <summary>
    /// The description filled with the displayed value of each value, in order; without values the description
    /// is shown as authored, placeholders included.
    /// </summary>
    public static string getEquipmentEffect(EquipmentAsset equipmentAsset)
    {
        if (equipmentAsset == null) return "";
        var values = equipmentAsset.listValue;
        if (values == null || values.Count == 0) return equipmentAsset.description ?? "";
        return TextUtils.FormatString(equipmentAsset.description, SpellText.displayedValues(values));
    }

    public static string getWowContent(EquipmentGrade grade) => BuffWording.wow(grade);

    /// <summary>A new equipment asset showing the training: its name, its grade and its training description.</summary>
    public static EquipmentAsset trainingAssetToEquipmentAsset(SpellTrainingAsset trainingAsset)
    {
        if (trainingAsset == null) return new EquipmentAsset();
        return new EquipmentAsset
        {
            displayName = trainingAsset.displayName,
            grade = trainingAsset.grade,
            description = SpellText.getSpellTrainingDescription(trainingAsset),
        };
    }

    /// <summary>The drop rate by grade; 1 for grades without their own.</summary>
    public static float getEquipmentDropRateByGrade(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.Green => 0.75f,
        EquipmentGrade.Blue => 0.5f,
        EquipmentGrade.Purple => 0.25f,
        EquipmentGrade.Red => 0.08f,
        EquipmentGrade.Cyan => 0.04f,
        _ => 1f,
    };
}
