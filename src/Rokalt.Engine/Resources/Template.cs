namespace Rokalt.Engine;

/// <summary>
/// A registered factory that builds an object tree; stands in for an editor-made object. The handle is stable,
/// and <see cref="prototype"/> is a built copy that never wakes, so fields can be read without instantiating.
/// </summary>
public sealed class Template
{
    readonly Func<SceneObject> factory;
    SceneObject? prototypeTree;

    public string path { get; }

    public Template(string path, Func<SceneObject> factory)
    {
        this.path = path;
        this.factory = factory;
    }

    /// <summary>A tree built once with no hooks run, outside every scene.</summary>
    public SceneObject prototype => prototypeTree ??= Runtime.current.lifecycle.buildPrototype(factory);

    public T? getComponentOnPrototype<T>() where T : class => prototype.getComponent<T>();

    /// <summary>
    /// Builds a fresh tree under <paramref name="parent"/>: the factory wires every field first, then, inside this
    /// call, each component of the tree gets awake then onEnable, depth first.
    /// </summary>
    public SceneObject instantiate(SceneObject? parent = null, bool worldPositionStays = false)
    {
        return Runtime.current.lifecycle.build(() =>
        {
            var root = factory();
            if (parent != null) root.setParent(parent, worldPositionStays);
            return root;
        });
    }

    public SceneObject instantiate(SceneObject? parent, Vector3 position)
    {
        return Runtime.current.lifecycle.build(() =>
        {
            var root = factory();
            if (parent != null) root.setParent(parent, false);
            root.transform.position = position;
            return root;
        });
    }

    /// <summary>Instantiates and returns the root's component of type T (null, with a log line, when it has none).</summary>
    public T? instantiate<T>(SceneObject? parent = null) where T : class
    {
        var root = instantiate(parent);
        var component = root.getComponent<T>();
        if (component == null) Log.error($"template {path} has no {typeof(T).Name} on its root");
        return component;
    }
}
