namespace Rokalt.Game.Data;

/// <summary>
/// Where a stage stands: its index over all stages of its mode, its id, its map (0-based) and position in the
/// map, and the map's id. A value: every holder keeps its own copy.
/// </summary>
public record struct StageInfo
{
    public int stageIndex;
    public int stageId;
    public int mapIndex;
    public int indexInMap;
    public int mapId;

    public StageInfo(int stageIndex, int stageId, int mapIndex, int indexInMap, int mapId)
    {
        this.stageIndex = stageIndex;
        this.stageId = stageId;
        this.mapIndex = mapIndex;
        this.indexInMap = indexInMap;
        this.mapId = mapId;
    }
}
