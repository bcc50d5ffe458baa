/*
 * Pins each listed easing curve at 0, 0.5 and 1, to five decimals. The rows are written by hand,
 * so a new curve is tested only once it gets a row with its middle value.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class EaseTests
{
    // the middle values of the standard curves (back overshoot 1.70158)
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InSine, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.70710678f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.13397460f)]
    [InlineData(Ease.OutCirc, 0.86602540f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void everyCurveStartsAt0EndsAt1AndPassesItsMiddleValue(Ease ease, float middle)
    {
        // The bare formula 2^(10t - 10) gives about 0.00098 at 0, too far off for five decimals,
        // so InExpo has to meet its start exactly.
        Assert.Equal(0f, Easing.evaluate(ease, 0f), 5);
        // Back curves leave the 0 to 1 range: InBack gives 2.70158 * 0.125 - 1.70158 * 0.25 =
        // -0.0876975.
        Assert.Equal(middle, Easing.evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.evaluate(ease, 1f), 5);
    }
}
