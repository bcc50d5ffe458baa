namespace Rokalt.Engine;

/// <summary>
/// A UI transform: anchors and pivot (0..1, y up), an anchored position and a size delta, laid out in the
/// parent's rect. Without a rect parent (a canvas root) the rect is just the size delta around the pivot.
/// </summary>
public class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchoredPositionValue;
    Vector2 sizeDeltaValue = new(100, 100);
    float localZ;

    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; markDirty(); } }
    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; markDirty(); } }
    public Vector2 pivot { get => pivotValue; set { pivotValue = value; markDirty(); } }
    public Vector2 anchoredPosition { get => anchoredPositionValue; set { anchoredPositionValue = value; markDirty(); } }
    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; markDirty(); } }

    public void setAnchoredX(float x) => anchoredPosition = new Vector2(x, anchoredPositionValue.Y);
    public void setAnchoredY(float y) => anchoredPosition = new Vector2(anchoredPositionValue.X, y);
    public void setWidth(float w) => sizeDelta = new Vector2(w, sizeDeltaValue.Y);
    public void setHeight(float h) => sizeDelta = new Vector2(sizeDeltaValue.X, h);

    RectTransform? parentRect => parent as RectTransform;

    /// <summary>The rect in this object's own space, relative to its pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = computedSize;
            return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 computedSize
    {
        get
        {
            if (parentRect is not { } p) return sizeDeltaValue;
            var ps = p.computedSize;
            return ps * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        }
    }

    /// <summary>Where the anchors put the pivot in the parent's space, before the anchored position.</summary>
    Vector2 anchorReference
    {
        get
        {
            if (parentRect is not { } p) return Vector2.Zero;
            var pr = p.rect;
            var anchor = anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue;
            return new Vector2(pr.x + pr.width * anchor.X, pr.y + pr.height * anchor.Y);
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            var p = anchorReference + anchoredPositionValue;
            return new Vector3(p, localZ);
        }
        set
        {
            anchoredPositionValue = new Vector2(value.X, value.Y) - anchorReference;
            localZ = value.Z;
            markDirty();
        }
    }

    /// <summary>Stretches to fill the parent: anchors 0..1 and no size delta or offset.</summary>
    public void stretchToParent()
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        sizeDeltaValue = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
        markDirty();
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var offsetMaxNow = offsetMax;
            sizeDeltaValue = offsetMaxNow - value;
            anchoredPositionValue = value + sizeDeltaValue * pivotValue;
            markDirty();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var offsetMinNow = offsetMin;
            sizeDeltaValue = value - offsetMinNow;
            anchoredPositionValue = offsetMinNow + sizeDeltaValue * pivotValue;
            markDirty();
        }
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void getWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        corners[0] = transformPoint(new Vector3(r.xMin, r.yMin, 0));
        corners[1] = transformPoint(new Vector3(r.xMin, r.yMax, 0));
        corners[2] = transformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = transformPoint(new Vector3(r.xMax, r.yMin, 0));
    }

    public bool containsWorldPoint(Vector2 world)
    {
        var local = Vector2.Transform(world, worldToLocal);
        return rect.contains(local);
    }
}
