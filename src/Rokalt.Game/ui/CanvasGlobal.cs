using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The UI root that opens popups and toasts for every subsystem. Until the UI lands, toasts go to the log.</summary>
public partial class CanvasGlobal : Behaviour
{
    /// <summary>Shows <paramref name="message"/> for <paramref name="lifeTime"/> seconds.</summary>
    public static void showToast(string message, float lifeTime) =>
        Log.info($"toast ({lifeTime.ToString("G7", CachedWaits.culture)} s): {message}");
}
