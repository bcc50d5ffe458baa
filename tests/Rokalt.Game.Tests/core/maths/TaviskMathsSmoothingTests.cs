/*
 * Pins the numbers behind TaviskMaths' smoothing and springs: the decay factor first, then the
 * Lerp overloads that must agree with it, then the spring step and the spring itself. Expected
 * spring values are built from SpringVelocityStep and LerpDecayFactor, so a change to either moves
 * those tests too. Lerp takes its time step as an argument, while Spring also depends on
 * Time.deltaTime, which stays zero until the host is stepped. The spring tests therefore differ
 * mainly in whether host.step() has run.
 */
namespace Rokalt.Game.Tests.Core.Maths;

public class TaviskMathsSmoothingTests : GameTest
{
    [Fact]
    public void theConstantsHaveTheirFixedValues()
    {
        Assert.Equal((0.017453292f, 57.29578f, 3.1415927f), (TaviskMaths.degToRad, TaviskMaths.radToDeg, TaviskMaths.pi));
        Assert.Equal((60f, 10f), (TaviskMaths.smoothingFrameRate, TaviskMaths.springSubStepDivisor));
        Assert.Equal((1e-5f, 1e-6f, 1e-15f), (TaviskMaths.unitVectorThreshold, TaviskMaths.segmentThreshold, TaviskMaths.zeroLengthThreshold));
    }

    /// <summary>
    /// The share of the gap that remains is (1 - rate) raised to the number of sixtieths in the
    /// step: 1/30 s at rate 0.1 is two sixtieths, so 0.9 x 0.9 = 0.81. Rates above one leave
    /// nothing and negative rates leave everything, so no rate gives a factor outside 0 to 1 here.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f / 60, 0.9f)]
    [InlineData(0.1f, 1f / 30, 0.81f)]
    [InlineData(1f, 0.001f, 0f)]
    [InlineData(3f, 0.5f, 0f)]
    [InlineData(0f, 5f, 1f)]
    [InlineData(-2f, 5f, 1f)]
    public void theDecayFactorKeepsOneMinusRateOfTheGapPerSixtiethOfASecond(float rate, float deltaTime, float expected)
    {
        Assert.Equal(expected, TaviskMaths.LerpDecayFactor(rate, deltaTime), 5);
    }

    [Fact]
    public void smoothingCoversTheSameGroundAtAnyFrameRate()
    {
        Assert.Equal(1f, TaviskMaths.Lerp(0f, 10f, 0.1f, 1f / 60), 4);
        // Two half-length steps each keep the square root of 0.9, and together 0.9, so they must
        // land where the single 1/60 s step did.
        var twice = TaviskMaths.Lerp(TaviskMaths.Lerp(0f, 10f, 0.1f, 1f / 120), 10f, 0.1f, 1f / 120);
        Assert.Equal(1f, twice, 4);
        // Two sixtieths keep 0.81 of the gap of 10, which leaves the value at 10 - 8.1 = 1.9.
        Assert.Equal(1.9f, TaviskMaths.Lerp(0f, 10f, 0.1f, 1f / 30), 4);
    }

