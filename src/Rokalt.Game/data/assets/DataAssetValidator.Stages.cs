namespace Rokalt.Game.Data;

internal sealed partial class DataAssetValidator
{
    /// <summary>
    /// Stages are found by id, so each file name is a stage id. A roster id of an enemy that does not exist is
    /// dropped, since battles draw from these lists; the normal list must keep one enemy, and the elite list one
    /// when the board has elite tiles.
    /// </summary>
    public void stages(List<LoadedAsset<StageAsset>> loaded)
    {
        foreach (var (path, stage) in loaded)
        {
            if (!tryStageId(path, out var id)) report(path, "(file name)", "is not a stage id; nothing will find this stage");
            else stageIds.Add(id);
            // an authored null would reach the board as a crash; read it as empty instead
            stage.mapTileEvent ??= new Dictionary<TileEvent, int>();
            stage.reward ??= new List<PackageItem>();
            const int most = BoardLimits.maxPlayers;
            if (stage.playerCount is < 1 or > most)
                report(path, "playerCount", $"{stage.playerCount}: a board holds 1 to {most} players; the stage cannot be played");
            var placed = 0L;
            foreach (var (tileEvent, count) in stage.mapTileEvent)
            {
                if (count < 0) report(path, $"mapTileEvent.{tileEvent}", $"{count} tiles");
                else placed += count;
            }
            const int tiles = BoardLimits.normalTileCount;
            if (placed > tiles)
                report(path, "mapTileEvent", $"{placed} tile events for the board's {tiles} tiles; those past them are left off the board");
            roster(path, stage);
            checkLines(path, "reward", stage.reward);
        }
    }

    void roster(string path, StageAsset stage)
    {
        var list = stage.listEnemy;
        if (list == null)
        {
            report(path, "listEnemy", "missing");
            stage.listEnemy = new EnemyInStage();
            return;
        }
        if (!enemyIds.Contains(list.boss)) report(path, "listEnemy.boss", $"enemy {list.boss} is not in the enemy list");
        list.listEnemyElite ??= new List<int>();
        list.listEnemyNormal ??= new List<int>();
        dropUnknownEnemies(path, "listEnemy.listEnemyElite", list.listEnemyElite);
        dropUnknownEnemies(path, "listEnemy.listEnemyNormal", list.listEnemyNormal);
        if (list.listEnemyNormal.Count == 0) report(path, "listEnemy.listEnemyNormal", "no enemy to draw for battles");
        var hasElites = stage.mapTileEvent.TryGetValue(TileEvent.Elite, out var elites) && elites > 0;
        if (hasElites && list.listEnemyElite.Count == 0) report(path, "listEnemy.listEnemyElite", "no enemy to draw for the elite tiles");
    }

    void dropUnknownEnemies(string path, string field, List<int> ids)
    {
        for (var i = ids.Count - 1; i >= 0; i--)
        {
            if (enemyIds.Contains(ids[i])) continue;
            report(path, $"{field}[{i}]", $"enemy {ids[i]} is not in the enemy list; left out");
            ids.RemoveAt(i);
        }
    }

    /// <summary>
    /// A level is found by its stage id, so its id must be its file name, and that stage must exist. Call after
    /// <see cref="stages"/>.
    /// </summary>
    public void levels(List<LoadedAsset<LevelAsset>> loaded)
    {
        foreach (var (path, level) in loaded)
        {
            if (!tryStageId(path, out var stageId)) report(path, "(file name)", "is not a stage id; nothing will find this level");
            else if (level.id != stageId) report(path, "id", $"{level.id} differs from its stage id {stageId}");
            else if (!stageIds.Contains(stageId))
                report(path, "id", $"stage {stageId} has no stage file; the map would show a stage nothing can play");
            checkLine(path, "reward", level.reward);
        }
    }
}
