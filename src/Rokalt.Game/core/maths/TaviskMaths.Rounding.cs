using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TaviskMaths
{
    /// <summary>
    /// Rounds on a grid of 1 / (10 x numberOfDecimals), not 10 to that power: 1 gives tenths, 2 gives multiples of
    /// 0.05, 3 of 1/30. Halves go to the even neighbour; 0 or fewer decimals round to a whole number.
    /// </summary>
    public static float RoundToDecimal(float value, int numberOfDecimals)
    {
        if (numberOfDecimals <= 0) return Mathf.round(value);
        return Mathf.round(value * 10f * numberOfDecimals) / (numberOfDecimals * 10f);
    }

    /// <summary>The nearest even integer; a value halfway between two goes away from zero (3 gives 4, -1 gives -2).</summary>
    public static int roundToNearestEvenNumber(float n) => (int)(2.0 * Math.Round(n * 0.5, MidpointRounding.AwayFromZero));

    /// <summary>Truncates toward zero onto the grid of halves: 1.7 gives 1.5, -1.7 gives -1.5.</summary>
    public static float RoundToNearestHalf(float a) => a - a % 0.5f;

    public static Vector3 RoundVector3(Vector3 vector) => new(Mathf.round(vector.X), Mathf.round(vector.Y), Mathf.round(vector.Z));

    /// <summary>
    /// The element nearest to value; 0 for an empty array. On a tie with a value of 0 or more the smaller element
    /// wins when <paramref name="pickSmallestDistance"/> is set, the larger otherwise; with a negative value the earlier one stays.
    /// </summary>
    public static float RoundToClosest(float value, float[]? possibleValues, bool pickSmallestDistance)
    {
        if (possibleValues == null || possibleValues.Length == 0) return 0f;
        var best = possibleValues[0];
        foreach (var e in possibleValues)
        {
            var bestDistance = MathF.Abs(best - value);
            var distance = MathF.Abs(e - value);
            if (bestDistance > distance) best = e;
            else if (bestDistance == distance && value >= 0f && (pickSmallestDistance ? best > e : best < e)) best = e;
        }
        return best;
    }
}
