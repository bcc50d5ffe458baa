namespace Rokalt.Game.Data;

public enum TimedStyle
{
    /// <summary>A number of uses per day or week, refilled whole when the period changes.</summary>
    FixedHour = 0,
    /// <summary>One step accrues every so many hours, up to a cap.</summary>
    Interval = 1,
}
