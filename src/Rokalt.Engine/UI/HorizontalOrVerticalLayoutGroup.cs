/*
 * Measures and places children for both rows and columns; subclasses pass the axis and isVertical.
 * calcAlongAxis stores the group's total sizes, and setChildrenAlongAxis reads them back to share
 * out the real size, so the calculation for an axis has to come first. Both take child sizes from
 * getChildSizes, which keeps measuring and placing consistent.
 */
namespace Rokalt.Engine;

/// <summary>
/// Children in a row or a column with <see cref="spacing"/>. With child control on, a child gets a size between its
/// minimum and preferred sizes (by how much room there is) plus a share of the surplus by flexible size; force
/// expand gives every child a flexible size of at least 1. Without child control, children keep their size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool childControlWidth = true;
    public bool childControlHeight = true;

    protected void calcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var totalMin = combinedPadding;
        var totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True when the axis runs across the line of children: axis 1 for a row, axis 0 for a
        // column.
        var alongOtherAxis = isVertical ^ (axis == 1);
        for (var i = 0; i < rectChildren.Count; i++)
        {
            getChildSizes(rectChildren[i], axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            // Across the line the largest child decides, as all share the same span; along it the
            // sizes add up.
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop added a gap after each child, one too many: three children of 50 with spacing
        // 10 reach 180, and 170 is right. Without children there is no gap to take back.
        if (!alongOtherAxis && rectChildren.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps preferred at or above minimum, so the range divided by in setChildrenAlongAxis is
        // not negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        setLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void setChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = axis == 0 ? ownSize.X : ownSize.Y;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignment = alignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var i = 0; i < rectChildren.Count; i++)
            {
                var child = rectChildren[i];
                getChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // A flexible child may take the whole inner size, others stop at preferred: with
                // 200 inside, minimum 50 and preferred 80, the result is 200 or 80. With only 30
                // inside, the child still gets 50 and overflows.
                var required = Mathf.clamp(innerSize, min, flexible > 0 ? size : preferred);
                var start = getStartOffset(axis, required);
                if (controlSize) setChildAlongAxis(child, axis, start, required);
                else
                {
                    // An uncontrolled child is only moved. The spare room of its slot is split by
                    // alignment: a slot of 100, a child of 60 and alignment 0.5 shift it by 20.
                    var childSize = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                    setChildAlongAxis(child, axis, start + (required - childSize) * alignment);
                }
            }
            return;
        }
        var pos = axis == 0 ? padding.left : padding.top;
        var flexibleMultiplier = 0f;
        var surplus = size - getTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With nothing flexible, the whole block is shifted by alignment, and padding is
            // removed because getStartOffset is given the content size alone. Otherwise the
            // surplus is split per unit of flexible size: 90 over a total of 3 gives 30 each.
            if (getTotalFlexibleSize(axis) == 0)
                pos = getStartOffset(axis, getTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else
                flexibleMultiplier = surplus / getTotalFlexibleSize(axis);
        }
        // How far children grow from minimum to preferred, the same fraction for each: totals of
        // 100 and 200 in a size of 150 give 0.5. Equal totals are skipped to avoid dividing by
        // zero.
        var minMaxLerp = 0f;
        if (getTotalMinSize(axis) != getTotalPreferredSize(axis))
            minMaxLerp = Mathf.clamp01((size - getTotalMinSize(axis)) / (getTotalPreferredSize(axis) - getTotalMinSize(axis)));
        for (var i = 0; i < rectChildren.Count; i++)
        {
            var child = rectChildren[i];
            getChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            var childSize = Mathf.lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (controlSize) setChildAlongAxis(child, axis, pos, childSize);
            else
            {
                var own = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                setChildAlongAxis(child, axis, pos + (childSize - own) * alignment);
            }
            // Advances by the slot, not the child's own size, so an uncontrolled child leaves its
            // unused room in place.
            pos += childSize + spacing;
        }
    }

    static void getChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        // Without control the current size serves as both minimum and preferred, so the child's
        // layout wishes are not asked for.
        if (!controlSize)
        {
            min = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.getMinSize(child, axis);
            preferred = LayoutUtility.getPreferredSize(child, axis);
            flexible = LayoutUtility.getFlexibleSize(child, axis);
        }
        // Applies without child control too: the slot then grows while the child keeps its size.
        if (forceExpand) flexible = MathF.Max(flexible, 1);
    }
}
