namespace Rokalt.Game.Data;

/// <summary>
/// How one timed id refills. Also authored inside quest assets.
/// FixedHour rows: <see cref="timedHourEachStep"/> is the local hour at which a daily period begins and
/// <see cref="stepLimit"/> the uses per period. Interval rows: the length of one step in hours and the cap on steps.
/// </summary>
public class TimedRewardInfo
{
    public TimedRewardId rewardId;
    public TimedStyle timedStyle;
    public float timedHourEachStep;
    public int stepLimit;
    public TimedCycle timedCycle;

    public TimedRewardInfo() { }

    public TimedRewardInfo(TimedRewardId rewardId, TimedStyle timedStyle, float timedHourEachStep, int stepLimit, TimedCycle timedCycle)
    {
        this.rewardId = rewardId;
        this.timedStyle = timedStyle;
        this.timedHourEachStep = timedHourEachStep;
        this.stepLimit = stepLimit;
        this.timedCycle = timedCycle;
    }

    public override string ToString() => $"{rewardId} ({timedStyle}, {timedHourEachStep} h, limit {stepLimit}, {timedCycle})";
}
