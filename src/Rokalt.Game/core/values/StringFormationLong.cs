/*
 * Fills a numbered text from 64-bit values, which percentageTexts first turns into strings, with
 * the suffix on percentages.
 */
namespace Rokalt.Game.Core;

/// <summary>A description text over 64-bit values.</summary>
public class StringFormationLong
{
    public string content = "";
    public List<ValueFormationLong> listValue = new();

    public string getFormattedContentPercentage() => TextUtils.FormatString(content, percentageTexts());

    /// <summary>
    /// All the texts arrive together as {0}, not as one argument per value.
    /// </summary>
    public string getHighlightedContentPercentage(string colorCode) =>
        TextUtils.FormatString(content, NumberFormat.getHighlightedText(colorCode, percentageTexts()));

    object?[] percentageTexts() =>
        CollectionUtils.extractToArray<ValueFormationLong, object?>(listValue, v => ValueTexts.percentageText(v.displayedValue, v.isPercentage));
}
