using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Generic list, array and dictionary helpers. The random operations draw from the game's shared generator in a
/// fixed number and order, given on each one: another order would change every later draw of a run.
/// </summary>
public static partial class CollectionUtils
{
    /// <summary>A getter: one item in, one value out.</summary>
    public delegate TResult ExtractDelegate<TResult, T>(T item);

    /// <summary>Removes and returns a random item: one int draw over [0, Count). The list must not be empty.</summary>
    public static T takeOne<T>(List<T> list)
    {
        var i = GameRandom.range(0, list.Count);
        var item = list[i];
        list.RemoveAt(i);
        return item;
    }

    /// <summary>Removes and returns the item at <paramref name="index"/>; no draw.</summary>
    public static T takeOne<T>(List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>A random item, or the default without a draw for a null or empty list.</summary>
    public static T? sampleOne<T>(List<T>? list)
    {
        if (list == null || list.Count == 0) return default;
        return list[GameRandom.range(0, list.Count)];
    }

    /// <summary>A random item among the first <paramref name="limit"/>; the default without a draw for a null or empty list.</summary>
    public static T? sampleOne<T>(List<T>? list, int limit)
    {
        if (list == null || list.Count == 0) return default;
        return list[GameRandom.range(0, Math.Min(limit, list.Count))];
    }

    /// <summary>
    /// The first items of a shuffled copy (Count draws): <paramref name="count"/> of them, all when count is larger,
    /// one when count is 0 or less.
    /// </summary>
    public static List<T> sample<T>(List<T> list, int count)
    {
        var copy = new List<T>(list);
        shuffle(copy);
        return slice(copy, 0, Math.Clamp(count - 1, 0, copy.Count));
    }

    /// <summary>A random item among those that match (one draw), or the default without a draw when none does.</summary>
    public static T? getRandomItemWithFilter<T>(List<T> list, Predicate<T> match)
    {
        var matches = list.FindAll(match);
        return matches.Count == 0 ? default : sampleOne(matches);
    }

    /// <summary>The index of a random matching item (one draw), or -1 without a draw when none matches.</summary>
    public static int getRandomItemIndexFromFilter<T>(List<T> list, Predicate<T> match)
    {
        var indices = new List<int>();
        for (var i = 0; i < list.Count; i++)
            if (match(list[i])) indices.Add(i);
        return indices.Count == 0 ? -1 : sampleOne(indices);
    }

    /// <summary>
    /// A shuffled copy (Count draws) whose first item is not <paramref name="lastItem"/> when it can help it: on a
    /// repeat at the front, one more draw over [1, Count) picks the item to swap with.
    /// </summary>
    public static List<T> shuffleAvoidRepeat<T>(List<T> list, T? lastItem)
    {
        var copy = new List<T>(list);
        shuffle(copy);
        if (lastItem != null && copy.Count > 1 && EqualityComparer<T>.Default.Equals(copy[0], lastItem))
        {
            var j = GameRandom.range(1, copy.Count);
            (copy[0], copy[j]) = (copy[j], copy[0]);
        }
        return copy;
    }

    /// <summary>Forward Fisher-Yates in place: Count draws, the i-th over [i, Count).</summary>
    public static void shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = GameRandom.range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// Swaps every cell, row by row, with a random cell: two draws per cell, the row first. Not a uniform
    /// permutation, but the order of draws is what a run's results are built on.
    /// </summary>
    public static void shuffle<T>(T[,] grid)
    {
        var rows = grid.GetLength(0);
        var columns = grid.GetLength(1);
        for (var i = 0; i < rows; i++)
        {
            for (var k = 0; k < columns; k++)
            {
                var r = GameRandom.range(0, rows);
                var c = GameRandom.range(0, columns);
                (grid[i, k], grid[r, c]) = (grid[r, c], grid[i, k]);
            }
        }
    }
}
