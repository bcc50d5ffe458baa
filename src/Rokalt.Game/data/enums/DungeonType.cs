namespace Rokalt.Game.Data;

/// <summary>Dungeon kind. Stored and authored as the member's number; keys use the member's name.</summary>
public enum DungeonType
{
    Gold = 0,
    Soul = 1,
    Time = 2,
}
