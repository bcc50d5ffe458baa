using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// A pool of copies of one template, kept as deactivated children of the pool's object. This kind keeps only the
/// free copies, as a stack: the copy given back last comes out first. Copies are built inactive, so a copy is never
/// active anywhere before its user has placed it. A destroyed copy in the pool is skipped and dropped.
/// </summary>
public class ObjectPooler : Behaviour
{
    /// <summary>What the pool copies; set in the scene or by <see cref="setPrefab"/>.</summary>
    public Template? template;

    /// <summary>How many copies are made when the pool is set up.</summary>
    public int initSize = 5;

    public readonly List<SceneObject> pooledObjects = new();

    protected override void awake()
    {
        base.awake();
        fill();
    }

    /// <summary>A free copy, or a new one when none is free, its active state set to <paramref name="alsoSetActive"/>.</summary>
    public virtual SceneObject? pullObject(bool alsoSetActive)
    {
        SceneObject? copy = null;
        while (pooledObjects.Count > 0 && copy == null)
        {
            var last = pooledObjects[^1];
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
            if (last.isAlive()) copy = last;
        }
        copy ??= makeCopy();
        copy?.setActive(alsoSetActive);
        return copy;
    }

    public virtual SceneObject? pullObject() => pullObject(false);

    /// <summary>Pulls inactive, places it at <paramref name="pos"/> (world), then sets its active state.</summary>
    public SceneObject? pullObjectNSetPosition(Vector3 pos, bool alsoSetActive)
    {
        var copy = pullObject(false);
        if (copy == null) return null;
        copy.transform.position = pos;
        copy.setActive(alsoSetActive);
        return copy;
    }

    public SceneObject? pullObjectNSetPositionParent(SceneObject? parent, Vector3 pos, bool alsoSetActive)
    {
        var copy = pullObject(false);
        if (copy == null) return null;
        copy.setParent(parent, true);
        copy.transform.position = pos;
        copy.setActive(alsoSetActive);
        return copy;
    }

    public M? pullCastedObject<M>(bool alsoSetActive) where M : class => pullObject(alsoSetActive)?.getComponent<M>();

    public M? pullCastedObjectNSetPosition<M>(Vector3 pos, bool alsoSetActive) where M : class =>
        pullObjectNSetPosition(pos, alsoSetActive)?.getComponent<M>();

    public M? pullCastedObjectNSetPositionAndParent<M>(Vector3 pos, SceneObject? parent, bool alsoSetActive) where M : class
    {
        var copy = pullObject(false);
        if (copy == null) return null;
        copy.transform.position = pos;
        copy.setParent(parent, true);
        copy.setActive(alsoSetActive);
        return copy.getComponent<M>();
    }

    /// <summary>
    /// Takes a copy back: deactivated, on the stack and under the pool again, keeping its world position. A copy that
    /// is already on the stack stays there once, so two pulls can never hand out the same object.
    /// </summary>
    public virtual void pushObject(SceneObject? obj)
    {
        if (!obj.isAlive()) return;
        obj.setActive(false);
        if (!pooledObjects.Contains(obj)) pooledObjects.Add(obj);
        obj.setParent(sceneObject, true);
    }

    /// <summary>Replaces the template: the copies in the list are destroyed and the pool is filled anew.</summary>
    public void setPrefab(Template? newTemplate)
    {
        template = newTemplate;
        foreach (var obj in pooledObjects) SceneObject.destroy(obj);
        pooledObjects.Clear();
        fill();
    }

    /// <summary>Makes <see cref="initSize"/> inactive copies; nothing without a template.</summary>
    public virtual void fill()
    {
        if (template == null) return;
        for (var i = 0; i < initSize; i++)
        {
            var copy = makeCopy();
            if (copy != null) pooledObjects.Add(copy);
        }
    }

    /// <summary>A new copy under the pool, built inactive: it wakes when its user first activates it.</summary>
    protected SceneObject? makeCopy()
    {
        if (template == null)
        {
            Log.error("a pool without a template cannot make a copy", path);
            return null;
        }
        var pool = sceneObject;
        var source = template;
        return Runtime.current.build(() =>
        {
            var copy = source.instantiate(pool);
            copy.setActive(false);
            return copy;
        });
    }
}
