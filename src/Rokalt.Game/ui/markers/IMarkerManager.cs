using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// The marker hub of a list row or card: it forwards icon, level, lock and selection to whichever marker widgets
/// the row carries. Every operation returns the hub so calls chain.
/// </summary>
public interface IMarkerManager
{
    IMarkerManager setMarkerIcon(Sprite? icon);

    IMarkerManager initMarkerLevel(MarkerLevelType type, string format);

    IMarkerManager setMarkerLevel(int level, MarkerLevelType markerType);

    IMarkerManager setMarkerLocked(bool isLocked);

    IMarkerManager initLockedContent(string lockedContent);

    IMarkerManager setMarkerSelecting(bool isSelecting);
}
