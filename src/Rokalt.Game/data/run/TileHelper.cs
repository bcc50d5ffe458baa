namespace Rokalt.Game.Data;

/// <summary>Facts about tile events.</summary>
public static class TileHelper
{
    public static TileAsset? getTileAsset(TileEvent tileEvent) =>
        PersistenceAsset.instance?.listTileAsset.Find(t => t != null && t.tileEvent == tileEvent);

    /// <summary>The four battles, the elite and the boss start a battle.</summary>
    public static bool isTileBattle(TileEvent tileEvent) => tileEvent is >= TileEvent.Battle1 and <= TileEvent.Boss;

    /// <summary>How many enemies a battle tile brings: 2 to 4 for the multi-battles, 1 for every other event.</summary>
    public static int getEnemyCountBattle(TileEvent tileEvent) => tileEvent switch
    {
        TileEvent.Battle2 => 2,
        TileEvent.Battle3 => 3,
        TileEvent.Battle4 => 4,
        _ => 1,
    };
}
