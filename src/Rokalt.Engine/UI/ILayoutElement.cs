namespace Rokalt.Engine;

/// <summary>
/// What an element asks of a layout: minimum, preferred and flexible sizes per axis (-1 = no opinion). The
/// horizontal inputs are worked out before the vertical ones, so a wrapping text knows its width first.
/// </summary>
public interface ILayoutElement
{
    void calculateLayoutInputHorizontal();
    void calculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }

    /// <summary>The highest priority with an opinion wins; widgets answer 0, a layout element 1.</summary>
    int layoutPriority { get; }
}
