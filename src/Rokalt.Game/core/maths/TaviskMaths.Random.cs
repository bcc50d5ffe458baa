using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TaviskMaths
{
    /// <summary>1 to numberOfSides: one int draw.</summary>
    public static int RollADice(int numberOfSides) => GameRandom.range(1, numberOfSides + 1);

    /// <summary>One int draw in [0, 100) compared with <paramref name="percent"/>: 0 still wins once in 100.</summary>
    public static bool Chance(int percent) => GameRandom.range(0, 100) <= percent;

    /// <summary>1 or -1: one value draw.</summary>
    public static int getRandomSign() => GameRandom.value < 0.5f ? 1 : -1;

    /// <summary>A value draw for the sign, then a float draw in [min, max].</summary>
    public static float signedRandomRange(float min, float max)
    {
        var u = GameRandom.value;
        var r = GameRandom.range(min, max);
        return u < 0.5f ? r : -r;
    }

    /// <summary>Two float draws, x then y.</summary>
    public static Vector2 RandomVector2(Vector2 minimum, Vector2 maximum)
    {
        var x = GameRandom.range(minimum.X, maximum.X);
        var y = GameRandom.range(minimum.Y, maximum.Y);
        return new Vector2(x, y);
    }

    /// <summary>Three float draws, x, y then z.</summary>
    public static Vector3 RandomVector3(Vector3 minimum, Vector3 maximum)
    {
        var x = GameRandom.range(minimum.X, maximum.X);
        var y = GameRandom.range(minimum.Y, maximum.Y);
        var z = GameRandom.range(minimum.Z, maximum.Z);
        return new Vector3(x, y, z);
    }

    /// <summary>A point on the circle, not inside it; the zero vector in the rare case the inner draw is the centre.</summary>
    public static Vector2 RandomPointOnCircle(float circleRadius)
    {
        var p = GameRandom.insideUnitCircle;
        var length = p.Length();
        p = length > unitVectorThreshold ? p / length : Vector2.Zero;
        return p * circleRadius;
    }

    public static Vector3 RandomPointOnSphere(float sphereRadius) => GameRandom.onUnitSphere * sphereRadius;
}
