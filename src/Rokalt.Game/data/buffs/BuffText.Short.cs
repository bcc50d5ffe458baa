using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class BuffText
{
    /// <summary>The buff's amount alone, short enough for a small node: "+2%", "+0.5"; empty for None or no value.</summary>
    public static string getShortValue(BuffFormation? buff)
    {
        if (buff == null || buff.buffType == BuffType.None || buff.buffValue == null) return "";
        var v = buff.buffValue.displayedValue;
        return TextUtils.FormatString(buff.buffValue.isPercentage ? GameText.get(TextKeys.buffShortPercentFormat) : GameText.get(TextKeys.buffShortValueFormat), v);
    }
}
