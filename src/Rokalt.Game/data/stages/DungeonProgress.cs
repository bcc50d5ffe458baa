using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The three dungeons: their layouts (Gold and Soul share one map of 10 stages, Time has one stage), the reward
/// range per wave and the best cleared wave of each, kept as the "level" of id (dungeon type + 1) in a level
/// store. Dungeon stage ids are type x 1000 + 1001 + index: gold from 1001, soul from 2001, time from 3001.
/// </summary>
public sealed partial class DungeonProgress : DataModule<DungeonProgress>
{
    public const int stageIdStep = 1000;
    public const int stageIdBase = 1001;
    public static string dungeonNameFormat => GameText.get(TextKeys.dungeonNameFormat);

    readonly LevelHelper waves = new();

    // what stands in for a dungeon whose raid rewards the data set lacks or gets wrong
    static readonly IReadOnlyDictionary<DungeonType, MinMax> builtInRewardRanges = new Dictionary<DungeonType, MinMax>
    {
        [DungeonType.Gold] = new MinMax(800, 1200),
        [DungeonType.Soul] = new MinMax(3, 6),
        [DungeonType.Time] = new MinMax(0.5f, 0.5f),
    };

    readonly Dictionary<DungeonType, MinMax> rewardRanges = new(builtInRewardRanges);

    readonly List<DungeonMapStageCount> goldSoul = new() { new(10) };
    readonly List<DungeonMapStageCount> time = new() { new(1) };

    /// <summary>The reward range of one wave, per dungeon.</summary>
    public static Dictionary<DungeonType, MinMax> rewardRangeByType => instance.rewardRanges;

    public static List<DungeonMapStageCount> goldSoulLayout => instance.goldSoul;

    public static List<DungeonMapStageCount> timeLayout => instance.time;

    /// <summary>Best cleared wave per dungeon; reads 0, with a log line, before init.</summary>
    public static LevelHelper clearedWaves => instance.waves;

    public override void init()
    {
        waves.init(null, int.MaxValue, new PrefKey(PrefKeyScope.DungeonClearedWave));
        loadRewardRanges();
    }

    /// <summary>Each dungeon's raid range from the data set; a missing or broken one keeps the built-in range, with a log line.</summary>
    void loadRewardRanges()
    {
        foreach (var type in Enum.GetValues<DungeonType>())
        {
            var asset = AssetPaths.getDungeonRaidAsset(type);
            if (asset != null && float.IsFinite(asset.min) && float.IsFinite(asset.max) && asset.min >= 0 && asset.min <= asset.max)
            {
                rewardRanges[type] = new MinMax(asset.min, asset.max);
                continue;
            }
            Log.warning(asset == null
                ? $"the data set has no raid rewards for the {type} dungeon; the built-in range stands in"
                : $"the raid rewards of the {type} dungeon ({asset.min} to {asset.max}) are not a range; the built-in range stands in");
            rewardRanges[type] = builtInRewardRanges[type];
        }
    }

    /// <summary>With the developer switch <see cref="InitScript.unlockAllStages"/>, every dungeon stage counts as cleared.</summary>
    public override void lateInit()
    {
        if (InitScript.instance?.unlockAllStages == true) fakeUnlockAllDungeons();
    }

    /// <summary>Raises each dungeon's best cleared wave to its stage total; a better stored wave stays.</summary>
    public static void fakeUnlockAllDungeons()
    {
        foreach (var type in Enum.GetValues<DungeonType>())
            setClearedStageValidated(type, CollectionUtils.getSumValue(layoutOf(type), m => m.count));
    }

    static List<DungeonMapStageCount> layoutOf(DungeonType type) => type == DungeonType.Time ? timeLayout : goldSoulLayout;

    static int waveId(DungeonType type) => (int)type + 1;

    public static int getMaxClearedStage(DungeonType type) => clearedWaves.getLevel(waveId(type));

    /// <summary>Keeps the best: stores the wave only when it is above the stored one.</summary>
    public static void setClearedStageValidated(DungeonType type, int waveId)
    {
        if (waveId <= getMaxClearedStage(type)) return;
        clearedWaves.setLevel(DungeonProgress.waveId(type), waveId);
    }

    public static int getTimeDungeonBestScore() => getMaxClearedStage(DungeonType.Time);

    public static int getPlayingDungeonWave() => 0;

    /// <summary>Strictly below the best cleared wave (the campaign's test of the same name allows equal).</summary>
    public static bool isReachedToStage(DungeonType dungeonType, int stageIndex) => stageIndex < getMaxClearedStage(dungeonType);

    public static TriState getClearedState(DungeonType dungeonType, int stageIndex)
    {
        var best = getMaxClearedStage(dungeonType);
        return stageIndex > best ? TriState.State1 : stageIndex == best ? TriState.State2 : TriState.State3;
    }

    /// <summary>The type's range times the wave, each end truncated; 0..0 (logged) for a type the game does not know.</summary>
    public static MinMaxInt getDungeonRewardRange(DungeonType type, int wave)
    {
        if (!rewardRangeByType.TryGetValue(type, out var range))
        {
            Log.error($"dungeon type {(int)type} has no reward range; nothing to grant");
            return new MinMaxInt(0, 0);
        }
        return range * wave;
    }

    /// <summary>A raid's reward range: that of the best cleared wave.</summary>
    public static MinMaxInt getRaidRewardRange(DungeonType type) => getDungeonRewardRange(type, getMaxClearedStage(type));

    public static string getDungeonName(DungeonType type) => TextUtils.FormatString(dungeonNameFormat, type.ToString());

    /// <summary>stageId / 1000 - 1: 1001..1999 is Gold, 2001.. Soul, 3001.. Time.</summary>
    public static DungeonType getDungeonType(int stageId) => (DungeonType)(stageId / stageIdStep - 1);
}
