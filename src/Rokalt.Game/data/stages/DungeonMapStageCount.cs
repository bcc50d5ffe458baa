namespace Rokalt.Game.Data;

/// <summary>One dungeon map: how many stages it holds.</summary>
public sealed class DungeonMapStageCount
{
    public int count;

    public DungeonMapStageCount(int count) => this.count = count;
}
