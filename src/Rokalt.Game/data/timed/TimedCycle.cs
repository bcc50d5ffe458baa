namespace Rokalt.Game.Data;

/// <summary>The period of a FixedHour row; Interval rows ignore it.</summary>
public enum TimedCycle
{
    Daily = 0,
    Weekly = 1,
}
