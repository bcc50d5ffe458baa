namespace Rokalt.Engine;

/// <summary>
/// A component drawn in the world through the main camera (sprites, world text, figures, particles). The renderer
/// collects those on active objects outside canvases and draws them by sorting layer, then order in layer, then
/// hierarchy order.
/// </summary>
public interface IWorldDrawable
{
    /// <summary>Rank of the sorting layer; lower draws first.</summary>
    int sortingLayer { get; }

    int sortingOrder { get; }

    /// <summary>Adds its commands; <paramref name="worldToScreen"/> maps world units to design pixels (y down).</summary>
    void draw(DrawList list, in Matrix3x2 worldToScreen);
}
