using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Stateless float and vector maths: frame-rate-independent smoothing, a damped spring, rounding rules, angle and
/// direction conversions, projection onto a segment and small random helpers on the game's generator. Angles are
/// in degrees; 0 degrees points along +x in the x-y plane, counter-clockwise positive; the forward axis is +z.
/// All work is in 32-bit floats unless a member says otherwise, and nothing allocates.
/// </summary>
public static partial class TaviskMaths
{
    public const float degToRad = 0.017453292f;
    public const float radToDeg = 57.29578f;
    public const float pi = 3.1415927f;

    /// <summary>The frame rate at which <see cref="Lerp(float, float, float, float)"/> keeps 1 - rate of the gap per frame.</summary>
    public const float smoothingFrameRate = 60f;

    public const float springSubStepDivisor = 10f;
    public const float unitVectorThreshold = 1e-5f;

    /// <summary>Below this a segment is degenerate; also the relative tolerance of <see cref="Approach"/>.</summary>
    public const float segmentThreshold = 1e-6f;

    public const float zeroLengthThreshold = 1e-15f;

    /// <summary>0 for a negative x (and the smaller of x and 1 otherwise), so a NaN stays NaN.</summary>
    static float clamp01(float x) => x < 0f ? 0f : MathF.Min(x, 1f);

    /// <summary>
    /// The share of the remaining gap that survives <paramref name="deltaTime"/> seconds: (1 - rate) to the power
    /// 60 x deltaTime. Rate 1 gives 0 for any positive time, a rate of 0 or less gives 1.
    /// </summary>
    public static float LerpDecayFactor(float rate, float deltaTime)
    {
        var r = clamp01(rate);
        var exponent = (float)Math.Log2(1f - r) * smoothingFrameRate * deltaTime;
        return MathF.Pow(2f, exponent);
    }

    /// <summary>Moves value toward target; the same distance in the same time at any frame rate. A zero step returns value.</summary>
    public static float Lerp(float value, float target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return target + (value - target) * k;
    }

    public static Vector2 Lerp(Vector2 value, Vector2 target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return target + (value - target) * k;
    }

    public static Vector3 Lerp(Vector3 value, Vector3 target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return target + (value - target) * k;
    }

    public static Vector4 Lerp(Vector4 value, Vector4 target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return target + (value - target) * k;
    }

    /// <summary>A normalised interpolation from target toward value; the factor is clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion value, Quaternion target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var t = Mathf.clamp01(LerpDecayFactor(rate, deltaTime));
        return Quaternion.Lerp(target, value, t);
    }

    public static Color Lerp(Color value, Color target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return new Color(
            target.r + (value.r - target.r) * k,
            target.g + (value.g - target.g) * k,
            target.b + (value.b - target.b) * k,
            target.a + (value.a - target.a) * k);
    }

    /// <summary>Per channel, truncated toward zero; with the factor in 0..1 a channel never leaves 0..255.</summary>
    public static Color32 Lerp(Color32 value, Color32 target, float rate, float deltaTime)
    {
        if (deltaTime == 0f) return value;
        var k = clamp01(LerpDecayFactor(rate, deltaTime));
        return new Color32(channel(value.r, target.r, k), channel(value.g, target.g, k), channel(value.b, target.b, k), channel(value.a, target.a, k));
    }

    static byte channel(byte value, byte target, float k) => unchecked((byte)(int)(target + k * (value - target)));
}
