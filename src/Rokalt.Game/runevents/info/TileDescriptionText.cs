using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// What a tile's description says about its event: a title, the kind of card and what happens there. The numbered
/// battles share one wording with their enemy count (the event's number - 9); a value outside the enumeration is
/// named by its number, is of the "other" kind and says nothing.
/// </summary>
public static class TileDescriptionText
{
    /// <summary>The enemies of a numbered battle (1 to 4), or 0 for any other event.</summary>
    public static int enemyCount(TileEvent e) => e is >= TileEvent.Battle1 and <= TileEvent.Battle4 ? (int)e - 9 : 0;

    static bool isKnown(TileEvent e) => Enum.IsDefined(e);

    public static string title(TileEvent e)
    {
        var count = enemyCount(e);
        if (count > 0) return GameText.format(TextKeys.tileInfoBattleTitleFormat, count);
        return isKnown(e) ? GameText.get(TextKeys.tileInfoTitle(e)) : ((int)e).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The card's kind; an empty tile's kind is its title.</summary>
    public static string kind(TileEvent e)
    {
        var group = kindGroup(e);
        return group == null ? title(TileEvent.None) : GameText.get(TextKeys.tileInfoKind(group));
    }

    /// <summary>The group of an event's card (null for the empty tile, whose kind is its title).</summary>
    public static string? kindGroup(TileEvent e) => e switch
    {
        TileEvent.None => null,
        TileEvent.Blessing => "blessing",
        TileEvent.Lock or TileEvent.Prison => "trap",
        TileEvent.Battle1 or TileEvent.Battle2 or TileEvent.Battle3 or TileEvent.Battle4 => "battle",
        TileEvent.Elite or TileEvent.Boss => "strongEnemy",
        TileEvent.LockCorner or TileEvent.Bexon or TileEvent.ChanceStart or TileEvent.LuckyCat or TileEvent.LuckyHome => "corner",
        TileEvent.Forge or TileEvent.HeroRemain or TileEvent.TreasureChest or TileEvent.DrawingLots or TileEvent.Lucky
            or TileEvent.Restore or TileEvent.BlackMarket => "miniGame",
        _ => "other",
    };

    public static string content(TileEvent e)
    {
        var count = enemyCount(e);
        if (count > 0)
            return GameText.format(TextKeys.tileInfoBattleContentFormat, count, GameText.get(count == 1 ? TextKeys.tileInfoEnemy : TextKeys.tileInfoEnemies));
        return isKnown(e) ? GameText.get(TextKeys.tileInfoContent(e)) : "";
    }
}
