using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The campaign: eight maps of 100 stages, the reached stage (the highest index the player may play), counters
/// of finished rounds and games, per-stage records and the claimed progress chests. Start-up calls
/// <see cref="init"/> before the data modules; the run and the lobby call the setters. Every write is flushed.
/// </summary>
public static partial class StageProgress
{
    // part of the player's saves: never change them
    public const string reachedKey = "StageProgress_Reached";
    public const string completeRoundCountKey = "StageProgress_CompleteRound";
    public const string completeGameCountKey = "StageProgress_CompleteGame";
    public const string gameWonCountKey = "StageProgress_GameWon";

    sealed class State
    {
        // the titles are shown only; a map is known by its place in this list
        public readonly List<NamedCount> maps = mapStageCounts.Select((count, i) => new NamedCount(GameText.get(TextKeys.mapName(i + 1)), count)).ToList();

        public int totalStageCount;
        public int reachedIndex;

        public State() => load(this);
    }

    // loaded on first use too, so nothing reads an unloaded reached stage
    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>The stages of each campaign map, in map order.</summary>
    public static readonly IReadOnlyList<int> mapStageCounts = [15, 13, 8, 12, 14, 10, 15, 13];

    /// <summary>
    /// Counts the stages and reads the reached stage (a damaged negative one reads as 0). With the developer
    /// switch <see cref="InitScript.unlockAllStages"/> every stage is reached, in memory only.
    /// </summary>
    public static void init() => load(state.value);

    static void load(State s)
    {
        s.totalStageCount = CollectionUtils.getSumValue(s.maps, m => m.count);
        var stored = Prefs.getInt(reachedKey, 0);
        if (stored < 0)
        {
            Log.warning($"stored reached stage {stored} is negative; it reads as 0");
            stored = 0;
        }
        s.reachedIndex = stored;
        if (InitScript.instance?.unlockAllStages == true) s.reachedIndex = s.totalStageCount - 1;
    }

    public static List<NamedCount> maps => state.value.maps;

    public static int totalStageCount => state.value.totalStageCount;

    public static int reachedIndex => state.value.reachedIndex;

    public static int reachedNumber => reachedIndex + 1;

    /// <summary>Stores the reached stage; a negative index is refused with a log line.</summary>
    public static void setReached(int index)
    {
        if (index < 0)
        {
            Log.error($"reached stage {index} refused; the reached stage stays {reachedIndex}");
            return;
        }
        state.value.reachedIndex = index;
        Prefs.setInt(reachedKey, index);
        Prefs.save();
    }

    public static bool isReachedToStage(int stageIndex) => reachedIndex >= stageIndex;

    public static bool isStageCompleted(int index) => index < reachedIndex;

    /// <summary>Locked (State1) above the reached stage, current (State2) at it, passed (State3) below.</summary>
    public static TriState getReachingState(int stageIndex) =>
        stageIndex > reachedIndex ? TriState.State1 : stageIndex == reachedIndex ? TriState.State2 : TriState.State3;

    static List<int> mapCounts() => maps.ConvertAll(m => m.count);

    /// <summary>
    /// The stage's map and position; an index past the last stage lands on the last stage of the last map and
    /// keeps its own index and id. A negative index is a caller's fault: logged, it reads as stage 0.
    /// </summary>
    public static StageInfo getStageInfo(int stageIndex)
    {
        if (stageIndex < 0)
        {
            Log.error($"campaign stage index {stageIndex} is negative; stage 0 stands in");
            stageIndex = 0;
        }
        StageLayout.locate(mapCounts(), stageIndex, out var mapIndex, out var indexInMap);
        return new StageInfo(stageIndex, stageIdOf(stageIndex), mapIndex, indexInMap, mapIndex + 1);
    }

    /// <summary>A campaign stage's id: its index + 1. Reads no progress, so the data check can ask it while loading.</summary>
    public static int stageIdOf(int stageIndex) => stageIndex + 1;

    /// <summary>The stage index of a map and position; <see cref="totalStageCount"/> when there is no such position.</summary>
    public static int getStageIndexFromStageInfo(StageInfo stageInfo)
    {
        var index = StageLayout.indexOf(mapCounts(), stageInfo.mapIndex, stageInfo.indexInMap);
        return index < 0 ? totalStageCount : index;
    }

    /// <summary>Diamonds of the stage map's reward chest: 100 x (position in the map + 1).</summary>
    public static int getRewardAmount(StageInfo stageInfo) => 100 * (stageInfo.indexInMap + 1);

    /// <summary>The difficulty word of the stage's position in its map; positions from 7 on share the last.</summary>
    public static string getStringStageDifficulty(int stageIndex)
    {
        var position = getStageInfo(stageIndex).indexInMap;
        return GameText.get(TextKeys.stageDifficulty(Math.Clamp(position, 0, TextKeys.stageDifficultyCount - 1) + 1));
    }

    /// <summary>The three chest waves of a stage: 5, 10 and the last for 15 or 20 waves, else the thirds rounded up.</summary>
    public static List<int> getListChestMilestone(int waveCount)
    {
        if (waveCount is 15 or 20) return [5, 10, waveCount];
        return [(int)MathF.Ceiling(waveCount / 3f), (int)MathF.Ceiling(2f * waveCount / 3f), waveCount];
    }
}
