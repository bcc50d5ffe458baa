/*
 * Stateless arithmetic on floats and ints: clamping, interpolation, rounding, tolerant comparison
 * and angle wrapping. Both lerp and inverseLerp pass through clamp01, so neither extrapolates.
 */
namespace Rokalt.Engine;

/// <summary>Float helpers with the game's rounding rule: halves go to the even neighbour.</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = float.Epsilon;

    public static float clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float clamp01(float v) => clamp(v, 0f, 1f);
    public static float lerp(float a, float b, float t) => a + (b - a) * clamp01(t);
    public static float lerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// The equality test avoids a division by zero; an empty range answers 0 for any v.
    /// </summary>
    public static float inverseLerp(float a, float b, float v) => a == b ? 0f : clamp01((v - a) / (b - a));
    /// <summary>
    /// Ties go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public static int roundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    public static int floorToInt(float v) => (int)MathF.Floor(v);
    public static int ceilToInt(float v) => (int)MathF.Ceiling(v);
    public static float round(float v) => MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>
    /// The tolerance grows with the larger magnitude, about 0.001 at 1000; near zero the tiny
    /// float.Epsilon * 8 floor takes over.
    /// </summary>
    public static bool approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>An angle in degrees brought into 0..360.</summary>
    public static float repeatAngle(float degrees)
    {
        // The % operator keeps the sign of its left operand, so -90 stays -90 and needs the added
        // turn to become 270.
        var r = degrees % 360f;
        return r < 0 ? r + 360f : r;
    }

    public static float moveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
