using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A bar drawn in the world from two nine-sliced sprites: the fill grows from the background's left edge, inset by
/// <see cref="fillWidthPadding"/> on each side. Both renderers should be pivoted at their left edge so the fill
/// shrinks toward it. An empty bar keeps a sliver (<see cref="minFillWidth"/>) so its rounded end still shows.
/// </summary>
public class ProgressBarNonCanvasSliced : Behaviour
{
    public const float minFillWidth = 0.015f;

    public SpriteRenderer? background;
    public SpriteRenderer? fill;

    /// <summary>The full width in world units.</summary>
    public float width = 1f;

    /// <summary>The margin between background and fill on each side, in world units.</summary>
    public float fillWidthPadding;

    /// <summary>What was last given to <see cref="setValue"/>, clamped to 0..1.</summary>
    public float value { get; private set; }

    /// <summary>The fill's drawn width now.</summary>
    public float fillSizeX => fill?.size.X ?? 0f;

    /// <summary>Resizes both parts; the fill goes to full width until the next <see cref="setValue"/>.</summary>
    public virtual void setWidth(float width)
    {
        this.width = width;
        if (background != null) background.size = new Vector2(width, background.size.Y);
        if (fill != null) fill.size = new Vector2(width - 2 * fillWidthPadding, fill.size.Y);
    }

    public virtual void setValue(float value)
    {
        this.value = Math.Clamp(value, 0f, 1f);
        if (fill != null) fill.size = new Vector2(MathF.Max(minFillWidth, this.value * width - 2 * fillWidthPadding), fill.size.Y);
    }

    public void setFillColor(Color color)
    {
        if (fill != null) fill.color = color;
    }
}
