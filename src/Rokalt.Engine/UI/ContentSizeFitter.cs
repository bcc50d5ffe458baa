namespace Rokalt.Engine;

/// <summary>Sizes its own rect to the minimum or preferred size of what is on it (a text, a layout group) in the layout pass.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController
{
    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    public void setLayoutHorizontal() => fit(0, horizontalFit);
    public void setLayoutVertical() => fit(1, verticalFit);

    void fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained || rectTransform is not { } rt) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.getMinSize(rt, axis) : LayoutUtility.getPreferredSize(rt, axis);
        LayoutUtility.setSizeWithCurrentAnchors(rt, axis, size);
    }
}
