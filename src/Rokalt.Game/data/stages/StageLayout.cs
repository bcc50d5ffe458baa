namespace Rokalt.Game.Data;

/// <summary>The walk shared by the campaign and the dungeons: a stage index to its map and position, and back.</summary>
internal static class StageLayout
{
    /// <summary>
    /// The map whose running total first passes the index, and the position in it; past the end, the last
    /// position of the last map. False when the layout has no map at all.
    /// </summary>
    public static bool locate(IReadOnlyList<int> counts, int stageIndex, out int mapIndex, out int indexInMap)
    {
        mapIndex = 0;
        indexInMap = 0;
        if (counts.Count == 0) return false;
        var sum = 0;
        for (var map = 0; map < counts.Count; map++)
        {
            sum += counts[map];
            if (stageIndex >= sum) continue;
            mapIndex = map;
            indexInMap = stageIndex - (sum - counts[map]);
            return true;
        }
        mapIndex = counts.Count - 1;
        indexInMap = counts[^1] - 1;
        return true;
    }

    /// <summary>The stage index of a map and position, or -1 when the layout has no such position.</summary>
    public static int indexOf(IReadOnlyList<int> counts, int mapIndex, int indexInMap)
    {
        if (mapIndex < 0 || mapIndex >= counts.Count) return -1;
        if (counts[mapIndex] <= 0 || indexInMap < 0 || indexInMap >= counts[mapIndex]) return -1;
        var before = 0;
        for (var map = 0; map < mapIndex; map++) before += counts[map];
        return before + indexInMap;
    }
}
