namespace Rokalt.Game.Data;

/// <summary>Mode of a run. Stored and authored as the member's number; keys use the member's name.</summary>
public enum PlayMode
{
    None = 0,
    Stage = 1,
    Dungeon = 2,
    MagicTower = 3,
    Difficulty = 4,
}
