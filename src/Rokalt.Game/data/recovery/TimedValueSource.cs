namespace Rokalt.Game.Data;

/// <summary>A resource that refills by time: its cap, whether it is full, and the Interval row that counts its steps.</summary>
public interface TimedValueSource
{
    /// <summary>The cap recovery fills up to.</summary>
    int getTimedValueLimit();

    /// <summary>Whether recovery and the countdown rest.</summary>
    bool isFullTimedValue();

    int recoveryAmountPerStep => 1;

    TimedRewardId timedId => TimedRewardId.None;
}
