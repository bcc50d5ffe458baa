/*
 * Splits a row's icon, level, lock and selection into separate contracts, so a widget implements
 * just the ones it displays.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public interface IMarkerIcon
{
    void setIcon(Sprite? icon);
}

public interface IMarkerLevel
{
    void initFormat(MarkerLevelType type, string format);

    void setLevel(int level, MarkerLevelType type);
}

public interface IMarkerLocking
{
    void initLockedContent(string lockedContent);

    void setLocked(bool isLocked);
}

public interface IMarkerSelecting
{
    void setSelecting(bool isSelecting);
}
