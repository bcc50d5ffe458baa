using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>The rank of an enemy and the choice of an enemy for a battle tile.</summary>
public static class EnemyPicker
{
    /// <summary>Bosses have ids above 1000, elites above 100, the rest are normal.</summary>
    public static EnemyRank getEnemyGrade(EnemyAsset? enemyAsset) => enemyAsset?.id switch
    {
        > 1000 => EnemyRank.Boss,
        > 100 => EnemyRank.Elite,
        _ => EnemyRank.Normal,
    };

    /// <summary>Any enemy of the tile's rank: a boss 1001 to 1004, an elite 101 to 106, else 1 to 16 (one draw).</summary>
    public static int getRandomEnemy(TileEvent tileEvent) => tileEvent switch
    {
        TileEvent.Boss => GameRandom.range(1001, 1005),
        TileEvent.Elite => GameRandom.range(101, 107),
        _ => GameRandom.range(1, 17),
    };

    /// <summary>
    /// An enemy of the running stage's roster: its boss, a random elite or a random normal enemy. 0, with a log
    /// line, when no run is going on or the roster has nobody of that rank.
    /// </summary>
    public static int getEnemyIdStage(TileEvent tileEvent)
    {
        var roster = GcRokalt.instance?.stageAsset?.listEnemy;
        if (roster == null)
        {
            Log.warning($"no stage is being played; no enemy for {tileEvent}");
            return 0;
        }
        if (tileEvent == TileEvent.Boss) return roster.boss;
        var list = tileEvent == TileEvent.Elite ? roster.listEnemyElite : roster.listEnemyNormal;
        if (list == null || list.Count == 0)
        {
            Log.warning($"the stage has no enemy for {tileEvent}");
            return 0;
        }
        return CollectionUtils.sampleOne(list);
    }
}
