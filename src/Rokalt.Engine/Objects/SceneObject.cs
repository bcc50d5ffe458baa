namespace Rokalt.Engine;

/// <summary>
/// A node of the scene tree: a name, a tag, an own active flag, a transform and an ordered list of components.
/// Activation is synchronous: <see cref="setActive"/> runs onEnable/onDisable inside the call.
/// A destroyed object reads as absent at once and every call on it is a harmless no-op.
/// </summary>
public sealed partial class SceneObject
{
    internal readonly Runtime runtime;
    internal readonly List<Component> components = new(2);
    internal readonly List<SceneObject> children = new();
    internal SceneObject? parentObject;
    internal bool destroyed;
    internal bool survivesLoads;
    internal bool isPrototype;
    bool activeSelfFlag = true;

    public string name;
    public string tag = "Untagged";
    public int layer;

    public Transform transform { get; }

    /// <summary>Makes an object at the root of the scene (or under <paramref name="parent"/>), active, with a plain transform.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null) : this(name, parent, rect: false) { }

    SceneObject(string name, SceneObject? parent, bool rect)
    {
        runtime = Runtime.current;
        this.name = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.attach(this);
        components.Add(transform);
        isPrototype = runtime.lifecycle.buildingPrototype;
        if (parent.isAlive())
        {
            parentObject = parent;
            parent.children.Add(this);
            isPrototype |= parent.isPrototype;
        }
        else if (!isPrototype)
        {
            runtime.scene.roots.Add(this);
        }
        runtime.lifecycle.onCreated(this);
    }

    /// <summary>Makes a UI object: its transform is a <see cref="RectTransform"/>.</summary>
    public static SceneObject createUi(string name, SceneObject? parent = null) => new(name, parent, rect: true);

    public RectTransform? rectTransform => transform as RectTransform;

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.parentObject)
                if (o.destroyed || !o.activeSelfFlag) return false;
            return true;
        }
    }

    public SceneObject? parent => parentObject;

    public int childCount => children.Count;

    public SceneObject getChild(int index) => children[index];

    public IReadOnlyList<SceneObject> getChildren() => children;

    /// <summary>Path from the root, for log lines.</summary>
    public string path => parentObject == null ? name : parentObject.path + "/" + name;

    public void setActive(bool value)
    {
        if (destroyed || activeSelfFlag == value) return;
        var wasActive = activeInHierarchy;
        activeSelfFlag = value;
        runtime.updateOrder.invalidate();
        var isActive = activeInHierarchy;
        if (wasActive != isActive) runtime.lifecycle.onActiveChanged(this, isActive);
    }

    /// <summary>Marks this object's root to survive scene loads.</summary>
    public void dontDestroyOnLoad()
    {
        var root = this;
        while (root.parentObject != null) root = root.parentObject;
        root.survivesLoads = true;
    }

    public bool survivesSceneLoads
    {
        get
        {
            var root = this;
            while (root.parentObject != null) root = root.parentObject;
            return root.survivesLoads;
        }
    }

    /// <summary>Adds a component; on an active object it wakes and enables inside the call.</summary>
    public T addComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (destroyed)
        {
            // a harmless no-op: the caller gets a component that reads as dead
            component.destroyed = true;
            return component;
        }
        component.attach(this);
        components.Add(component);
        runtime.lifecycle.onComponentAdded(this, component);
        return component;
    }

    /// <summary>The component of type T, adding one only when none is there.</summary>
    public T getOrAddComponent<T>() where T : Component, new() => getComponent<T>() ?? addComponent<T>();

    public void destroy() => runtime.lifecycle.destroy(this);

    public static void destroy(SceneObject? obj)
    {
        if (obj.isAlive()) obj.runtime.lifecycle.destroy(obj);
    }

    /// <summary>Destroys after <paramref name="seconds"/> of scaled time.</summary>
    public static void destroy(SceneObject? obj, float seconds)
    {
        if (!obj.isAlive()) return;
        if (seconds <= 0) { destroy(obj); return; }
        obj.runtime.lifecycle.destroyLater(obj, seconds);
    }

    public static void destroyComponent(Component? component)
    {
        if (component.isAlive()) component.sceneObject.runtime.lifecycle.destroy(component);
    }

    /// <summary>Destroys every child (at the end of the frame, as any destroy).</summary>
    public void clearChildren()
    {
        foreach (var child in children.ToArray()) child.destroy();
    }

    public override string ToString() => $"SceneObject({path}){(destroyed ? " [destroyed]" : "")}";
}
