using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>Effect texts, history rule and rates of wave bonuses.</summary>
public static class WaveBonusHelper
{
    /// <summary>The bonus whose value is an amount, shown as authored, and which stays out of the history.</summary>
    public const int amountBonusId = 4;

    public static string getStringWaveBonusEffect(WaveBonusAsset waveBonusAsset)
    {
        if (waveBonusAsset == null) return "";
        var shown = waveBonusAsset.id == amountBonusId ? waveBonusAsset.value1 : waveBonusAsset.value1 * 100f;
        return TextUtils.FormatString(waveBonusAsset.description, NumberFormat.formatNumber(shown, BuffWording.bonusValueAffix, BuffWording.bonusValueAffix));
    }

    public static bool shouldAddToHistory(WaveBonusAsset waveBonusAsset) => waveBonusAsset != null && waveBonusAsset.id != amountBonusId;

    /// <summary>The rate by grade; 1 for grades without their own.</summary>
    public static float getWaveBonusRateByGrade(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.Green => 0.9f,
        EquipmentGrade.Blue => 0.7f,
        EquipmentGrade.Purple => 0.5f,
        EquipmentGrade.Red => 0.3f,
        _ => 1f,
    };
}
