using Rokalt.Engine;

namespace Rokalt.Game.Data;

public sealed partial class DungeonProgress
{
    /// <summary>Gold grants gold, Soul magic runes, Time research points. A type the game does not know is logged and treated as Gold.</summary>
    public static RewardType dungeonTypeToRewardType(DungeonType type)
    {
        switch (type)
        {
            case DungeonType.Gold: return RewardType.Gold;
            case DungeonType.Soul: return RewardType.MagicRune;
            case DungeonType.Time: return RewardType.RedBean;
            default:
                Log.error($"dungeon type {(int)type} is unknown; it rewards as the gold dungeon");
                return RewardType.Gold;
        }
    }

    /// <summary>The ticket a raid of the dungeon spends. A type the game does not know is logged and treated as Gold.</summary>
    public static PriceCurrency dungeonTypeToCurrency(DungeonType type)
    {
        switch (type)
        {
            case DungeonType.Gold: return PriceCurrency.GoldDungeonTicket;
            case DungeonType.Soul: return PriceCurrency.SoulDungeonTicket;
            case DungeonType.Time: return PriceCurrency.TimeDungeonTicket;
            default:
                Log.error($"dungeon type {(int)type} is unknown; its raids spend gold dungeon tickets");
                return PriceCurrency.GoldDungeonTicket;
        }
    }

    static int baseIdOf(DungeonType type) => (int)type * stageIdStep + stageIdBase;

    static List<int> countsOf(DungeonType type) => layoutOf(type).ConvertAll(m => m.count);

    /// <summary>
    /// The dungeon stage of an index. Past the layout's end the stage sits on the last position of the last map
    /// with its own index and id, so the time dungeon's one stage takes every index (index 5: id 3006, map 3001,
    /// position 0). A negative index is a caller's fault: logged, it reads as index 0.
    /// </summary>
    public static StageInfo getStageInfo(DungeonType dungeonType, int stageIndex)
    {
        if (stageIndex < 0)
        {
            Log.error($"dungeon stage index {stageIndex} is negative; index 0 stands in");
            stageIndex = 0;
        }
        var baseId = baseIdOf(dungeonType);
        StageLayout.locate(countsOf(dungeonType), stageIndex, out var mapIndex, out var indexInMap);
        return new StageInfo(stageIndex, baseId + stageIndex, mapIndex, indexInMap, baseId + mapIndex);
    }

    /// <summary>The dungeon stage at a map and position; all zero when the layout has no such position.</summary>
    public static StageInfo getStageInfo(DungeonType dungeonType, int mapIndex, int indexInMap)
    {
        var stageIndex = StageLayout.indexOf(countsOf(dungeonType), mapIndex, indexInMap);
        if (stageIndex < 0) return default;
        var baseId = baseIdOf(dungeonType);
        return new StageInfo(stageIndex, baseId + stageIndex, mapIndex, indexInMap, baseId + mapIndex);
    }
}
