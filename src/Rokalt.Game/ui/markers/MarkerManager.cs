using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// A row's marker hub: each call goes to the first marker of its kind on the same object, and a kind the row does
/// not carry is skipped, so row code never needs to know which markers a template has.
/// </summary>
public class MarkerManager : Behaviour, IMarkerManager
{
    public IMarkerManager setMarkerIcon(Sprite? icon)
    {
        if (sceneObject.tryGetInterface<IMarkerIcon>(out var m)) m!.setIcon(icon);
        return this;
    }

    public IMarkerManager initMarkerLevel(MarkerLevelType type, string format)
    {
        if (sceneObject.tryGetInterface<IMarkerLevel>(out var m)) m!.initFormat(type, format);
        return this;
    }

    public IMarkerManager setMarkerLevel(int level, MarkerLevelType markerType)
    {
        if (sceneObject.tryGetInterface<IMarkerLevel>(out var m)) m!.setLevel(level, markerType);
        return this;
    }

    public IMarkerManager setMarkerLocked(bool isLocked)
    {
        if (sceneObject.tryGetInterface<IMarkerLocking>(out var m)) m!.setLocked(isLocked);
        return this;
    }

    public IMarkerManager initLockedContent(string lockedContent)
    {
        if (sceneObject.tryGetInterface<IMarkerLocking>(out var m)) m!.initLockedContent(lockedContent);
        return this;
    }

    public IMarkerManager setMarkerSelecting(bool isSelecting)
    {
        if (sceneObject.tryGetInterface<IMarkerSelecting>(out var m)) m!.setSelecting(isSelecting);
        return this;
    }
}
