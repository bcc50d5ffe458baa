namespace Rokalt.Game.Core;

public static partial class CollectionUtils
{
    /// <summary>The items with start &lt;= index &lt;= end (end -1: the last index); bounds outside the list select fewer.</summary>
    public static List<T> slice<T>(List<T> list, int start, int end)
    {
        if (end == -1) end = list.Count - 1;
        var result = new List<T>();
        for (var i = Math.Max(0, start); i <= end && i < list.Count; i++) result.Add(list[i]);
        return result;
    }

    public static List<T> filter<T>(List<T> list, Predicate<T> predicate) => list.FindAll(predicate);

    /// <summary>The matching cells, row by row.</summary>
    public static List<T> filter<T>(T[,] grid, Predicate<T> predicate)
    {
        var result = new List<T>();
        for (var i = 0; i < grid.GetLength(0); i++)
            for (var k = 0; k < grid.GetLength(1); k++)
                if (predicate(grid[i, k])) result.Add(grid[i, k]);
        return result;
    }

    public static int getFirstItemIndexFromFilter<T>(T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    /// <summary>
    /// Matches in the window of <paramref name="range"/> items from <paramref name="start"/>; start 0 with range -1
    /// counts the whole list. A window outside the list fails as the list's range error.
    /// </summary>
    public static int countWithFilter<T>(List<T> list, Predicate<T> match, int start, int range)
    {
        if (start == 0 && range == -1) range = list.Count;
        var window = list.GetRange(start, range);
        var count = 0;
        foreach (var item in window)
            if (match(item)) count++;
        return count;
    }

    public static bool containAny<T>(List<T> list, Predicate<T> match)
    {
        foreach (var item in list)
            if (match(item)) return true;
        return false;
    }

    /// <summary>The first match into <paramref name="t"/>; the default and false when none matches.</summary>
    public static bool tryGet<T>(List<T> list, Predicate<T> match, out T? t)
    {
        foreach (var item in list)
        {
            if (!match(item)) continue;
            t = item;
            return true;
        }
        t = default;
        return false;
    }

    public static T? getLast<T>(List<T> list) => list.Count == 0 ? default : list[^1];

    public static void addUnique<T>(List<T> list, T t)
    {
        if (!list.Contains(t)) list.Add(t);
    }

    public static void addAllUnique<T>(List<T> list, List<T> listAdd)
    {
        // a copy: passing one list as both arguments must change nothing, not fail the walk
        foreach (var item in listAdd.ToArray()) addUnique(list, item);
    }

    public static void addOrReplace<TKey, TValue>(Dictionary<TKey, TValue> dictionary, TKey t, TValue k) where TKey : notnull =>
        dictionary[t] = k;
}
