using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    /// <summary>
    /// Finds or makes the popup T and opens it under <paramref name="root"/> (the canvas when null). The id is
    /// <paramref name="customId"/>, or T's full name when that is null; a live cached object under it is reused,
    /// otherwise T's template (under the popups folder, by the id or T's short name) is instantiated and cached
    /// unless it prevents caching. Null, with a log line, without a root or a template.
    /// </summary>
    public T? openPopupInternal<T>(string? customId, Transform? root) where T : Popup
    {
        var parent = root?.sceneObject ?? canvasTransform?.sceneObject ?? sceneObject;
        var key = customId ?? typeof(T).FullName!;
        T? popup = null;
        if (GOCache.TryGetValue(key, out var cached) && cached.isAlive())
        {
            popup = cached.getComponent<T>();
            if (popup == null) Log.error($"the cached popup {key} is no {typeof(T).Name}; a new one is made");
        }
        if (popup == null)
        {
            var path = AssetPaths.getPathPopup<T>(customId);
            var template = path == null ? null : Engine.Resources.loadTemplate(path);
            if (template == null)
            {
                Log.error($"popup {key} has no template at {path ?? "(refused path)"}; it cannot open");
                return null;
            }
            popup = template.instantiate<T>(parent);
            if (popup == null) return null;
            if (!popup.preventCaching) GOCache[key] = popup.sceneObject;
        }
        popup.sceneObject.setParent(parent, worldPositionStays: false);
        popup.sceneObject.setActive(true);
        popup.Open();
        return popup;
    }

    /// <summary>Opens the popup T on the canvas: popups without data, and popups by id.</summary>
    public static T? showPopup<T>(string? customId = null) where T : Popup => open<T>(customId, null);

    /// <summary>Closes (through its virtual Close) the live cached popup under the id, if there is one.</summary>
    public static void hidePopup<T>(string? customId = null) where T : Popup
    {
        if (instance is not { } root) return;
        if (root.GOCache.TryGetValue(customId ?? typeof(T).FullName!, out var obj) && obj.isAlive())
            obj.getComponent<T>()?.Close();
    }

    /// <summary>Whether the cached popup under the id is alive and shown in the scene (its parents active too).</summary>
    public static bool isAlreadyShown<T>(string? customId = null) where T : Popup
    {
        if (instance is not { } root) return false;
        return root.GOCache.TryGetValue(customId ?? typeof(T).FullName!, out var obj) && obj.isAlive() && obj.activeInHierarchy;
    }

    /// <summary>Whether any cached popup of kind <typeparamref name="T"/> (or derived from it) is showing.</summary>
    public static bool isAnyShown<T>() where T : Popup
    {
        if (instance is not { } root) return false;
        foreach (var obj in root.GOCache.Values)
            if (obj.isAlive() && obj.activeInHierarchy && obj.getComponent<T>() != null) return true;
        return false;
    }

    /// <summary>Forgets the cache entry under a non-empty id.</summary>
    public void clearPopupCache(string? id)
    {
        if (!string.IsNullOrEmpty(id)) GOCache.Remove(id);
    }

    static T? open<T>(string? customId, Transform? root) where T : Popup
    {
        var host = instance;
        if (host == null)
        {
            Log.warning($"no UI root: popup {customId ?? typeof(T).Name} cannot open");
            return null;
        }
        return host.openPopupInternal<T>(customId, root);
    }

    /// <summary>
    /// A screen that the game opens by itself (a tile landing, the end of a run) and is not built yet, or a built one
    /// that could not open: only the log hears of it, so no toast comes back every turn; the caller's completion still
    /// runs on the next frame.
    /// </summary>
    internal static Popup? skipped(string what, Action? onComplete = null)
    {
        Log.info($"popup: {what}");
        if (onComplete == null) return null;
        var host = instance;
        if (host != null && host.isActiveAndEnabled) host.invokeDelayed(0, onComplete);
        else onComplete();
        return null;
    }
}
