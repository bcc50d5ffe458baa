namespace Rokalt.Engine;

/// <summary>The game's shared generator (the running runtime's). Looks use <see cref="visual"/> instead.</summary>
public static class GameRandom
{
    public static IRandomGenerator generator => Runtime.current.random;

    /// <summary>The private stream for shakes, particles and jitter.</summary>
    public static IRandomGenerator visual => Runtime.current.visualRandom;

    public static float value => generator.value();

    public static float range(float min, float max) => generator.range(min, max);

    public static int range(int min, int max) => generator.range(min, max);

    /// <summary>A point inside the unit circle, by rejection from two draws at a time.</summary>
    public static Vector2 insideUnitCircle => insideUnitCircleFrom(generator);

    public static Vector3 onUnitSphere => onUnitSphereFrom(generator);

    public static Vector2 insideUnitCircleFrom(IRandomGenerator g)
    {
        for (var i = 0; i < 64; i++)
        {
            var p = new Vector2(g.range(-1f, 1f), g.range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
        return Vector2.Zero;
    }

    public static Vector3 onUnitSphereFrom(IRandomGenerator g)
    {
        var z = g.range(-1f, 1f);
        var angle = g.range(0f, MathF.PI * 2);
        var r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
