namespace Rokalt.Game.Core;

/// <summary>Amounts with prefixes and suffixes, shortening of large amounts, level labels and highlighted values.</summary>
public static class NumberFormat
{
    public const string amountFormat = "{0}{1}{2}";
    public const string amountFormatPointFirst = "{0}{1:0.0}{2}";
    public const string amountFormatPointSecond = "{0}{1:0.00}{2}";
    public const string plainAmountFormat = "{0}";
    public const string thousandsSuffix = "K";
    public const string millionsSuffix = "M";
    public const string billionsSuffix = "B";
    public const string highlightFormat = "<color={0}>{1}</color>";

    public static string formatNumber(int number, string prefix, string suffix) => TextUtils.FormatString(amountFormat, prefix, number, suffix);

    public static string formatNumber(float number, string prefix, string suffix) => TextUtils.FormatString(amountFormat, prefix, number, suffix);

    public static string formatNumber(double number, string prefix, string suffix) => TextUtils.FormatString(amountFormat, prefix, number, suffix);

    public static string formatNumberPointFirst(double number, string prefix, string suffix) => TextUtils.FormatString(amountFormatPointFirst, prefix, number, suffix);

    public static string formatNumberPointSecond(double number, string prefix, string suffix) => TextUtils.FormatString(amountFormatPointSecond, prefix, number, suffix);

    /// <summary>
    /// The amount in whole billions, millions or thousands (integer division, never a fraction) once it reaches
    /// both that unit and <paramref name="threshold"/>; else in full with no suffix. Negative amounts stay in full.
    /// </summary>
    public static string shortenAmountLong(long amount, string prefix, long threshold)
    {
        if (amount >= 1_000_000_000 && amount >= threshold) return formatNumber((double)(amount / 1_000_000_000), prefix, billionsSuffix);
        if (amount >= 1_000_000 && amount >= threshold) return formatNumber((double)(amount / 1_000_000), prefix, millionsSuffix);
        if (amount >= 1_000 && amount >= threshold) return formatNumber((double)(amount / 1_000), prefix, thousandsSuffix);
        return formatNumber((double)amount, prefix, "");
    }

    public static string shortenAmount1K(long amount, string prefix) => shortenAmountLong(amount, prefix, 1_000);

    public static string shortenAmount10K(long amount, string prefix) => shortenAmountLong(amount, prefix, 10_000);

    public static string shortenAmount100K(long amount, string prefix) => shortenAmountLong(amount, prefix, 100_000);

    public static string shortenAmount1M(long amount, string prefix) => shortenAmountLong(amount, prefix, 1_000_000);

    public static string shortenAmount10M(long amount, string prefix) => shortenAmountLong(amount, prefix, 10_000_000);

    /// <summary>As <see cref="shortenAmountLong"/> with real division and one decimal place.</summary>
    public static string shortenAmountDouble(double amount, string prefix, double threshold)
    {
        if (amount >= 1_000_000_000 && amount >= threshold) return formatNumberPointFirst(amount / 1_000_000_000, prefix, billionsSuffix);
        if (amount >= 1_000_000 && amount >= threshold) return formatNumberPointFirst(amount / 1_000_000, prefix, millionsSuffix);
        if (amount >= 1_000 && amount >= threshold) return formatNumberPointFirst(amount / 1_000, prefix, thousandsSuffix);
        return formatNumberPointFirst(amount, prefix, "");
    }

    /// <summary>Billions above 1,000,000,000 (strictly), else the plain amount without the prefix.</summary>
    public static string shortenAmount1Bs(long amount, string prefix)
    {
        if (amount > 1_000_000_000) return formatNumber(amount / 1e9f, prefix, billionsSuffix);
        return TextUtils.FormatString(plainAmountFormat, amount);
    }

    /// <summary>The prefix followed at once by the level.</summary>
    public static string formatLevel(int level, string prefix) => TextUtils.GetString(prefix, level);

    /// <summary>The content values, joined by ", ", inside the highlight of <paramref name="colorCode"/>.</summary>
    public static string getHighlightedText(string colorCode, object?[]? content)
    {
        var parts = (content ?? Array.Empty<object?>()).Select(v => TextUtils.FormatString("{0}", v));
        return TextUtils.FormatString(highlightFormat, colorCode, string.Join(", ", parts));
    }
}
