namespace Rokalt.Engine;

/// <summary>
/// A part of a scene object. Once destroyed it reads as absent at once (<see cref="Liveness.isAlive(Component?)"/>
/// is false); its onDestroy runs at the end of the frame.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    internal bool destroyed;
    internal bool awoken;

    /// <summary>The object this component sits on. A component made on a destroyed object has a dead, detached owner.</summary>
    public SceneObject sceneObject => owner!;

    public Transform transform => owner!.transform;

    public RectTransform? rectTransform => owner!.transform as RectTransform;

    public string name => owner?.name ?? "";

    public string tag => owner?.tag ?? "";

    internal void attach(SceneObject obj) => owner = obj;

    internal bool isAliveInternal => !destroyed && owner != null && !owner.destroyed;

    /// <summary>Runs once, when the object is first active in the hierarchy (also for a disabled behaviour).</summary>
    protected internal virtual void awake() { }

    /// <summary>Runs at the end of the frame in which the component or its object was destroyed, if it had woken.</summary>
    protected internal virtual void onDestroy() { }

    public T? getComponent<T>() where T : class => owner?.getComponent<T>();
    public bool tryGetComponent<T>(out T? component) where T : class => (component = getComponent<T>()) != null;
    public T? getComponentInChildren<T>(bool includeInactive = false) where T : class => owner?.getComponentInChildren<T>(includeInactive);
    public T? getComponentInParent<T>(bool includeInactive = false) where T : class => owner?.getComponentInParent<T>(includeInactive);
    public List<T> getComponentsInChildren<T>(bool includeInactive = false) where T : class => owner?.getComponentsInChildren<T>(includeInactive) ?? new List<T>();

    public string path => owner?.path ?? "(detached)";

    public override string ToString() => $"{GetType().Name} on {path}";
}
