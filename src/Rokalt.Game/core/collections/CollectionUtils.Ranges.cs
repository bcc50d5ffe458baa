namespace Rokalt.Game.Core;

public static partial class CollectionUtils
{
    /// <summary>
    /// <c>(stop - start) / step</c> values from <paramref name="start"/>, <paramref name="step"/> apart; a step of 1
    /// or less counts the values one apart, so a step of 0 gives that many copies of start (one entry per die, say).
    /// </summary>
    public static List<int> range(int start, int stop, int step)
    {
        var divisor = step > 1 ? step : 1;
        var count = (int)(((long)stop - start) / divisor);
        var result = new List<int>(Math.Max(count, 0));
        var value = start;
        for (var i = 0; i < count; i++)
        {
            result.Add(value);
            value += step;
        }
        return result;
    }

    public static List<int> range(int stop, int step) => range(0, stop, step);
}
