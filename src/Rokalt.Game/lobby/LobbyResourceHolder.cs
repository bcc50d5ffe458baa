namespace Rokalt.Game;

/// <summary>
/// The lobby's shared assets, filled in by the lobby scene. Until the lobby lands it holds only the attendance
/// events, which <see cref="AttendanceEvent"/> reads.
/// </summary>
public class LobbyResourceHolder : SingletonBehaviour<LobbyResourceHolder>
{
    public List<EventAttendanceAsset> listEventAttendanceAsset = new();
}
