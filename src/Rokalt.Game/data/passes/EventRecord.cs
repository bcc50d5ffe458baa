namespace Rokalt.Game;

/// <summary>Names one attendance event.</summary>
public sealed record EventRecord(AttendanceEventType attendanceEventType);
