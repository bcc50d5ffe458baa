namespace Rokalt.Engine;

/// <summary>
/// Position, z rotation, scale and a y spin (drawn as an x squash, for card flips), local and world.
/// World space is 2D with a z for depth; y points up. Rotations are in degrees and read back in 0..360.
/// </summary>
public class Transform : Component
{
    Vector3 localPos;
    Vector3 localScl = Vector3.One;
    float localRotZ;
    float localSpinYValue;
    Matrix3x2 worldMatrix;
    bool dirty = true;

    public SceneObject? parentObject => sceneObject.parent;

    public Transform? parent => sceneObject.parent?.transform;

    public int childCount => sceneObject.childCount;

    public Transform getChild(int index) => sceneObject.getChild(index).transform;

    public void setParent(Transform? newParent, bool worldPositionStays = true) =>
        sceneObject.setParent(newParent?.sceneObject, worldPositionStays);

    public virtual Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; markDirty(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; markDirty(); }
    }

    /// <summary>Local z rotation in degrees, read back in 0..360.</summary>
    public float localRotationZ
    {
        get => Mathf.repeatAngle(localRotZ);
        set { localRotZ = value; markDirty(); }
    }

    /// <summary>Local rotation about y in degrees; 90 shows the object edge-on.</summary>
    public float localSpinY
    {
        get => Mathf.repeatAngle(localSpinYValue);
        set { localSpinYValue = value; markDirty(); }
    }

    /// <summary>World z rotation in degrees, 0..360.</summary>
    public float rotationZ
    {
        get
        {
            var sum = localRotZ;
            for (var p = parent; p != null; p = p.parent) sum += p.localRotZ;
            return Mathf.repeatAngle(sum);
        }
        set
        {
            var parentRot = parent?.rotationZ ?? 0f;
            localRotationZ = value - parentRot;
        }
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parent; p != null; p = p.parent) s *= p.localScl;
            return s;
        }
    }

    /// <summary>Local to world, as a 2D affine matrix (row vectors: world = local * matrix).</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            if (dirty)
            {
                var local = localMatrix();
                worldMatrix = parent is { } p ? local * p.localToWorld : local;
                dirty = false;
            }
            return worldMatrix;
        }
    }

    public Matrix3x2 worldToLocal => Matrix3x2.Invert(localToWorld, out var inv) ? inv : Matrix3x2.Identity;

    Matrix3x2 localMatrix()
    {
        var spin = MathF.Cos(localSpinYValue * Mathf.Deg2Rad);
        var pos = localPosition;
        return Matrix3x2.CreateScale(localScl.X * spin, localScl.Y)
             * Matrix3x2.CreateRotation(localRotZ * Mathf.Deg2Rad)
             * Matrix3x2.CreateTranslation(pos.X, pos.Y);
    }

    public Vector3 position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, localToWorld);
            var z = localPosition.Z;
            for (var t = parent; t != null; t = t.parent) z += t.localPosition.Z;
            return new Vector3(p, z);
        }
        set
        {
            var parentT = parent;
            if (parentT == null)
            {
                localPosition = value;
                return;
            }
            var local = Vector2.Transform(new Vector2(value.X, value.Y), parentT.worldToLocal);
            var parentZ = parentT.position.Z;
            localPosition = new Vector3(local, value.Z - parentZ);
        }
    }

    public Vector3 transformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), localToWorld);
        return new Vector3(p, position.Z + local.Z);
    }

    public Vector3 inverseTransformPoint(Vector3 world)
    {
        var p = Vector2.Transform(new Vector2(world.X, world.Y), worldToLocal);
        return new Vector3(p, world.Z - position.Z);
    }

    public Vector3 right => new(MathF.Cos(rotationZ * Mathf.Deg2Rad), MathF.Sin(rotationZ * Mathf.Deg2Rad), 0);

    public Vector3 up => new(-MathF.Sin(rotationZ * Mathf.Deg2Rad), MathF.Cos(rotationZ * Mathf.Deg2Rad), 0);

    /// <summary>Moves along the world axes, or the object's own axes when <paramref name="self"/>.</summary>
    public void translate(Vector3 delta, bool self = true)
    {
        if (self)
        {
            var r = right * delta.X + up * delta.Y;
            position += new Vector3(r.X, r.Y, delta.Z);
        }
        else
        {
            position += delta;
        }
    }

    /// <summary>Turns about z by <paramref name="degrees"/>; self and world space are the same in 2D.</summary>
    public void rotate(float degrees) => localRotationZ = localRotZ + degrees;

    internal void markDirty()
    {
        // a dirty transform's descendants are dirty too: any of them computing its matrix cleans its parents first
        if (dirty) return;
        dirty = true;
        foreach (var child in sceneObject.children) child.transform.markDirty();
    }

    public Transform? find(string childPath) => sceneObject.find(childPath)?.transform;

    public int getSiblingIndex() => sceneObject.getSiblingIndex();
    public void setSiblingIndex(int index) => sceneObject.setSiblingIndex(index);
    public void setAsFirstSibling() => sceneObject.setAsFirstSibling();
    public void setAsLastSibling() => sceneObject.setAsLastSibling();
}
