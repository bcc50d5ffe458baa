namespace Rokalt.Game.Data;

/// <summary>Texts and drop rates of spell trainings.</summary>
public static class SpellTrainingText
{
    public static string getStringSpellTrainingEffect(SpellTrainingAsset spellTrainingAsset) =>
        spellTrainingAsset?.buffEffect?.getFormattedContent() ?? "";

    /// <summary>The drop rate by grade; 1 for grades without their own.</summary>
    public static float getSpellTrainingDropRateByGrade(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.Green => 0.8f,
        EquipmentGrade.Blue => 0.5f,
        EquipmentGrade.Purple => 0.3f,
        EquipmentGrade.Red => 0.1f,
        _ => 1f,
    };
}
