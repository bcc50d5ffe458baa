using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Builds one figure recipe: part sprites drawn with <see cref="ArtCanvas"/> in logical pixels, parts placed in
/// logical pixels (y up, from the feet), and animation keys in the same pixels. <see cref="size"/> scales the
/// whole figure (elites and bosses stand taller), so every builder draws at one size.
/// </summary>
internal sealed class FigureKit
{
    /// <summary>Logical pixels per world unit at size 1: a hero stands about 1.3 units tall.</summary>
    public const float pixelsPerUnit = 100f;

    /// <summary>Texture pixels per logical pixel; figures are seen large in battle.</summary>
    public const float detail = 1.5f;

    public const float line = 3f;

    public readonly FigureData data;
    public readonly float size;

    public FigureKit(string name, float size = 1f)
    {
        data = new FigureData(name);
        this.size = size;
    }

    /// <summary>Logical pixels (y up) to the figure's units.</summary>
    public Vector2 u(float x, float y) => new Vector2(x, y) * (size / pixelsPerUnit);

    /// <summary>
    /// A part sprite of <paramref name="w"/> x <paramref name="h"/> logical pixels whose pivot is at
    /// (<paramref name="px"/>, <paramref name="py"/>) from its top-left corner.
    /// </summary>
    public Sprite sprite(string part, float w, float h, float px, float py, Action<ArtCanvas> draw)
    {
        // the whole figure's pixels scale with its size, so a boss keeps the same outline weight on screen
        var k = new ArtCanvas(data.name + "/" + part, (int)MathF.Ceiling(w), (int)MathF.Ceiling(h), line, MathF.Max(detail, size))
            .pivot(px / w, 1f - py / h)
            .pixelsPerUnit(pixelsPerUnit / size);
        draw(k);
        return k.done().toSprite();
    }

    public FigureKit part(string name, Sprite? sprite, string? parent, float x, float y, float rotation = 0f, int order = 0, float scale = 1f)
    {
        data.addPart(name, sprite, parent, u(x, y), rotation, new Vector2(scale), orderOffset: order);
        return this;
    }

    /// <summary>The soft shadow under the feet, drawn first and below the other parts.</summary>
    public FigureKit shadow(float width)
    {
        var w = width + 24;
        var s = sprite("shadow", w, 28, w / 2, 14, k => k.glow(ArtShapes.ellipse(new Vector2(w / 2, 14), width / 2, 6), 6, GamePalette.shadow.withAlpha(0.45f)));
        return part("shadow", s, null, 0, 0, order: -10);
    }

    public FigureAnimation anim(string name, float duration) => data.addAnimation(name, duration);

    /// <summary>Position keys in logical pixels.</summary>
    public (float, Vector2)[] px(params (float t, float x, float y)[] keys) => keys.Select(k => (k.t, u(k.x, k.y))).ToArray();

    /// <summary>The hit flash: every drawn part tints red and back.</summary>
    public void flash(FigureAnimation a, float at, float until, Color color)
    {
        foreach (var p in data.parts)
            if (p.sprite != null && p.name != "shadow")
                a.tint(p.name, (0f, Color.white), (at, color), (until, Color.white));
    }

    public static readonly Color hitTint = new(1f, 0.25f, 0.25f, 1f);
    public static readonly Color skillTint = new(1.0f, 0.95f, 0.7f, 1f);
}
