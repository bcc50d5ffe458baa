using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// A pool that keeps every copy it made, in order of creation, and counts a copy as free while it is inactive:
/// its users give a copy back by deactivating it.
/// </summary>
public class ObjectPoolerInactive : ObjectPooler
{
    /// <summary>Whether enabling the pool takes back every copy at once.</summary>
    public bool resetOnEnabled = true;

    protected override void onEnable()
    {
        base.onEnable();
        if (resetOnEnabled) resetInactiveAll();
    }

    /// <summary>The first inactive copy, or a new one added to the list.</summary>
    public override SceneObject? pullObject(bool alsoSetActive)
    {
        pooledObjects.RemoveAll(o => !o.isAlive());
        foreach (var obj in pooledObjects)
        {
            if (obj.activeSelf) continue;
            obj.setActive(alsoSetActive);
            return obj;
        }
        var copy = makeCopy();
        if (copy == null) return null;
        copy.setActive(alsoSetActive);
        pooledObjects.Add(copy);
        return copy;
    }

    /// <summary>Unlike the stack pool, the copy comes back active.</summary>
    public override SceneObject? pullObject() => pullObject(true);

    /// <summary>Only deactivates the copy; it stays where it is, in the scene and in the list.</summary>
    public override void pushObject(SceneObject? obj)
    {
        if (obj.isAlive()) obj.setActive(false);
    }

    public void resetInactiveAll()
    {
        foreach (var obj in pooledObjects)
            if (obj.isAlive()) obj.setActive(false);
    }
}
