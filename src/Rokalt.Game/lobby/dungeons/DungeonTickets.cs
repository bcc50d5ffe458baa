using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>The ticket a dungeon spends, read from its currency module.</summary>
public static class DungeonTickets
{
    public static int count(DungeonType type) => type switch
    {
        DungeonType.Soul => DiamondDungeonTicketResource.value,
        DungeonType.Time => TimeDungeonTicketResource.value,
        _ => GoldDungeonTicketResource.value,
    };

    /// <summary>The stages of a dungeon's layout.</summary>
    public static int stageCount(DungeonType type) =>
        Math.Max(1, (type == DungeonType.Time ? DungeonProgress.timeLayout : DungeonProgress.goldSoulLayout).Sum(m => m.count));
}
