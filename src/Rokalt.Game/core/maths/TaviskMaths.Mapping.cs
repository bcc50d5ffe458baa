using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TaviskMaths
{
    /// <summary>x mapped from the range a..b onto c..d, without clamping.</summary>
    public static float Remap(float x, float a, float b, float c, float d) => (x - a) / (b - a) * (d - c) + c;

    public static float Remap01(float x, float a, float b) => (x - a) / (b - a);

    /// <summary>Clamps to either bound or both; the upper bound is applied last.</summary>
    public static float Clamp(float value, float min, float max, bool clampMin, bool clampMax)
    {
        if (clampMin && value < min) value = min;
        if (clampMax && value > max) value = max;
        return value;
    }

    /// <summary>One wrap by 360 each way at most, then a clamp to the limits.</summary>
    public static float ClampAngle(float angle, float minimumAngle, float maximumAngle)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        if (angle < minimumAngle) return minimumAngle;
        if (angle > maximumAngle) return maximumAngle;
        return angle;
    }

    /// <summary>
    /// from moved toward to by amount, stopping at to. Values already approximately equal stay as they are.
    /// A negative amount moves away from to.
    /// </summary>
    public static float Approach(float from, float to, float amount)
    {
        var tolerance = MathF.Max(segmentThreshold * MathF.Max(MathF.Abs(from), MathF.Abs(to)), 8f * float.Epsilon);
        if (MathF.Abs(to - from) < tolerance) return from;
        if (from < to)
        {
            from += amount;
            if (from > to) return to;
        }
        if (from > to)
        {
            from -= amount;
            if (from < to) return to;
        }
        return from;
    }

    /// <summary>The 32-bit sum (wrapping on overflow); 0 for an empty or missing array.</summary>
    public static int Sum(int[]? thingsToAdd)
    {
        if (thingsToAdd == null) return 0;
        var sum = 0;
        foreach (var v in thingsToAdd) sum = unchecked(sum + v);
        return sum;
    }

    public static Vector3 Vector2ToVector3(Vector2 target) => new(target.X, target.Y, 0f);

    public static Vector3 Vector2ToVector3(Vector2 target, float newZValue) => new(target.X, target.Y, newZValue);

    public static Vector2 Vector3ToVector2(Vector3 target) => new(target.X, target.Y);
}
