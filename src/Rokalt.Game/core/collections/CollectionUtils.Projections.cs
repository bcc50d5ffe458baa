/*
 * Builds a new array, list or sum by calling a getter once per item, first to last; an empty input
 * gives an empty result or 0.
 */
namespace Rokalt.Game.Core;

public static partial class CollectionUtils
{
    /// <summary>
    /// The length is fixed before the first getter call: items a getter appends are ignored, and if
    /// it shrinks the list, indexing past the end throws.
    /// </summary>
    public static TResult[] extractToArray<T, TResult>(List<T> list, ExtractDelegate<TResult, T> getter)
    {
        var result = new TResult[list.Count];
        for (var i = 0; i < result.Length; i++) result[i] = getter(list[i]);
        return result;
    }

    /// <summary>The getter over the items, in order. A getter that changes the list fails the enumeration.</summary>
    public static List<TResult> extractToList<T, TResult>(List<T> list, ExtractDelegate<TResult, T> getter)
    {
        var result = new List<TResult>(list.Count);
        foreach (var item in list) result.Add(getter(item));
        return result;
    }

    public static List<TResult> extractToList<T, TResult>(T[] array, ExtractDelegate<TResult, T> getter)
    {
        var result = new List<TResult>(array.Length);
        foreach (var item in array) result.Add(getter(item));
        return result;
    }

    /// <summary>The sum in 32 bits, wrapping around on overflow.</summary>
    public static int getSumValue<T>(List<T> list, ExtractDelegate<int, T> getter)
    {
        var sum = 0;
        // The explicit unchecked keeps the wrap even in a build that checks overflow.
        foreach (var item in list) sum = unchecked(sum + getter(item));
        return sum;
    }

    /// <summary>
    /// Rounds at each addition, so item order can change the result: 16777216 followed by 1 stays
    /// 16777216.
    /// </summary>
    public static float getSumValue<T>(List<T> list, ExtractDelegate<float, T> getter)
    {
        var sum = 0f;
        foreach (var item in list) sum += getter(item);
        return sum;
    }
}
