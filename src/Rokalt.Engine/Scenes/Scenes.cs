/*
 * Forwards each call to the scene manager of whichever runtime is current at that moment; builders
 * stay with the manager they were registered on.
 */
namespace Rokalt.Engine;

/// <summary>The running runtime's scenes.</summary>
public static class Scenes
{
    public static void register(string name, Action builder) => Runtime.current.scenes.register(name, builder);
    public static SceneLoadOperation? load(string name) => Runtime.current.scenes.load(name);
    public static SceneLoadOperation? loadAsync(string name) => Runtime.current.scenes.loadAsync(name);
    public static string activeSceneName => Runtime.current.scenes.activeSceneName;
}
