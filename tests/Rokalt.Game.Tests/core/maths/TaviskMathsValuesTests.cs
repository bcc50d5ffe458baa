/*
 * Fixes the results of TaviskMaths' rounding, clamping, approaching, remapping and conversion
 * helpers. The helpers are called directly with plain values and no game host, so the tests share
 * no state and can run in any order. Several rows record tie, sign and out-of-range behaviour that
 * differs from the usual rounding or clamping, so callers can depend on these exact results.
 */
namespace Rokalt.Game.Tests.Core.Maths;

public class TaviskMathsValuesTests
{
    /// <summary>
    /// The grid has 10 x decimals steps per unit, not a power of ten: with 2 decimals, 1.234 x 20 =
    /// 24.68 rounds to 25, and 25 / 20 = 1.25. Zero and negative decimals round to whole numbers,
    /// with halves going to the even one.
    /// </summary>
    [Theory]
    [InlineData(1.234f, 2, 1.25f)]
    [InlineData(1.234f, 1, 1.2f)]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(-2.5f, -3, -2f)]
    [InlineData(0.35f, 3, 1f / 3)]
    public void roundToDecimalUsesAGridOfTenTimesTheDecimals(float value, int decimals, float expected)
    {
        Assert.Equal(expected, TaviskMaths.RoundToDecimal(value, decimals), 5);
    }

    /// <summary>
    /// An odd number lies halfway between two even ones and goes to the one further from zero: 5
    /// gives 6 and -3 gives -4. Rounding the halved value to even would turn 1 into 0 and 5 into 4.
    /// </summary>
    [Theory]
    [InlineData(3f, 4)]
    [InlineData(1f, 2)]
    [InlineData(-1f, -2)]
    [InlineData(2.9f, 2)]
    [InlineData(5f, 6)]
    [InlineData(-3f, -4)]
    [InlineData(0.4f, 0)]
    public void roundToNearestEvenSendsHalfwayValuesAwayFromZero(float n, int expected)
    {
        Assert.Equal(expected, TaviskMaths.roundToNearestEvenNumber(n));
    }

    /// <summary>
    /// The value is doubled, cut and halved again: 1.7 becomes 3.4, then 3, then 1.5. The cut goes
    /// toward zero, so -1.7 gives -1.5 and 0.49 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1.5f)]
    [InlineData(-1.7f, -1.5f)]
    [InlineData(2f, 2f)]
    [InlineData(0.49f, 0f)]
    public void roundToNearestHalfTruncatesTowardZero(float a, float expected)
    {
        Assert.Equal(expected, TaviskMaths.RoundToNearestHalf(a), 5);
    }

    [Fact]
    public void roundVector3RoundsHalvesToEven()
    {
        Assert.Equal(new Vector3(2, 4, -2), TaviskMaths.RoundVector3(new Vector3(2.5f, 3.5f, -2.5f)));
    }

    /// <summary>
    /// With positive options a tie follows pickSmallest whatever the list order. With -4 and -6
    /// equally far from -5 and pickSmallest set, the one listed first is returned. An empty list
    /// gives zero.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { 4f, 6f }, true, 4f)]
    [InlineData(5f, new[] { 4f, 6f }, false, 6f)]
    [InlineData(5f, new[] { 6f, 4f }, true, 4f)]
    [InlineData(-5f, new[] { -4f, -6f }, true, -4f)]
    [InlineData(-5f, new[] { -6f, -4f }, true, -6f)]
    [InlineData(7.2f, new[] { 1f, 7f, 9f, 7.5f }, true, 7f)]
    [InlineData(3f, new float[0], true, 0f)]
    public void roundToClosestPicksTheNearestAndBreaksTiesAsAsked(float value, float[] options, bool pickSmallest, float expected)
    {
        Assert.Equal(expected, TaviskMaths.RoundToClosest(value, options, pickSmallest));
    }

    /// <summary>
    /// At most one full turn is added or removed before the clamp: 800 becomes 440 and is clamped
    /// to 360, while -800 becomes -440 and already fits its range.
    /// </summary>
    [Theory]
    [InlineData(-400f, -180f, 180f, -40f)]
    [InlineData(800f, 0f, 360f, 360f)]
    [InlineData(-800f, -720f, 0f, -440f)]
    [InlineData(30f, 45f, 90f, 45f)]
    [InlineData(60f, 45f, 90f, 60f)]
    public void clampAngleWrapsOnceEachWayThenClamps(float angle, float min, float max, float expected)
    {
        Assert.Equal(expected, TaviskMaths.ClampAngle(angle, min, max));
    }

    /// <summary>
    /// The amount is a step toward the target that cannot overshoot it: 0.9 + 0.3 stops at 1. A
    /// negative amount moves away from the target, and values as close as 1 and 0.9999999 return
    /// the start unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.3f, 0.3f)]
    [InlineData(0.9f, 1f, 0.3f, 1f)]
    [InlineData(1f, 0.9999999f, 5f, 1f)]
    [InlineData(1f, 0f, 0.25f, 0.75f)]
    [InlineData(0.1f, 0f, 0.3f, 0f)]
    [InlineData(0f, 1f, -0.5f, -0.5f)]
    [InlineData(0f, 0f, 1f, 0f)]
    public void approachStopsAtTheTargetAndLeavesNearlyEqualValues(float from, float to, float amount, float expected)
    {
        Assert.Equal(expected, TaviskMaths.Approach(from, to, amount), 6);
    }

    /// <summary>
    /// Each flag switches on one bound. With min 20 above max 10, -5 is first raised to 20 and then
    /// lowered to 10, so the upper bound wins.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, false, true, 5f)]
    [InlineData(-5f, 0f, 10f, true, false, 0f)]
    [InlineData(-5f, 0f, 10f, false, true, -5f)]
    [InlineData(15f, 0f, 10f, true, false, 15f)]
    [InlineData(15f, 0f, 10f, false, true, 10f)]
    [InlineData(-5f, 20f, 10f, true, true, 10f)]
    public void clampAppliesOnlyTheBoundsAskedForTheUpperLast(float value, float min, float max, bool clampMin, bool clampMax, float expected)
    {
        Assert.Equal(expected, TaviskMaths.Clamp(value, min, max, clampMin, clampMax));
    }

    [Fact]
    public void remapSumAndConversions()
    {
        Assert.Equal(75f, TaviskMaths.Remap(0.5f, 0f, 1f, 50f, 100f));
        // Input beyond the source range is extrapolated, not clamped: 2 on a 0 to 1 range lands at
        // 50 + 2 x 50 = 150.
        Assert.Equal(150f, TaviskMaths.Remap(2f, 0f, 1f, 50f, 100f));
        Assert.Equal(0.25f, TaviskMaths.Remap01(3f, 2f, 6f));
        Assert.Equal(0, TaviskMaths.Sum([]));
        Assert.Equal(0, TaviskMaths.Sum(null));
        // The sum wraps on overflow instead of throwing, so int.MaxValue + 1 becomes int.MinValue.
        Assert.Equal(int.MinValue, TaviskMaths.Sum([int.MaxValue, 1]));
        Assert.Equal(6, TaviskMaths.Sum([1, 2, 3]));
        Assert.Equal(new Vector3(1, 2, 0), TaviskMaths.Vector2ToVector3(new Vector2(1, 2)));
        Assert.Equal(new Vector3(1, 2, 7), TaviskMaths.Vector2ToVector3(new Vector2(1, 2), 7));
        Assert.Equal(new Vector2(1, 2), TaviskMaths.Vector3ToVector2(new Vector3(1, 2, 3)));
    }
}