    [Fact]
    public void aZeroStepOrANonPositiveRateKeepsTheValueAndRateOneReachesTheTarget()
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f);
        var c32 = new Color32(10, 20, 30, 40);
        var target32 = new Color32(200, 100, 0, 255);
        // A zero step wins even over rate one: the value stays at 3 instead of jumping to 8. The
        // comparisons have no tolerance, so the start must come back unchanged in every overload.
        Assert.Equal(3f, TaviskMaths.Lerp(3f, 8f, 1f, 0f));
        Assert.Equal(new Vector2(1, 2), TaviskMaths.Lerp(new Vector2(1, 2), Vector2.One * 9, 1f, 0f));
        Assert.Equal(new Vector3(1, 2, 3), TaviskMaths.Lerp(new Vector3(1, 2, 3), Vector3.Zero, 0.5f, 0f));
        Assert.Equal(new Vector4(1, 2, 3, 4), TaviskMaths.Lerp(new Vector4(1, 2, 3, 4), Vector4.Zero, 0.5f, 0f));
        Assert.Equal(q, TaviskMaths.Lerp(q, Quaternion.Identity, 0.5f, 0f));
        Assert.Equal(Color.red, TaviskMaths.Lerp(Color.red, Color.blue, 0.5f, 0f));
        Assert.Equal(c32, TaviskMaths.Lerp(c32, target32, 0.5f, 0f));

        Assert.Equal(2f, TaviskMaths.Lerp(2f, 8f, 0f, 0.5f));
        Assert.Equal(2f, TaviskMaths.Lerp(2f, 8f, -1f, 0.5f));
        Assert.Equal(c32, TaviskMaths.Lerp(c32, target32, -1f, 0.5f));

        // At rate one a step of only 0.01 s must land exactly on the target, with no remainder
        // left by the arithmetic.
        Assert.Equal(8f, TaviskMaths.Lerp(2f, 8f, 1f, 0.01f));
        Assert.Equal(Color.blue, TaviskMaths.Lerp(Color.red, Color.blue, 1f, 0.01f));
        Assert.Equal(target32, TaviskMaths.Lerp(c32, target32, 1f, 0.01f));
        var reached = TaviskMaths.Lerp(q, Quaternion.Identity, 1f, 0.01f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with one instead of the components.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(reached, Quaternion.Identity)), 5);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(0.999f)]
    public void aByteColourNeverWrapsBetweenBlackAndWhite(float rate)
    {
        var clear = new Color32(0, 0, 0, 0);
        var white = new Color32(255, 255, 255, 255);
        // a longer step leaves less of the start: the channels move steadily toward the target, never wrapping
        byte lastUp = 0, lastDown = 255;
        // The step grows by half each time, from 1e-5 s to about 4.3 s, so the loop covers both
        // steps too short to move a byte and steps that nearly finish. A channel that wrapped
        // would show as up falling or down rising.
        for (var dt = 1e-5f; dt < 5f; dt *= 1.5f)
        {
            var up = TaviskMaths.Lerp(clear, white, rate, dt);
            var down = TaviskMaths.Lerp(white, clear, rate, dt);
            Assert.True(up.r >= lastUp && down.r <= lastDown, $"dt {dt}: up {up.r} after {lastUp}, down {down.r} after {lastDown}");
            Assert.Equal((up.r, up.r, up.r), (up.g, up.b, up.a));
            (lastUp, lastDown) = (up.r, down.r);
        }
        // Makes sure the loop really moved the channels. The slowest case, rate 0.01, keeps about
        // 0.07 of the gap after 4.3 s, which puts up near 236 and down near 19.
        Assert.True(lastUp > 200 && lastDown < 55);
    }

    [Fact]
    public void theSpringStepIsCappedAtATenthOfAPeriod()
    {
        // w = 2 pi; h = min(1 / (1 x 10), 1) = 0.1
        var w = 2f * TaviskMaths.pi;
        // The spring pull is w squared x h x gap and the damping term is w x 2 x h x damping x
        // velocity, which is zero here because the spring starts at rest. The result is about
        // 3.95. The 99 passed below does not appear in it, so that argument must not affect the
        // step.
        var expected = 0f + w * w * 0.1f * 1f - w * 2f * 0.1f * 0.5f * 0f;
        Assert.Equal(expected, TaviskMaths.SpringVelocityStep(0f, 1f, 0f, 0.5f, 1f, 99f, 1f), 4);
        // A step of 0.01 is below the cap of 0.1 and is used as it is.
        Assert.Equal(w * w * 0.01f, TaviskMaths.SpringVelocityStep(0f, 1f, 0f, 0.5f, 1f, 99f, 0.01f), 4);
    }

    [Fact]
    public void withNoFrameTimeTheSpringKeepsItsVelocityButStillMoves()
    {
        // A precondition for the rest of the test: the host has not been stepped, so there is no
        // frame time to blend the velocity with.
        Assert.Equal(0f, Time.deltaTime);
        float value = 1f, velocity = 2f;
        TaviskMaths.Spring(ref value, 10f, ref velocity, 0.5f, 3f, 0.2f, 0.25f);
        // With zero frame time the whole old velocity is kept, yet the position still advances by
        // velocity times the step passed in: 1 + 2 x 0.25 = 1.5.
        Assert.Equal((2f, 1.5f), (velocity, value));

        var v3 = Vector3.Zero;
        var vel3 = new Vector3(1, -1, 4);
        TaviskMaths.Spring(ref v3, Vector3.One * 5, ref vel3, 0.5f, 3f, 0.2f, 0.5f);
        Assert.Equal((new Vector3(1, -1, 4), new Vector3(0.5f, -0.5f, 2f)), (vel3, v3));
    }

    [Fact]
    public void withFrameTimeTheSpringBlendsTowardTheSteppedVelocityBySpeed()
    {
        // Gives Time.deltaTime a positive value, without which the velocity below would never
        // leave zero.
        host.step();
        var f = Time.deltaTime;
        Assert.True(f > 0);
        float value = 0f, velocity = 0f;
        // At frequency 2 the cap is 1 / (2 x 10) = 0.05, so the step of 0.02 is used whole.
        var stepped = TaviskMaths.SpringVelocityStep(0f, 1f, 0f, 0.3f, 2f, 0f, 0.02f);
        var keep = TaviskMaths.LerpDecayFactor(0.5f, f);
        TaviskMaths.Spring(ref value, 1f, ref velocity, 0.3f, 2f, 0.5f, 0.02f);
        // The old velocity is zero, so only the share that is not kept, 1 - keep, of the stepped
        // velocity remains.
        Assert.Equal(stepped * (1 - keep), velocity, 4);
        // The position moves with the velocity just blended, not the one from before the call,
        // which would have left it at zero.
        Assert.Equal(velocity * 0.02f, value, 6);

        var v2 = Vector2.Zero;
        var vel2 = Vector2.Zero;
        TaviskMaths.Spring(ref v2, new Vector2(1, 1), ref vel2, 0.3f, 2f, 0.5f, 0.02f);
        // Each component of the vector overload must follow the same path as the scalar spring.
        Assert.Equal(velocity, vel2.X, 6);
        Assert.Equal(vel2.X, vel2.Y);
    }
}
