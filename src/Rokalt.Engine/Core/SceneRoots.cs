namespace Rokalt.Engine;

/// <summary>The root objects of the loaded scenes, in order; update, draw and hit order follow it.</summary>
internal sealed class SceneRoots
{
    public readonly List<SceneObject> roots = new();
}
