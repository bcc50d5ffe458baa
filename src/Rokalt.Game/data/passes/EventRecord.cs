namespace Rokalt.Game.Data;

/// <summary>Names one attendance event.</summary>
public sealed record EventRecord(AttendanceEventType attendanceEventType);
