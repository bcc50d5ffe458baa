/*
 * Forwards each call to the registry of whichever runtime is current at that moment, so what is
 * registered stays with that runtime's registry and must be there before it is loaded.
 */
namespace Rokalt.Engine;

/// <summary>The running runtime's resources.</summary>
public static class Resources
{
    public static T? load<T>(string? path) where T : class => Runtime.current.resources.load<T>(path);
    public static Template? loadTemplate(string path) => Runtime.current.resources.loadTemplate(path);
    public static Template registerTemplate(string path, Func<SceneObject> factory) => Runtime.current.resources.registerTemplate(path, factory);
    public static void register(string path, object value) => Runtime.current.resources.register(path, value);
    /// <summary>
    /// The factory runs once, at the first load, and is dropped even when it throws.
    /// </summary>
    public static void registerLazy(string path, Func<object?> factory) => Runtime.current.resources.registerLazy(path, factory);

    /// <summary>Instantiates the template at <paramref name="path"/>; null when there is none.</summary>
    public static SceneObject? instantiate(string path, SceneObject? parent = null) => loadTemplate(path)?.instantiate(parent);
}
