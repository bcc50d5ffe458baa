namespace Rokalt.Engine;

/// <summary>
/// Draws a sprite in the world through the main camera, by sorting layer, then order in layer, then hierarchy.
/// Flips mirror the picture about the pivot. In sliced mode <see cref="size"/> (world units) is the drawn size and the
/// sprite's borders keep their size; in simple mode the sprite's own size is drawn and <see cref="size"/> follows it.
/// </summary>
public class SpriteRenderer : Behaviour, IWorldDrawable, IColorTarget, ISizeTarget
{
    Sprite? spriteValue;
    readonly SortingLayerRef layer = new();
    Vector2 slicedSize = Vector2.One;

    public Color color { get; set; } = Color.white;
    public bool flipX;
    public bool flipY;
    public Material material = Material.Normal;
    public SpriteDrawMode drawMode = SpriteDrawMode.Simple;

    public int sortingOrder { get; set; }

    public Sprite? sprite
    {
        get => spriteValue;
        set => spriteValue = value;
    }

    public string sortingLayerName
    {
        get => layer.name;
        set => layer.name = value;
    }

    /// <summary>The rank of <see cref="sortingLayerName"/>, looked up again when the game redefines the layers.</summary>
    public int sortingLayer => layer.rank;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    /// <summary>The drawn size in world units (sliced mode); in simple mode, the sprite's own size.</summary>
    public Vector2 size
    {
        get => drawMode == SpriteDrawMode.Sliced || spriteValue == null ? slicedSize : spriteValue.worldSize;
        set => slicedSize = new Vector2(MathF.Max(0, value.X), MathF.Max(0, value.Y));
    }

    /// <summary>The world-space box around what is drawn (axis-aligned).</summary>
    public Rect bounds
    {
        get
        {
            var local = localRect();
            var m = transform.localToWorld;
            var a = Vector2.Transform(local.min, m);
            var b = Vector2.Transform(local.max, m);
            var c = Vector2.Transform(new Vector2(local.xMin, local.yMax), m);
            var d = Vector2.Transform(new Vector2(local.xMax, local.yMin), m);
            return Rect.fromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    Rect localRect()
    {
        if (spriteValue == null) return default;
        var s = size;
        var p = spriteValue.pivot;
        return new Rect(-p.X * s.X, -p.Y * s.Y, s.X, s.Y);
    }

    public virtual void draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var s = spriteValue;
        if (s == null || color.a <= 0) return;
        var m = transform.localToWorld;
        if (flipX || flipY)
        {
            // mirror about the pivot, which is the local origin
            m = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * m;
        }
        m *= worldToScreen;
        var local = localRect();
        if (drawMode == SpriteDrawMode.Sliced && s.hasBorder)
            SpriteQuads.sliced(list, s, local, s.border / s.pixelsPerUnit, m, color, material);
        else
            SpriteQuads.simple(list, s, local, m, color, material);
    }
}
