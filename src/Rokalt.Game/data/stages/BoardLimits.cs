using Rokalt.Game.Board;

namespace Rokalt.Game.Data;

/// <summary>What one board can hold, as the board and the battle are built; stage data past these is refused.</summary>
public static class BoardLimits
{
    /// <summary>
    /// Players of one run. From round 20 every player fights in every battle, and the battle has four hero places
    /// (a fifth fighter would stand on the first); four tokens also stand side by side on the start corner.
    /// </summary>
    public const int maxPlayers = 4;

    /// <summary>The tiles a stage's tile events go on: the ring less its four corners.</summary>
    public const int normalTileCount = StageMap.tileCount - StageMap.tileCount / StageMap.tilesPerSide;
}
