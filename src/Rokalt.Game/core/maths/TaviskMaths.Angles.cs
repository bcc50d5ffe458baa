namespace Rokalt.Game.Core;

public static partial class TaviskMaths
{
    /// <summary>A direction in the horizontal (x-z) plane: 0 degrees along +z, 90 along +x.</summary>
    public static Vector3 DirectionFromAngle(float angle, float additionalAngle)
    {
        var t = (angle + additionalAngle) * degToRad;
        return new Vector3(MathF.Sin(t), 0f, MathF.Cos(t));
    }

    /// <summary>A direction in the x-y plane: 0 degrees along +x, counter-clockwise.</summary>
    public static Vector3 DirectionFromAngle2D(float angle, float additionalAngle)
    {
        var t = (angle + additionalAngle) * degToRad;
        return new Vector3(MathF.Cos(t), MathF.Sin(t), 0f);
    }

    public static Vector2 calculateOffsetByDegreeAndDistance(float degrees, float distance)
    {
        var t = degrees * degToRad;
        return new Vector2(MathF.Cos(t) * distance, MathF.Sin(t) * distance);
    }

    /// <summary>Counter-clockwise; an angle of exactly 0 returns the vector untouched.</summary>
    public static Vector2 RotateVector2(Vector2 vector, float angle)
    {
        if (angle == 0f) return vector;
        var t = angle * degToRad;
        var cos = MathF.Cos(t);
        var sin = MathF.Sin(t);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>A rotation in the x-y plane about the pivot; the result's z is always 0.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, float angle)
    {
        var t = angle * degToRad;
        var cos = MathF.Cos(t);
        var sin = MathF.Sin(t);
        var dx = point.X - pivot.X;
        var dy = point.Y - pivot.Y;
        return new Vector3(pivot.X + dx * cos - dy * sin, pivot.Y + dx * sin + dy * cos, 0f);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion quaternion) =>
        pivot + Vector3.Transform(point - pivot, quaternion);

    /// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angle) =>
        RotatePointAroundPivot(point, pivot, Quaternion.CreateFromYawPitchRoll(angle.Y * degToRad, angle.X * degToRad, angle.Z * degToRad));

    /// <summary>The base direction turned about the forward axis by <paramref name="angleOffset"/> degrees.</summary>
    public static Vector3 getDirectionFromBaseAndAngleOffet(Vector3 baseDirection, float angleOffset) =>
        Vector3.Transform(baseDirection, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angleOffset * degToRad));

    /// <summary>The rotation about the forward axis that turns +x toward the direction.</summary>
    public static Quaternion LookAt2D(Vector2 direction)
    {
        var degrees = MathF.Atan2(direction.Y, direction.X) * radToDeg;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * degToRad);
    }

    /// <summary>Degrees in [0, 360) measured clockwise from A to B; 0 when either is a zero vector.</summary>
    public static float AngleBetween(Vector2 vectorA, Vector2 vectorB)
    {
        var s = MathF.Sqrt(vectorA.LengthSquared() * vectorB.LengthSquared());
        var angle = 0f;
        if (s >= zeroLengthThreshold)
        {
            var cos = Math.Clamp(Vector2.Dot(vectorA, vectorB) / s, -1f, 1f);
            angle = (float)Math.Acos(cos) * radToDeg;
        }
        return vectorA.X * vectorB.Y - vectorA.Y * vectorB.X > 0f ? 360f - angle : angle;
    }

    /// <summary>The scalar triple product: its sign tells on which side of A (about up) B lies; not normalised.</summary>
    public static float AngleDirection(Vector3 vectorA, Vector3 vectorB, Vector3 up) => Vector3.Dot(Vector3.Cross(vectorA, vectorB), up);

    /// <summary>The point of the segment nearest to point; a degenerate segment gives its start.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var d = lineEnd - lineStart;
        var length = d.Length();
        if (length > segmentThreshold) d /= length;
        var t = Math.Clamp(Vector3.Dot(point - lineStart, d), 0f, length);
        return lineStart + d * t;
    }

    public static float DistanceBetweenPointAndLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        (ProjectPointOnLine(point, lineStart, lineEnd) - point).Length();
}
