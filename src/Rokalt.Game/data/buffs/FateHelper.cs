using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>Effect texts and rates of fates.</summary>
public static class FateHelper
{
    /// <summary>The fate whose value is an amount, shown as authored; every other fate's value is a fraction shown x 100.</summary>
    public const int amountFateId = 2;

    public static string getStringFateEffect(FateAsset fateAsset)
    {
        if (fateAsset == null) return "";
        var shown = fateAsset.id == amountFateId ? fateAsset.value1 : fateAsset.value1 * 100f;
        return TextUtils.FormatString(fateAsset.description, NumberFormat.formatNumber(shown, BuffWording.bonusValueAffix, BuffWording.bonusValueAffix));
    }

    /// <summary>The rate by grade; 1 for grades without their own.</summary>
    public static float getFateRateByGrade(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.Green => 0.9f,
        EquipmentGrade.Blue => 0.8f,
        EquipmentGrade.Purple => 0.7f,
        EquipmentGrade.Red => 0.6f,
        _ => 1f,
    };
}
