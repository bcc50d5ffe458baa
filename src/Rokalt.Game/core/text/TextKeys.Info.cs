using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The title of a battle tile, with its enemy count.</summary>
    public const string tileInfoBattleTitleFormat = "tileInfo.battleTitleFormat";

    /// <summary>What a battle tile does: the enemy count, then the enemy word.</summary>
    public const string tileInfoBattleContentFormat = "tileInfo.battleContentFormat";

    public const string tileInfoEnemy = "tileInfo.enemy";
    public const string tileInfoEnemies = "tileInfo.enemies";

    /// <summary>The title of a tile event (not a numbered battle).</summary>
    public static string tileInfoTitle(TileEvent e) => "tileInfo.title." + e;

    public static string tileInfoContent(TileEvent e) => "tileInfo.content." + e;

    /// <summary>The card kind of a group of tile events (blessing, trap, battle, strongEnemy, corner, miniGame, other).</summary>
    public static string tileInfoKind(string group) => "tileInfo.kind." + group;

    public static readonly IReadOnlyList<string> tileInfoKindGroups = ["blessing", "trap", "battle", "strongEnemy", "corner", "miniGame", "other"];

    public const string gemInfoCurrent = "gemInfo.current";
    public const string gemInfoNew = "gemInfo.new";
    public const string gemInfoBetter = "gemInfo.better";
    public const string gemInfoWorse = "gemInfo.worse";

    public static string gradeName(Grade grade) => "grade." + grade;

    public const string statusTitle = "status.title";
    public const string statusTabStatus = "status.tabStatus";
    public const string statusTabBlessing = "status.tabBlessing";
    public const string statusClose = "status.close";

    /// <summary>The speed-boost offer's guide, with the boost's length in minutes.</summary>
    public const string speedBoostGuideFormat = "speedBoost.guideFormat";
    public const string speedBoostWatch = "speedBoost.watch";

    static IEnumerable<string> infoFamilies()
    {
        foreach (var e in Enum.GetValues<TileEvent>())
        {
            if (e is TileEvent.Battle1 or TileEvent.Battle2 or TileEvent.Battle3 or TileEvent.Battle4) continue;
            yield return tileInfoTitle(e);
            yield return tileInfoContent(e);
        }
        foreach (var g in tileInfoKindGroups) yield return tileInfoKind(g);
        foreach (var g in Enum.GetValues<Grade>())
            if (g != Grade.None) yield return gradeName(g);
    }
}
