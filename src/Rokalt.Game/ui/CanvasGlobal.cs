using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The UI root that lives as long as the application: one screen canvas kept across scene loads, above the scenes'
/// own canvases, holding the toast, the scene-transition overlay and the popups opened outside the board, and the
/// only place popups are created. The first root to wake is the one; a later copy (a reload of the first scene)
/// destroys itself. Its show operations are static and safe without a root: they log and complete the caller's
/// callback, as they do for popups not built yet.
/// </summary>
public partial class CanvasGlobal : Behaviour
{
    static readonly RuntimeSlot<CanvasGlobal> registered = new();

    /// <summary>The full-screen overlay the scene transition fades; inactive and transparent between transitions.</summary>
    public CanvasGroup? groupSceneTransition;

    /// <summary>The canvas's camera; nothing reads it.</summary>
    public Camera? canvasCamera;

    /// <summary>The default parent of popups.</summary>
    public RectTransform? canvasTransform;

    /// <summary>Nothing reads it.</summary>
    public SceneObject? raycastBlocker;

    /// <summary>The single toast view.</summary>
    public Toast? toast;

    /// <summary>
    /// The popup cache by popup id (a fixed id, or the class's full name). Entries of popups destroyed on close stay
    /// as dead references until the next open of that id replaces them.
    /// </summary>
    public readonly Dictionary<string, SceneObject> GOCache = new();

    /// <summary>The live root, or null before the first one wakes.</summary>
    public static CanvasGlobal? instance => registered.value.alive();

    /// <summary>The transform popups are placed under, or null without a root.</summary>
    public static RectTransform? instanceTransform => instance?.canvasTransform;

    protected override void awake()
    {
        base.awake();
        var current = registered.value.alive();
        if (current != null && current != this)
        {
            sceneObject.destroy();
            return;
        }
        registered.value = this;
        sceneObject.dontDestroyOnLoad();
        if (groupSceneTransition != null)
        {
            groupSceneTransition.alpha = 0;
            groupSceneTransition.sceneObject.setActive(false);
        }
    }

    /// <summary>
    /// Shows <paramref name="message"/> on the root's toast for <paramref name="lifeTime"/> seconds (plus its fades);
    /// every toast also goes to the log, and before the root exists only there.
    /// </summary>
    public static void showToast(string message, float lifeTime)
    {
        Log.info($"toast ({lifeTime.ToString("G7", CachedWaits.culture)} s): {message}");
        instance?.toast.alive()?.show(message, lifeTime);
    }
}
