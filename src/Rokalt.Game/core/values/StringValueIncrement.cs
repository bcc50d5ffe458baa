/*
 * Fills a numbered text with values worked out for the upgrade level passed in; nothing is stored
 * between calls.
 */
namespace Rokalt.Game.Core;

/// <summary>A description text whose values grow with an upgrade level.</summary>
public class StringValueIncrement
{
    public string content = "";
    public List<ValueIncrement> listValue = new();

    /// <summary>
    /// Passes bare numbers, so a percentage shows as 15 without its suffix.
    /// </summary>
    public string getFormattedContent(int upgradedLevel) =>
        TextUtils.FormatString(content, CollectionUtils.extractToArray<ValueIncrement, object?>(listValue, v => v.getDisplayedValue(upgradedLevel)));

    /// <summary>
    /// With value 0.1, incrementValue 0.05 and incrementInterval 2, level 5 makes two steps: 0.2,
    /// shown as 20%.
    /// </summary>
    public string getFormattedContentPercentage(int upgradedLevel) =>
        TextUtils.FormatString(content, CollectionUtils.extractToArray<ValueIncrement, object?>(listValue,
            v => ValueTexts.percentageText(v.getDisplayedValue(upgradedLevel), v.isPercentage)));

    /// <summary>Each value highlighted on its own in <paramref name="colorCode"/>.</summary>
    public string getHighlightedContentPercentage(int upgradedLevel, string colorCode) =>
        TextUtils.FormatString(content, CollectionUtils.extractToArray<ValueIncrement, object?>(listValue,
            v => TextUtils.FormatString(ValueTexts.highlightValueFormat, colorCode, v.getDisplayedValue(upgradedLevel), v.isPercentage ? ValueTexts.percentSuffix : "")));
}
