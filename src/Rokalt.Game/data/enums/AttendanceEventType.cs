namespace Rokalt.Game.Data;

/// <summary>An attendance event. Stored and authored as the member's number; keys use the member's name.</summary>
public enum AttendanceEventType
{
    Attendance14Day = 0,
    Attendance7Day = 1,
}
