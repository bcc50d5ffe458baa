using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>A routine wait on the run clock (<see cref="BattleClock.time"/>): done once the clock is strictly past <see cref="endTime"/>.</summary>
public sealed class BattleClockWait : IRoutineWait
{
    public readonly float endTime;

    public BattleClockWait(float endTime) => this.endTime = endTime;

    public bool isDone => BattleClock.time > endTime;

    public double begin() => endTime;

    public bool keepWaiting(double mark) => !isDone;
}
