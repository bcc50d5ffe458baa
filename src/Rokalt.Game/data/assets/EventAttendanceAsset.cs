namespace Rokalt.Game.Data;

/// <summary>An attendance event: days open, days closed afterwards, and one reward per claim.</summary>
public class EventAttendanceAsset
{
    public AttendanceEventType attendanceId;
    public int periodActivationDay;
    public int periodInactivationDay;
    public List<PackageItem> listReward = new();

    public int periodDay => periodActivationDay + periodInactivationDay;
}
