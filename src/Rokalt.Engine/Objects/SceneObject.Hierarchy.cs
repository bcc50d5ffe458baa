namespace Rokalt.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Moves this object under <paramref name="newParent"/> (null: to the scene root), last among its siblings.
    /// With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.
    /// </summary>
    public void setParent(SceneObject? newParent, bool worldPositionStays = true)
    {
        if (destroyed || newParent == parentObject) return;
        if (newParent != null && (newParent.destroyed || newParent.isDescendantOf(this))) return;

        var wasActive = activeInHierarchy;
        var worldPos = transform.position;
        var worldRot = transform.rotationZ;
        var worldScale = transform.lossyScale;

        detachFromParent();
        parentObject = newParent;
        if (newParent != null) newParent.children.Add(this);
        else if (!isPrototype) runtime.scene.roots.Add(this);

        if (worldPositionStays)
        {
            transform.position = worldPos;
            transform.rotationZ = worldRot;
            var parentScale = newParent?.transform.lossyScale ?? Vector3.One;
            transform.localScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        }
        transform.markDirty();

        var isActive = activeInHierarchy;
        if (wasActive != isActive) runtime.lifecycle.onActiveChanged(this, isActive);
    }

    internal void detachFromParent()
    {
        if (parentObject != null) parentObject.children.Remove(this);
        else runtime.scene.roots.Remove(this);
        parentObject = null;
        runtime.updateOrder.invalidate();
    }

    public bool isDescendantOf(SceneObject ancestor)
    {
        for (var o = this; o != null; o = o.parentObject)
            if (o == ancestor) return true;
        return false;
    }

    List<SceneObject> siblings => parentObject?.children ?? runtime.scene.roots;

    public int getSiblingIndex() => siblings.IndexOf(this);

    /// <summary>Moves this object among its siblings; draw order and hit order follow the sibling order.</summary>
    public void setSiblingIndex(int index)
    {
        if (destroyed) return;
        var list = siblings;
        var from = list.IndexOf(this);
        if (from >= 0) list.RemoveAt(from);
        var to = Math.Clamp(index, 0, list.Count);
        list.Insert(to, this);
        if (to != from) runtime.updateOrder.invalidate();
    }

    public void setAsFirstSibling() => setSiblingIndex(0);

    public void setAsLastSibling() => setSiblingIndex(int.MaxValue);

    /// <summary>The direct child of that name, or a path of names separated by '/'.</summary>
    public SceneObject? find(string childPath)
    {
        if (destroyed) return null;
        var current = this;
        foreach (var part in childPath.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
                if (!child.destroyed && child.name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first object with that name anywhere under this one (depth first).</summary>
    public SceneObject? findDeep(string childName)
    {
        foreach (var child in children)
        {
            if (child.destroyed) continue;
            if (child.name == childName) return child;
            var hit = child.findDeep(childName);
            if (hit != null) return hit;
        }
        return null;
    }
}
