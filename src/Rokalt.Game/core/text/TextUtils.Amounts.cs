using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

public static partial class TextUtils
{
    public const string shortenThousandsFormat = "{0}K";
    public const string shortenMillionsFormat = "{0}M";
    public const string shortenBillionsFormat = "{0}B";

    /// <summary>
    /// The amount shortened to thousands, millions or billions once it reaches both the unit and
    /// <paramref name="threshold"/>, the number written with the caller's number format (e.g. "0.#").
    /// </summary>
    public static string shortenAmount(long amount, long threshold, string format)
    {
        if (amount >= 1_000_000_000 && amount >= threshold) return FormatString(shortenBillionsFormat, withFormat(amount / 1e9f, format));
        if (amount >= 1_000_000 && amount >= threshold) return FormatString(shortenMillionsFormat, withFormat(amount / 1e6f, format));
        if (amount >= 1_000 && amount >= threshold) return FormatString(shortenThousandsFormat, withFormat(amount / 1e3f, format));
        return withFormat(amount, format);
    }

    /// <summary>The number in a .NET number format; a format .NET refuses falls back to the general form.</summary>
    static string withFormat(IFormattable number, string? format)
    {
        try
        {
            return number.ToString(format, CachedWaits.culture);
        }
        catch (FormatException)
        {
            return FixedNumberFormatter.instance.Format(null, number, null);
        }
    }
}
