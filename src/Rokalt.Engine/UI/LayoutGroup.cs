namespace Rokalt.Engine;

/// <summary>
/// Places its active children (those not ignoring layout) inside its rect less <see cref="padding"/>, and reports
/// the size they need. Positions count from the left and from the top; children get anchors at the top-left.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    protected readonly List<RectTransform> rectChildren = new();
    Vector2 totalMin, totalPreferred, totalFlexible;

    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>The children laid out, as of the last layout input.</summary>
    public IReadOnlyList<RectTransform> layoutChildren => rectChildren;

    protected void collectChildren()
    {
        rectChildren.Clear();
        var kids = sceneObject.children;
        for (var i = 0; i < kids.Count; i++)
        {
            var k = kids[i];
            if (k.destroyed || !k.activeSelf || k.transform is not RectTransform rt) continue;
            if (LayoutUtility.ignoresLayout(rt)) continue;
            rectChildren.Add(rt);
        }
    }

    public virtual void calculateLayoutInputHorizontal() => collectChildren();
    public abstract void calculateLayoutInputVertical();
    public abstract void setLayoutHorizontal();
    public abstract void setLayoutVertical();

    public float minWidth => totalMin.X;
    public float preferredWidth => totalPreferred.X;
    public float flexibleWidth => totalFlexible.X;
    public float minHeight => totalMin.Y;
    public float preferredHeight => totalPreferred.Y;
    public float flexibleHeight => totalFlexible.Y;
    public int layoutPriority => 0;

    protected void setLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0) { totalMin.X = min; totalPreferred.X = preferred; totalFlexible.X = flexible; }
        else { totalMin.Y = min; totalPreferred.Y = preferred; totalFlexible.Y = flexible; }
    }

    protected float getTotalMinSize(int axis) => axis == 0 ? totalMin.X : totalMin.Y;
    protected float getTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;
    protected float getTotalFlexibleSize(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

    protected Vector2 ownSize => rectTransform?.rect.size ?? Vector2.Zero;

    protected float alignmentOnAxis(int axis) =>
        axis == 0 ? TextAnchors.horizontal(childAlignment) : TextAnchors.vertical(childAlignment);

    /// <summary>Where content of <paramref name="requiredSpaceWithoutPadding"/> starts on an axis, by the alignment.</summary>
    protected float getStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        var available = axis == 0 ? ownSize.X : ownSize.Y;
        var surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * alignmentOnAxis(axis);
    }

    /// <summary>Puts a child at <paramref name="pos"/> from the left (axis 0) or the top (axis 1), with a size when given.</summary>
    protected static void setChildAlongAxis(RectTransform child, int axis, float pos, float? size = null)
    {
        var aMin = child.anchorMin;
        var aMax = child.anchorMax;
        var sd = child.sizeDelta;
        var ap = child.anchoredPosition;
        var s = size ?? (axis == 0 ? sd.X : sd.Y);
        if (axis == 0)
        {
            aMin.X = aMax.X = 0;
            sd.X = s;
            ap.X = pos + s * child.pivot.X;
        }
        else
        {
            aMin.Y = aMax.Y = 1;
            sd.Y = s;
            ap.Y = -pos - s * (1 - child.pivot.Y);
        }
        // only real changes mark the child dirty
        if (aMin != child.anchorMin) child.anchorMin = aMin;
        if (aMax != child.anchorMax) child.anchorMax = aMax;
        if (sd != child.sizeDelta) child.sizeDelta = sd;
        if (ap != child.anchoredPosition) child.anchoredPosition = ap;
    }
}
