using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's shared assets, filled in by the lobby scene. Until the lobby lands it holds only the attendance
/// events, which <see cref="AttendanceEvent"/> reads, and the research icons.
/// </summary>
public class LobbyResourceHolder : SingletonBehaviour<LobbyResourceHolder>
{
    public List<EventAttendanceAsset> listEventAttendanceAsset = new();

    /// <summary>The research and talent icons by talent kind, read by <see cref="TalentData.getIconTalent"/>.</summary>
    public Dictionary<TalentBuffType, Sprite?> mapResearchIcon = new();
}
