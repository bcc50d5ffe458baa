using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>The fixed texts with which value records write themselves into descriptions.</summary>
public static class ValueTexts
{
    public const string percentSuffix = "%";

    /// <summary>Colour code, number, suffix: one highlighted value.</summary>
    public const string highlightValueFormat = "<color={0}>{1}{2}</color>";

    /// <summary>The displayed value in the seven-digit general form, with the percent suffix for a percentage.</summary>
    public static string percentageText(float displayedValue, bool isPercentage) =>
        FixedNumberFormatter.general(displayedValue) + (isPercentage ? percentSuffix : "");

    public static string percentageText(long displayedValue, bool isPercentage) =>
        displayedValue.ToString(CachedWaits.culture) + (isPercentage ? percentSuffix : "");
}
