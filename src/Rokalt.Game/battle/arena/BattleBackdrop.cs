using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// The band a battle is fought on: a dark strip across the view that fades out at its top and bottom, so the
/// fighters read over the tiles and the board stays in sight round it.
/// </summary>
public static class BattleBackdrop
{
    /// <summary>The band's size in arena units (design pixels at the camera's zoom).</summary>
    public static readonly Vector2 size = new(1300, 960);

    /// <summary>The band's centre in arena units: the fighters stand in its upper half, their bars above them.</summary>
    public static readonly Vector3 centre = new(0, -110, 0);

    sealed class Cache { public Sprite? band; }
    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    public static SpriteRenderer create(SceneObject parent)
    {
        var obj = new SceneObject("Backdrop", parent);
        obj.transform.localPosition = centre;
        var renderer = obj.addComponent<SpriteRenderer>();
        renderer.sprite = band;
        renderer.drawMode = SpriteDrawMode.Sliced;
        renderer.size = size;
        renderer.sortingOrder = BattleFigures.orderBackdrop;
        return renderer;
    }

    static Sprite band => cache.value.band ??= bake();

    static Sprite bake()
    {
        const int w = 8, h = 128;
        var dark = new Color(0.06f, 0.09f, 0.12f, 0.72f);
        var clear = dark.withAlpha(0);
        return new SpriteRecipe("battle-backdrop", w, h) { pixelsPerUnit = 1 }
            .fill(Shape.rect(new Rect(0, 0, w, 24)), Paint.linear(new Vector2(0, 0), new Vector2(0, 24), clear, dark))
            .fill(Shape.rect(new Rect(0, 24, w, h - 48)), dark)
            .fill(Shape.rect(new Rect(0, h - 24, w, 24)), Paint.linear(new Vector2(0, h - 24), new Vector2(0, h), dark, clear))
            .toSprite();
    }
}
