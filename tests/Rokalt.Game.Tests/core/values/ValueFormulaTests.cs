/*
 * Pins the arithmetic and the text output of the values that fill the placeholders of a
 * description: plain ones, ones that grow with level, long ones and ones with a random part.
 * Percentages are held as fractions and scaled by a hundred for display, so 0.2 reads as 20. The
 * text types take their values by list position.
 */
namespace Rokalt.Game.Tests.Core.Values;

public class ValueFormulaTests : GameTest
{
    static ValueIncrement increment(float value, float step, int interval, bool percentage = false) =>
        new() { value = value, incrementValue = step, incrementInterval = interval, isPercentage = percentage };

    [Fact]
    public void aPercentageIsShownTimesAHundredAndWrittenInSevenDigits()
    {
        var v = new ValueFormation(0.15f, true);
        // In single precision 0.15 times 100 is slightly above 15. Text of seven significant
        // digits hides that, which is why the strings below read 15.
        Assert.Equal(15.000001f, v.displayedValue);
        Assert.Equal(0, v.valueInt);
        // The cast drops the fraction toward zero, so -2.7 gives -2 and not -3.
        Assert.Equal(-2, new ValueFormation(-2.7f, false).valueInt);
        var text = new StringFormation { content = "+{0}", listValue = [v] };
        Assert.Equal("+15", text.getFormattedContent());
        Assert.Equal("+15%", text.getFormattedContentPercentage());
    }

    /// <summary>
    /// Whole steps are level / interval in integer division. Level 5 with interval 3 is one step,
    /// 10 + 2.5 = 12.5, and level 7 is two steps, 15.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(2, 10f)]
    [InlineData(3, 12.5f)]
    [InlineData(5, 12.5f)]
    [InlineData(7, 15f)]
    [InlineData(-4, 7.5f)]   // steps truncate toward zero: -1 step
    public void incrementsGrowEveryIntervalLevels(int level, float expected) =>
        Assert.Equal(expected, increment(10f, 2.5f, 3).getValue(level));

    [Fact]
    public void incrementEdgeCases()
    {
        // An interval of zero means no growth, so the base value comes back and nothing is
        // divided.
        Assert.Equal(4f, increment(4f, 1f, 0).getValue(99));
        var pct = increment(0.1f, 0.05f, 1, percentage: true);
        Assert.Equal(0.15f, pct.getValue(1), 6);
        Assert.Equal(5f, pct.displayedIncrementValue, 5);
        var text = new StringValueIncrement { content = "{0}", listValue = [pct] };
        Assert.Equal("15", text.getFormattedContent(1));
        Assert.Equal("15%", text.getFormattedContentPercentage(1));
        Assert.Equal("<color=red>15%</color>", text.getHighlightedContentPercentage(1, "red"));
        // A negative interval still divides: 3 / -1 is -3 steps of 1.
        Assert.Equal(-3f, increment(0f, 1f, -1).getValue(3));
    }

    [Fact]
    public void aDescriptionFillsItsValuesInListOrder()
    {
        var text = new StringFormation
        {
            content = "{0} and {1}",
            listValue = [new ValueFormation(0.2f, true), new ValueFormation(30f, false)],
        };
        Assert.Equal("20 and 30", text.getFormattedContent());
        Assert.Equal("20% and 30", text.getFormattedContentPercentage());
        // The content has one placeholder, yet both values appear, joined by a comma inside the
        // colour tag.
        Assert.Equal("<color=#0f0>20%, 30</color>", new StringFormation { content = "{0}", listValue = text.listValue }.getHighlightedContentPercentage("#0f0"));
        Assert.Equal(0.2f, text.firstValue);
        Assert.Equal(30f, text.secondValue);
    }

    [Fact]
    public void missingValuesLeaveTheTextAsItIs()
    {
        var empty = new StringFormation { content = "{0} more" };
        // Without values the placeholder stays in the text and no format exception is thrown.
        Assert.Equal("{0} more", empty.getFormattedContent());
        Assert.Equal(0f, empty.firstValue);
        Assert.Equal(0f, empty.secondValue);
        Assert.Equal("plain", new StringFormation { content = "plain" }.getFormattedContentPercentage());
    }

    [Fact]
    public void longValuesAreWholeNumbers()
    {
        var text = new StringFormationLong { content = "{0}/{1}", listValue = [new ValueFormationLong(3, true), new ValueFormationLong(1234567890123, false)] };
        // The second number passes through single precision, where neighbours of this size lie
        // 131072 apart, so 1234567890123 comes out as 1234567954432.
        Assert.Equal("300%/1234567954432", text.getFormattedContentPercentage());
    }

    [Fact]
    public void aRangedAmountDrawsOncePerCall()
    {
        var rec = recordDraws();
        var v = new ValueFormationRangedAmount { value = 2f, min = 5f, max = 5f };
        // Equal bounds fix the draw at 5, which gives 2 * 3 + 5 = 11.
        Assert.Equal(11f, v.getValue(3));
        Assert.Equal(11, v.getDisplayValueInt(3));
        v.isPercentage = true;
        Assert.Equal(1100, v.getDisplayValueInt(3));
        Assert.Equal(3, rec.draws.Count);
        Assert.All(rec.draws, d => Assert.Equal(("float", 5.0, 5.0), (d.kind, d.min, d.max)));
    }
}
