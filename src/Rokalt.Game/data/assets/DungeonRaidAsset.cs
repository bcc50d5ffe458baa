namespace Rokalt.Game.Data;

/// <summary>What one raid of a dungeon gives per cleared wave, as a range; the grant of a raid is drawn in it times the wave and the tickets.</summary>
public class DungeonRaidAsset
{
    public float min;
    public float max;
}
