namespace Rokalt.Engine;

/// <summary>
/// One part of a <see cref="Figure"/>: a sprite drawn at its object's world transform, tinted by its own
/// <see cref="color"/>, the pose's tint and the figure's tint. It sorts with its figure (plus its order offset).
/// </summary>
public sealed class FigurePart : Behaviour, IWorldDrawable, IColorTarget
{
    internal Figure? figure;
    internal int index;
    internal Color poseTint = Color.white;

    public Sprite? sprite;
    public int orderOffset;

    /// <summary>Extra tint for game code, on top of the animation's.</summary>
    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    public string partName => figure?.data?.parts[index].name ?? name;

    public int sortingLayer => figure?.sortingLayer ?? 0;
    public int sortingOrder => (figure?.sortingOrder ?? 0) + orderOffset;

    /// <summary>The tint it draws with now.</summary>
    public Color drawnColor => color * poseTint * (figure?.tint ?? Color.white);

    public void draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (sprite == null) return;
        var c = drawnColor;
        if (c.a <= 0) return;
        FigureQuads.sprite(list, sprite, transform.localToWorld, worldToScreen, c);
    }
}
