using System.Globalization;
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// Composite formatting with the fixed culture and the number forms the game's texts expect: a float written
/// with a plain placeholder uses the general form with at most 7 significant digits (15, not 15.000001), a double
/// at most 15. .NET's own default is the shortest round-trip text, which shows float noise.
/// </summary>
public sealed class FixedNumberFormatter : IFormatProvider, ICustomFormatter
{
    public static readonly FixedNumberFormatter instance = new(CachedWaits.culture);

    readonly CultureInfo culture;

    public FixedNumberFormatter(CultureInfo culture) => this.culture = culture;

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : culture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        var general = string.IsNullOrEmpty(format) || format is "G" or "g";
        return arg switch
        {
            null => "",
            float f when general => f.ToString("G7", culture),
            double d when general => d.ToString("G15", culture),
            IFormattable formattable => formattable.ToString(format, culture),
            _ => arg.ToString() ?? "",
        };
    }

    /// <summary>A float in the general form with at most 7 significant digits.</summary>
    public static string general(float value) => value.ToString("G7", CachedWaits.culture);
}
