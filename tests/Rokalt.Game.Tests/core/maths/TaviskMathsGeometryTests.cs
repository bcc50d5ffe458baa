/*
 * Pins the geometry helpers of TaviskMaths with vectors simple enough to check by hand. The
 * conventions are easy to confuse: AngleBetween measures clockwise, while the rotations turn
 * counter-clockwise, and angles are given in degrees. Results that pass through trigonometry are
 * compared by near, which allows a small distance, and exact equality is kept for cases that
 * should involve no rounding.
 */
namespace Rokalt.Game.Tests.Core.Maths;

public class TaviskMathsGeometryTests
{
    static void near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    static void near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Turning from (1, 0) to (0, 1) is a quarter turn counter-clockwise, so the clockwise answer
    /// is 270 and the reverse order gives 90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 270f)]
    [InlineData(0f, 1f, 1f, 0f, 90f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(2f, 2f, 5f, 5f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f)]
    public void angleBetweenIsClockwiseFromAToBAndZeroForAZeroVector(float ax, float ay, float bx, float by, float expected)
    {
        Assert.Equal(expected, TaviskMaths.AngleBetween(new Vector2(ax, ay), new Vector2(bx, by)), 3);
    }

    [Fact]
    public void directionsFromAnglesFollowTheirPlanes()
    {
        near(new Vector3(0, 0, 1), TaviskMaths.DirectionFromAngle(0, 0));
        // The two angles act as a sum: 60 + 30 gives 90. In this form 0 points along z and 90
        // along x, while the 2D form starts at x and turns towards y.
        near(new Vector3(1, 0, 0), TaviskMaths.DirectionFromAngle(60, 30));
        near(new Vector3(1, 0, 0), TaviskMaths.DirectionFromAngle2D(0, 0));
        near(new Vector3(0, 1, 0), TaviskMaths.DirectionFromAngle2D(45, 45));
        near(new Vector2(0, -3), TaviskMaths.calculateOffsetByDegreeAndDistance(270, 3));
        near(new Vector2(-2, 1), TaviskMaths.RotateVector2(new Vector2(1, 2), 90));
        Assert.Equal(new Vector2(1.5f, -2.25f), TaviskMaths.RotateVector2(new Vector2(1.5f, -2.25f), 0f));
    }

    [Fact]
    public void rotatingAboutAPivotWithAFloatAngleDropsZ()
    {
        // The offset from the pivot is (1, 0), which turns to (0, 1) and lands on (1, 2). z comes
        // out as 0 although both inputs have 5. The float angle is what selects this overload.
        var turned = TaviskMaths.RotatePointAroundPivot(new Vector3(2, 1, 5), new Vector3(1, 1, 5), 90f);
        near(new Vector3(1, 2, 0), turned);
    }

    [Fact]
    public void rotatingWithAQuaternionOrEulerAnglesKeepsDepthAndTurnsCounterClockwiseAboutZ()
    {
        var point = new Vector3(2, 1, 5);
        var pivot = new Vector3(1, 1, 5);
        // CreateFromAxisAngle takes radians, whereas the Euler overload below takes the same
        // quarter turn as 90 degrees.
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        near(new Vector3(1, 2, 5), TaviskMaths.RotatePointAroundPivot(point, pivot, q));
        near(new Vector3(1, 2, 5), TaviskMaths.RotatePointAroundPivot(point, pivot, new Vector3(0, 0, 90)));
        near(new Vector3(0, 1, 0), TaviskMaths.getDirectionFromBaseAndAngleOffet(new Vector3(1, 0, 0), 90));
        // LookAt2D turns the x axis towards the given vector, whose length does not matter: (0, 4)
        // gives a unit y.
        near(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, TaviskMaths.LookAt2D(new Vector2(0, 4))));
        near(new Vector3(-1, 0, 0), Vector3.Transform(Vector3.UnitX, TaviskMaths.LookAt2D(new Vector2(-2, 0))));
    }

    [Fact]
    public void theTripleProductTellsTheSideWithoutNormalising()
    {
        // The cross product of (2, 0, 0) and (0, 3, 0) is (0, 0, 6), and its dot product with the
        // z axis is 6. Swapping the inputs flips the sign, and parallel vectors give 0.
        Assert.Equal(6f, TaviskMaths.AngleDirection(new Vector3(2, 0, 0), new Vector3(0, 3, 0), Vector3.UnitZ));
        Assert.Equal(-6f, TaviskMaths.AngleDirection(new Vector3(0, 3, 0), new Vector3(2, 0, 0), Vector3.UnitZ));
        Assert.Equal(0f, TaviskMaths.AngleDirection(new Vector3(2, 0, 0), new Vector3(4, 0, 0), Vector3.UnitZ));
    }

    [Theory]
    [InlineData(5f, 3f, 5f, 0f)]
    [InlineData(12f, 1f, 10f, 0f)]
    [InlineData(-3f, -1f, 0f, 0f)]
    public void aPointProjectsOntoTheSegmentAndPastAnEndOntoThatEnd(float px, float py, float ex, float ey)
    {
        var start = Vector3.Zero;
        var end = new Vector3(10, 0, 0);
        var p = new Vector3(px, py, 0);
        near(new Vector3(ex, ey, 0), TaviskMaths.ProjectPointOnLine(p, start, end));
        // Past an end the distance is to that end: for (12, 1) it is the square root of 5, not the
        // 1 that an endless line would give.
        Assert.Equal(Vector3.Distance(p, new Vector3(ex, ey, 0)), TaviskMaths.DistanceBetweenPointAndLine(p, start, end), 4);
    }

    [Fact]
    public void aDegenerateSegmentProjectsOntoItsStart()
    {
        var start = new Vector3(3, 4, 1);
        // Start and end coincide, so the segment's length is zero and cannot be divided by. The
        // start itself is the expected answer.
        Assert.Equal(start, TaviskMaths.ProjectPointOnLine(new Vector3(9, 9, 9), start, start));
        Assert.Equal(5f, TaviskMaths.DistanceBetweenPointAndLine(new Vector3(3, 4, 6), start, start), 5);
    }
}
