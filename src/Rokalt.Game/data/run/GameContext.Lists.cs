using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class GameContext
{
    /// <summary>The speed-boost counter. Part of the player's saves: never change it.</summary>
    public const string speedBoostCountKey = "GameContext_SpeedBoostAppliedCount";

    /// <summary>From this many boosts on, the speed boost is the player's for good.</summary>
    public const int permanentSpeedBoostCount = 10;

    public static int getSpeedBoostAppliedCount() => Prefs.getInt(speedBoostCountKey, 0);

    public static void increaseSpeedBoostAppliedCount()
    {
        var count = getSpeedBoostAppliedCount();
        Prefs.setInt(speedBoostCountKey, count < int.MaxValue ? count + 1 : count);
        Prefs.save();
    }

    public static bool isClaimedSpeedBoostPermanently() => getSpeedBoostAppliedCount() >= permanentSpeedBoostCount;

    /// <summary>
    /// The enemies at indices <paramref name="start"/> to <paramref name="end"/> inclusive (-1 ends at the last),
    /// clamped into the list. The result is a shared buffer that the next call overwrites; null for no input.
    /// </summary>
    public static List<Enemy>? sliceNonAlloc(List<Enemy>? list, int start, int end)
    {
        if (list == null || list.Count == 0) return null;
        var buffer = state.value.sliceBuffer;
        buffer.Clear();
        var last = end < 0 ? list.Count - 1 : Math.Min(end, list.Count - 1);
        for (var i = Math.Max(0, start); i <= last; i++) buffer.Add(list[i]);
        return buffer;
    }

    /// <summary>All enemies of the list, in a shared buffer that the next call overwrites; null for no input.</summary>
    public static List<Enemy>? extractToListNonAlloc(List<Enemy>? list)
    {
        if (list == null || list.Count == 0) return null;
        var buffer = state.value.extractBuffer;
        buffer.Clear();
        buffer.AddRange(list);
        return buffer;
    }

    /// <summary>
    /// Up to <paramref name="count"/> different enemies in random order: each one taken out of a copy of the list
    /// (one draw each), so none is picked twice. A shared buffer that the next call overwrites; null for no input.
    /// </summary>
    public static List<Enemy>? sampleNonAlloc(List<Enemy>? list, int count)
    {
        if (list == null || list.Count == 0) return null;
        var s = state.value;
        s.samplePool.Clear();
        s.samplePool.AddRange(list);
        s.sampleBuffer.Clear();
        while (s.sampleBuffer.Count < count && s.samplePool.Count > 0) s.sampleBuffer.Add(CollectionUtils.takeOne(s.samplePool));
        s.samplePool.Clear();
        return s.sampleBuffer;
    }

    public static int getRandomBossId() => 1;

    public static int getMaxDisplayRound(StageAsset? stageAsset) => 1;

    public static int getTotalEnemyInStage(StageAsset? stageAsset) => 0;

    public static EnemySkillAsset? getEnemySkillAsset(EnemySkillType skillType) => null;
}
