/*
 * Covers the TextUtils helpers for timers, format strings, truncation, hex, random enum members
 * and small conversions. Most tests are tables of input and expected output. The class builds on
 * GameTest because some helpers log to the host or draw from its random generator, and those
 * effects are checked as well.
 */
namespace Rokalt.Game.Tests.Core.Text;

public class TextUtilsTests : GameTest
{
    const long day = 86400;

    /// <summary>
    /// Below an hour the text is minutes and seconds; from 3600 it is hours and minutes, and from
    /// 86400 days and hours. Smaller units are dropped, so 90061 seconds show as 1d 1h without the
    /// last 61.
    /// </summary>
    [Theory]
    [InlineData(-1L, TextUtils.timerNegativeText)]
    [InlineData(59L, "00:59")]
    [InlineData(61L, "01:01")]
    [InlineData(3600L, "1h 0m")]
    [InlineData(day, "1d 0h")]
    [InlineData(day + 3600 + 61, "1d 1h")]
    public void formatTimerPicksTheTwoLargestUnits(long seconds, string expected) => Assert.Equal(expected, TextUtils.formatTimer(seconds));

    /// <summary>
    /// 3700 is 61 × 60 + 40, so minutes run past 59. Negative times count as zero.
    /// </summary>
    [Theory]
    [InlineData(3700L, "61:40")]
    [InlineData(-5L, "0:0")]
    public void formatTimerMinsDoesNotWrapMinutes(long seconds, string expected) => Assert.Equal(expected, TextUtils.formatTimerMins(seconds, "{0}:{1}"));

    [Theory]
    [InlineData(day + 3600 + 61, "25:1:1")]
    [InlineData(-5L, "0:0:0")]
    public void formatTimerHoursDoesNotWrapHours(long seconds, string expected) => Assert.Equal(expected, TextUtils.formatTimerHours(seconds, "{0}:{1}:{2}"));

    /// <summary>
    /// An index without an argument, an unclosed brace and a name in place of an index would each
    /// make string.Format throw. The caller gets the raw format instead.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}")]
    [InlineData("{0")]
    [InlineData("{x}")]
    public void aFaultyFormatComesBackUnchanged(string format) => Assert.Equal(format, TextUtils.FormatString(format, 1));

    [Theory]
    [InlineData(1500L, 1000L, "1.5K")]
    [InlineData(999L, 1000L, "999")]
    [InlineData(2_000_000L, 1000L, "2M")]
    public void shortenAmountUsesTheCallersNumberFormat(long amount, long threshold, string expected) =>
        Assert.Equal(expected, TextUtils.shortenAmount(amount, threshold, "0.#"));

    /// <summary>
    /// Cutting toward zero turns -1.25 into -1.2, where rounding down would give -1.3.
    /// </summary>
    [Theory]
    [InlineData(1.239f, 2, 1.23f)]
    [InlineData(-1.25f, 1, -1.2f)]
    [InlineData(2.0009f, 3, 2f)]
    public void getFloatTruncatesTowardZero(float f, int places, float expected)
    {
        var result = places switch { 1 => TextUtils.GetFloat1(f), 2 => TextUtils.GetFloat2(f), _ => TextUtils.GetFloat3(f) };
        Assert.Equal(expected, result);
    }

    /// <summary>
    /// The dots count toward the limit: 8 leaves five letters and three dots. Below 3 the dots do
    /// not fit, so the text is simply cut.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 10, "abcdefghij")]
    [InlineData("abcdefghij", 8, "abcde...")]
    [InlineData("abcdefghij", 3, "...")]
    [InlineData("abcdefghij", 2, "ab")]
    [InlineData("abcdefghij", -4, "")]
    [InlineData(null, 4, "")]
    public void cutStringFitsTheLimit(string? text, int max, string expected) => Assert.Equal(expected, TextUtils.CutString(text, max));

    /// <summary>
    /// Spaces are skipped. An odd last digit becomes a byte of its own, so "abc" is AB 0C and not
    /// 0A BC. One bad character empties the whole result.
    /// </summary>
    [Theory]
    [InlineData("0aFf", new byte[] { 0x0A, 0xFF })]
    [InlineData("0a ff", new byte[] { 0x0A, 0xFF })]
    [InlineData("abc", new byte[] { 0xAB, 0x0C })]
    [InlineData("zz", new byte[0])]
    [InlineData("", new byte[0])]
    public void hexTextParsesOrGivesNoBytes(string text, byte[] expected) => Assert.Equal(expected, TextUtils.strToHexByte(text));

    [Fact]
    public void nonHexTextIsLogged()
    {
        TextUtils.strToHexByte("0g");
        Assert.True(host.log.contains("not hexadecimal", LogLevel.Error));
    }

    [Fact]
    public void bytesAndHex()
    {
        // The highest byte comes first, whatever the byte order of the machine.
        Assert.Equal(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }, TextUtils.UlongToByte(0x0102030405060708UL));
        Assert.Equal("0AFF", TextUtils.ToHexString([0x0A, 0xFF]));
        Assert.Equal("", TextUtils.ToHexString(null));
    }

    [Fact]
    public void randomMembersLeaveOutTheExcludedOnesAndSurviveExcludingAll()
    {
        // Records the draws made from the game's generator, so the test can tell which calls
        // advance it. That matters for runs repeated from a seed.
        var rec = recordDraws();
        for (var i = 0; i < 20; i++)
            Assert.Equal(FourDirection.Back, TextUtils.getRandomEnum(FourDirection.Left, FourDirection.Right, FourDirection.Front, FourDirection.Left));
        Assert.All(rec.draws, d => Assert.Equal((0.0, 1.0), (d.min, d.max)));

        // Clearing here means the empty check further down also covers the call that excludes
        // every member.
        rec.draws.Clear();
        Assert.Equal(FourDirection.Left, TextUtils.getRandomEnum(Enum.GetValues<FourDirection>()));
        Assert.True(host.log.contains("every member", LogLevel.Warning));

        // the draws that need no exclusion never move the game's generator
        TextUtils.getRandomEnum<FourDirection>();
        // Nine are asked for but the enum yields only four different members, so the request is
        // capped instead of looping for more.
        var unique = TextUtils.getRandomUniqueEnums<FourDirection>(9);
        Assert.Empty(rec.draws);
        Assert.Equal(4, unique.Distinct().Count());
        Assert.Equal(2, TextUtils.getRandomUniqueEnums<FourDirection>(2).Count);
    }

    [Theory]
    [InlineData(FourDirection.Back, FourDirection.Front)]
    [InlineData(FourDirection.Left, FourDirection.Right)]
    [InlineData((FourDirection)9, FourDirection.Left)]
    public void oppositeDirections(FourDirection direction, FourDirection expected) =>
        Assert.Equal(expected, TextUtils.getOppositeFourDirection(direction));

    [Fact]
    public void smallConversions()
    {
        Assert.Equal("a%20b%2Bc%26", TextUtils.escapeStringToUrl("a b+c&"));
        // A turn of 90 degrees takes the X axis to the Y axis. Comparing to five decimals allows
        // for the tiny remainder float trigonometry leaves in X.
        var turned = TextUtils.getDirectionFromBaseAndAngleOffet(Vector3.UnitX, 90f);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
        Assert.Equal("Lv7", TextUtils.GetString("Lv", 7));
    }
}
