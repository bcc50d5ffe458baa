using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Counts every daily, weekly and refilling limit of the game on the device's local clock
/// (<see cref="LocalClock.now"/>). Each id has one row saying how it refills and two store entries (a period stamp
/// or base time, and a count); every write is flushed at once. An id without a row answers an empty snapshot.
/// </summary>
public static partial class TimedRewardTracker
{
    sealed class State
    {
        public readonly List<TimedRewardInfo> rows = new();
        public readonly HashSet<TimedRewardId> reportedMissing = new();
    }

    // per running engine: quest rows come from that engine's data
    static readonly RuntimeLocal<State> states = new(createState);

    static State state => states.value;

    static State createState()
    {
        var created = new State();
        foreach (var row in builtInRows()) addRow(created, row);
        return created;
    }

    /// <summary>The rows in table order.</summary>
    internal static IReadOnlyList<TimedRewardInfo> rows => state.rows;

    /// <summary>
    /// Adds a row at the end of the table. Refused, with a log line, when it names no id, repeats an id that has a
    /// row, has an unknown style, a negative limit, an hour that is not a number, or an Interval step of 0 hours
    /// or less (which could never accrue).
    /// </summary>
    internal static bool addRewardInfo(TimedRewardInfo? info) => addRow(state, info);

    static bool addRow(State target, TimedRewardInfo? info)
    {
        var problem = info switch
        {
            null => "no row",
            { rewardId: TimedRewardId.None } => "it names no id",
            { timedStyle: not (TimedStyle.FixedHour or TimedStyle.Interval) } => "its style is unknown",
            { stepLimit: < 0 } => "its limit is negative",
            _ when !float.IsFinite(info.timedHourEachStep) => "its hour is not a number",
            { timedStyle: TimedStyle.Interval, timedHourEachStep: <= 0 } => "its step is 0 hours or less",
            _ when target.rows.Exists(r => r.rewardId == info.rewardId) => "the id has a row already",
            _ => null,
        };
        if (problem != null)
        {
            Log.error($"timed reward row {info} refused: {problem}");
            return false;
        }
        target.rows.Add(info!);
        return true;
    }

    /// <summary>The first row of that id, or none.</summary>
    public static TimedRewardInfo? getRewardInfo(TimedRewardId rewardId)
    {
        var list = state.rows;
        for (var i = 0; i < list.Count; i++)
            if (list[i].rewardId == rewardId) return list[i];
        return null;
    }

    /// <summary>The row of the id; without one, logs once per id and answers none.</summary>
    static TimedRewardInfo? rowOf(TimedRewardId id)
    {
        var info = getRewardInfo(id);
        if (info == null && state.reportedMissing.Add(id)) Log.warning($"timed reward {id} has no row; it answers nothing available");
        return info;
    }

    /// <summary>Uses left in the current period (FixedHour) or steps accrued (Interval); 0 for no row.</summary>
    public static int getAvailableRewardCount(TimedRewardInfo? rewardInfo) => rewardInfo?.timedStyle switch
    {
        TimedStyle.FixedHour => fixedHourCount(rewardInfo),
        TimedStyle.Interval => intervalCount(rewardInfo),
        _ => 0,
    };

    /// <summary>
    /// The available count, and the seconds to the next use or step when nothing is available or when asked.
    /// Asking an Interval id that was never used for its timing starts its clock now.
    /// </summary>
    public static TimedRewardSnapshot getRewardSnapshot(TimedRewardId id, bool alwaysIncludeTiming = false)
    {
        var info = rowOf(id);
        if (info == null) return TimedRewardSnapshot.empty;
        var count = getAvailableRewardCount(info);
        long seconds = 0;
        if (count <= 0 || alwaysIncludeTiming)
            seconds = info.timedStyle == TimedStyle.Interval ? secondsToNextStep(info, count) : secondsToNextPeriod(info);
        return new TimedRewardSnapshot(count, seconds);
    }

    /// <summary>Consumes <paramref name="steps"/> (a negative number adds) and answers the new state. Never stores a count below 0.</summary>
    public static TimedRewardSnapshot countToNextReward(TimedRewardId id, int steps)
    {
        var info = rowOf(id);
        if (info == null) return TimedRewardSnapshot.empty;
        return info.timedStyle == TimedStyle.Interval ? consumeInterval(info, steps) : consumeFixedHour(info, steps);
    }

    /// <summary>Empties the id for the current period, or restarts its interval clock from now with nothing banked.</summary>
    public static TimedRewardSnapshot clearRemainingReward(TimedRewardId id)
    {
        var info = rowOf(id);
        if (info == null) return TimedRewardSnapshot.empty;
        if (info.timedStyle == TimedStyle.Interval)
        {
            Prefs.setString(periodKey(id), DateHelper.formatDateTime(LocalClock.now));
            Prefs.setInt(countKey(id), 0);
            Prefs.save();
            return new TimedRewardSnapshot(0, secondsToNextStep(info, 0));
        }
        Prefs.setInt(periodKey(id), periodStamp(info, LocalClock.now));
        Prefs.setInt(countKey(id), 0);
        Prefs.save();
        return new TimedRewardSnapshot(0, secondsToNextPeriod(info));
    }

    /// <summary>The summed limits of the ids that have a row.</summary>
    public static int getStepLimitCount(params TimedRewardId[]? ids)
    {
        if (ids == null) return 0;
        long sum = 0;
        foreach (var id in ids) sum += getRewardInfo(id)?.stepLimit ?? 0;
        return (int)Math.Min(sum, int.MaxValue);
    }

    /// <summary>
    /// Finishes start-up: appends the quests' rows from the loaded data, starts the cumulative reward's clock on the
    /// very first run, and gives a fresh install its first artifact-ad charge at once.
    /// </summary>
    public static void lateInit()
    {
        appendQuestRows();
        getRewardSnapshot(TimedRewardId.CumulativeReward, false);
        if (string.IsNullOrEmpty(Prefs.getString(periodKey(TimedRewardId.ArtifactAd), "")))
            countToNextReward(TimedRewardId.ArtifactAd, -1);
    }

    static void appendQuestRows()
    {
        var assets = PersistenceAsset.instance;
        if (!assets.isAlive())
        {
            Log.warning("timed rewards: no data assets are loaded, so quests get no rows");
            return;
        }
        foreach (var quest in assets.listQuestAsset)
            if (quest != null) addRow(state, quest.timedInfo);
    }
}
