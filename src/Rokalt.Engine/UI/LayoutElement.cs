namespace Rokalt.Engine;

/// <summary>
/// Overrides the sizes an element reports to layout groups (values below 0 leave the widget's own), or takes the
/// element out of its group's layout with <see cref="ignoreLayout"/>.
/// </summary>
public sealed class LayoutElement : Behaviour, ILayoutElement, ILayoutIgnorer
{
    public bool ignoreLayout { get; set; }
    public float minWidth { get; set; } = -1;
    public float minHeight { get; set; } = -1;
    public float preferredWidth { get; set; } = -1;
    public float preferredHeight { get; set; } = -1;
    public float flexibleWidth { get; set; } = -1;
    public float flexibleHeight { get; set; } = -1;
    public int layoutPriority { get; set; } = 1;

    public void calculateLayoutInputHorizontal() { }
    public void calculateLayoutInputVertical() { }
}
