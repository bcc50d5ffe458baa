/*
 * Looks up the IMarkerManager on a scene object and reports a miss either as false or as null.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Finding a row's marker hub on its object.</summary>
public static class MarkerManagerExtensions
{
    public static bool tryGetMarkerManager(this SceneObject? gObj, out IMarkerManager? output) => gObj.tryGetInterface(out output);

    /// <summary>
    /// On a miss the lookup's output is ignored and null returned.
    /// </summary>
    public static IMarkerManager? getMarkerManager(this SceneObject? gObj) => gObj.tryGetInterface<IMarkerManager>(out var found) ? found : null;
}
