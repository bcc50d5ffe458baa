namespace Rokalt.Game.Data;

/// <summary>One stage: players on the board, the tile events with their counts (in the file's order), enemy strength, roster and reward.</summary>
public class StageAsset
{
    public int playerCount;
    public Dictionary<TileEvent, int> mapTileEvent = new();
    public float attackBuff;
    public float hpBuff;
    public EnemyInStage listEnemy = new();
    public List<PackageItem> reward = new();
}
