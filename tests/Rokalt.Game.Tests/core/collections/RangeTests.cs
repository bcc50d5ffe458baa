/*
 * Pins CollectionUtils.range, whose length is the number of whole steps fitting the span: 0 to 10
 * by 3 gives three values, without 9.
 */
namespace Rokalt.Game.Tests.Core.Collections;

public class RangeTests
{
    /// <summary>
    /// A negative step counts down from the start, yet its size still sets the length: 3 / 1 gives
    /// three values.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, "0 1 2 3 4")]
    [InlineData(0, 10, 3, "0 3 6")]
    [InlineData(0, 3, -1, "0 -1 -2")]
    [InlineData(5, 0, 1, "")]
    [InlineData(2, 3, 5, "")]
    [InlineData(int.MinValue, int.MaxValue, int.MaxValue, "-2147483648 -1")]
    public void valuesAdvanceByTheStepAndAPartialStepIsDropped(int start, int stop, int step, string expected) =>
        Assert.Equal(expected, string.Join(" ", CollectionUtils.range(start, stop, step)));

    [Fact]
    public void aZeroStepGivesOneZeroPerDie() => Assert.Equal(new[] { 0, 0, 0, 0 }, CollectionUtils.range(4, 0));
}
