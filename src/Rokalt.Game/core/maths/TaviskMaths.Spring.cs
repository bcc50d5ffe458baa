using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TaviskMaths
{
    /// <summary>
    /// The spring's new velocity after one step: the step is capped at 1 / (frequency x 10) seconds so a long frame
    /// cannot make it blow up. <paramref name="speed"/> is not used here.
    /// </summary>
    public static float SpringVelocityStep(float currentValue, float targetValue, float velocity, float damping, float frequency, float speed, float deltaTime)
    {
        var w = 2f * pi * frequency;
        var h = MathF.Min(1f / (frequency * springSubStepDivisor), deltaTime);
        return velocity + w * w * h * (targetValue - currentValue) - w * 2f * h * damping * velocity;
    }

    /// <summary>
    /// One spring step. The new velocity blends from the old toward the stepped one by <paramref name="speed"/> over
    /// the engine's frame delta (scaled time of the current frame); when that delta is 0 the velocity is kept. The value
    /// then moves by velocity x <paramref name="deltaTime"/>.
    /// </summary>
    public static void Spring(ref float currentValue, float targetValue, ref float velocity, float damping, float frequency, float speed, float deltaTime)
    {
        velocity = blendVelocity(currentValue, targetValue, velocity, damping, frequency, speed, deltaTime);
        currentValue += velocity * deltaTime;
    }

    public static void Spring(ref Vector2 currentValue, Vector2 targetValue, ref Vector2 velocity, float damping, float frequency, float speed, float deltaTime)
    {
        velocity = new Vector2(
            blendVelocity(currentValue.X, targetValue.X, velocity.X, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.Y, targetValue.Y, velocity.Y, damping, frequency, speed, deltaTime));
        currentValue += velocity * deltaTime;
    }

    public static void Spring(ref Vector3 currentValue, Vector3 targetValue, ref Vector3 velocity, float damping, float frequency, float speed, float deltaTime)
    {
        velocity = new Vector3(
            blendVelocity(currentValue.X, targetValue.X, velocity.X, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.Y, targetValue.Y, velocity.Y, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.Z, targetValue.Z, velocity.Z, damping, frequency, speed, deltaTime));
        currentValue += velocity * deltaTime;
    }

    public static void Spring(ref Vector4 currentValue, Vector4 targetValue, ref Vector4 velocity, float damping, float frequency, float speed, float deltaTime)
    {
        velocity = new Vector4(
            blendVelocity(currentValue.X, targetValue.X, velocity.X, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.Y, targetValue.Y, velocity.Y, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.Z, targetValue.Z, velocity.Z, damping, frequency, speed, deltaTime),
            blendVelocity(currentValue.W, targetValue.W, velocity.W, damping, frequency, speed, deltaTime));
        currentValue += velocity * deltaTime;
    }

    static float blendVelocity(float current, float target, float velocity, float damping, float frequency, float speed, float deltaTime)
    {
        var stepped = SpringVelocityStep(current, target, velocity, damping, frequency, speed, deltaTime);
        var frameDelta = Time.deltaTime;
        if (frameDelta == 0f) return velocity;
        return stepped + (velocity - stepped) * clamp01(LerpDecayFactor(speed, frameDelta));
    }
}
