/*
 * Runs the shared row-or-column logic with isVertical false, which makes axis 0 the one children
 * are summed and lined up on, and axis 1 the one where each child is fitted alone.
 */
namespace Rokalt.Engine;

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void calculateLayoutInputHorizontal()
    {
        base.calculateLayoutInputHorizontal();
        calcAlongAxis(0, isVertical: false);
    }

    public override void calculateLayoutInputVertical() => calcAlongAxis(1, isVertical: false);
    public override void setLayoutHorizontal() => setChildrenAlongAxis(0, isVertical: false);
    public override void setLayoutVertical() => setChildrenAlongAxis(1, isVertical: false);
}
