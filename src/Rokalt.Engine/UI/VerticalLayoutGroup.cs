/*
 * Passes each layout step to the inherited axis code, axis 0 for horizontal and 1 for vertical.
 */
namespace Rokalt.Engine;

/// <summary>Children one under another, top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void calculateLayoutInputHorizontal()
    {
        base.calculateLayoutInputHorizontal();
        // isVertical gives the stacking direction, not the axis, so it stays true here.
        calcAlongAxis(0, isVertical: true);
    }

    public override void calculateLayoutInputVertical() => calcAlongAxis(1, isVertical: true);
    public override void setLayoutHorizontal() => setChildrenAlongAxis(0, isVertical: true);
    public override void setLayoutVertical() => setChildrenAlongAxis(1, isVertical: true);
}
