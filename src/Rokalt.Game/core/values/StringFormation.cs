namespace Rokalt.Game.Core;

/// <summary>A description text with numbered placeholders, one per value, in list order.</summary>
public class StringFormation
{
    public string content = "";
    public List<ValueFormation> listValue = new();

    /// <summary>The displayed values as numbers: a plain placeholder writes them in the seven-digit general form.</summary>
    public string getFormattedContent() =>
        TextUtils.FormatString(content, CollectionUtils.extractToArray<ValueFormation, object?>(listValue, v => v.displayedValue));

    /// <summary>Each displayed value as a text, with the percent suffix for a percentage.</summary>
    public string getFormattedContentPercentage() => TextUtils.FormatString(content, percentageTexts());

    /// <summary>All value texts inside one highlight, formatted into the content as its only argument {0}.</summary>
    public string getHighlightedContentPercentage(string colorCode) =>
        TextUtils.FormatString(content, NumberFormat.getHighlightedText(colorCode, percentageTexts()));

    /// <summary>The stored value (not the displayed one) of the first element, or 0.</summary>
    public float firstValue => listValue.Count > 0 ? listValue[0].value : 0f;

    public float secondValue => listValue.Count > 1 ? listValue[1].value : 0f;

    object?[] percentageTexts() =>
        CollectionUtils.extractToArray<ValueFormation, object?>(listValue, v => ValueTexts.percentageText(v.displayedValue, v.isPercentage));
}
