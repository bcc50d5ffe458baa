namespace Rokalt.Engine;

/// <summary>
/// A named region of a texture with a pivot (0..1 of its size, y up) and optional nine-slice borders in pixels
/// (left, bottom, right, top). In the world, <see cref="pixelsPerUnit"/> pixels make one unit.
/// </summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly Texture texture;
    public readonly Rect rect;
    public readonly Vector2 pivot;
    public readonly Vector4 border;
    public readonly float pixelsPerUnit;

    public Sprite(string name, Texture texture, Rect? rect = null, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect ?? new Rect(0, 0, texture.width, texture.height);
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.border = border;
        this.pixelsPerUnit = pixelsPerUnit <= 0 ? 100f : pixelsPerUnit;
    }

    /// <summary>Size in pixels.</summary>
    public Vector2 size => rect.size;

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => rect.size / pixelsPerUnit;

    public bool hasBorder => border != Vector4.Zero;

    /// <summary>A sprite covering a whole texture, pivot at the centre.</summary>
    public static Sprite create(Texture texture) => new(texture.name, texture);

    public override string ToString() => $"Sprite({name})";
}
