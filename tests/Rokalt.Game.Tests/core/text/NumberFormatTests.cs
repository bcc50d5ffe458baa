/*
 * Checks the text NumberFormat makes of amounts, levels and highlighted values. The functions need
 * no game host, so the cases are plain input and output pairs. Most cases sit on either side of a
 * threshold.
 */
namespace Rokalt.Game.Tests.Core.Text;

public class NumberFormatTests
{
    /// <summary>
    /// Amounts are cut down, not rounded: 1999 gives 1K and 999,999,999 gives 999M. Negative
    /// amounts are written in full.
    /// </summary>
    [Theory]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1K")]
    [InlineData(1999L, "1K")]
    [InlineData(999_999_999L, "999M")]
    [InlineData(1_500_000_000L, "1B")]
    [InlineData(-5000L, "-5000")]
    public void shortenAmount1K(long amount, string expected) => Assert.Equal("$" + expected, NumberFormat.shortenAmount1K(amount, "$"));

    /// <summary>
    /// The threshold itself already shortens, and only decides whether to; the unit follows from
    /// the amount.
    /// </summary>
    [Theory]
    [InlineData(9999L, 10_000L, "9999")]
    [InlineData(10_000L, 10_000L, "10K")]
    [InlineData(9_999_999L, 10_000_000L, "9999999")]
    [InlineData(5_000_000_000L, 10_000_000L, "5B")]
    [InlineData(150_000L, 100_000L, "150K")]
    public void shortenAmountLongWaitsForItsThreshold(long amount, long threshold, string expected) =>
        Assert.Equal(expected, NumberFormat.shortenAmountLong(amount, "", threshold));

    /// <summary>
    /// Exactly one billion stays in full and also loses the prefix, which appears only with the
    /// short form.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000L, "1000000000")]
    [InlineData(1_000_000_001L, "x1B")]
    [InlineData(2_500_000_000L, "x2.5B")]
    public void shortenAmount1BsUsesBillionsOnlyAboveOneBillion(long amount, string expected) =>
        Assert.Equal(expected, NumberFormat.shortenAmount1Bs(amount, "x"));

    [Theory]
    [InlineData(1500.0, "1.5K")]
    [InlineData(2_000_000.0, "2.0M")]
    [InlineData(999.0, "999.0")]
    public void shortenAmountDoubleKeepsOneDecimal(double amount, string expected) =>
        Assert.Equal(expected, NumberFormat.shortenAmountDouble(amount, "", 1000));

    [Fact]
    public void floatsAreWrittenWithSevenSignificantDigits()
    {
        // In float arithmetic the product is about 15.000001, which needs eight digits to show.
        // Seven digits bring it back to 15.
        var fifteen = 0.15f * 100f;
        Assert.NotEqual(15f, fifteen);
        Assert.Equal("15", NumberFormat.formatNumber(fifteen, "", ""));
        Assert.Equal("15", TextUtils.FormatString("{0}", fifteen));
        Assert.Equal("15", TextUtils.FormatString("{0:G}", fifteen));
        Assert.Equal("0.3", TextUtils.FormatString("{0}", 0.1 + 0.2));
        Assert.Equal("1.5", TextUtils.FormatString("{0}", 1.5f));
        Assert.Equal("+12%", NumberFormat.formatNumber(12, "+", "%"));
        Assert.Equal("x2.25y", NumberFormat.formatNumberPointSecond(2.25, "x", "y"));
    }

    [Fact]
    public void levelsAndHighlights()
    {
        Assert.Equal("Lv.12", NumberFormat.formatLevel(12, "Lv."));
        Assert.Equal("<color=#ff0>15%, 3</color>", NumberFormat.getHighlightedText("#ff0", ["15%", 3f]));
    }
}
