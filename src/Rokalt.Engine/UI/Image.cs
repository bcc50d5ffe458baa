namespace Rokalt.Engine;

/// <summary>
/// Draws a sprite (or a flat colour without one) in its rect: stretched, nine-sliced (borders keep their pixel size
/// times <see cref="pixelsPerUnitMultiplier"/>), or filled, showing <see cref="fillAmount"/> of it from
/// <see cref="fillOrigin"/> (0 left or bottom, 1 right or top). <see cref="preserveAspect"/> keeps a simple or filled
/// sprite's shape, centred in the rect. The grey material draws it in shades of grey.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    float fill = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool preserveAspect;
    public float pixelsPerUnitMultiplier = 1f;

    public float fillAmount
    {
        get => fill;
        set => fill = Mathf.clamp01(value);
    }

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public void setNativeSize()
    {
        if (sprite == null || rectTransform is not { } rt) return;
        var size = sprite.size;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = size;
    }

    protected internal override void populate(DrawList list, in Matrix3x2 toScreen, Color finalColor)
    {
        if (rectTransform is not { } rt) return;
        var local = rt.rect;
        var s = sprite;
        if (s == null)
        {
            if (type == ImageType.Filled) local = fillRect(local);
            list.quad(null, default, local, toScreen, finalColor, material);
            return;
        }
        switch (type)
        {
            case ImageType.Sliced when s.hasBorder:
                SpriteQuads.sliced(list, s, local, s.border * pixelsPerUnitMultiplier, toScreen, finalColor, material);
                break;
            case ImageType.Filled:
                if (preserveAspect) local = fitAspect(local, s);
                drawFilled(list, s, local, toScreen, finalColor);
                break;
            default:
                if (preserveAspect) local = fitAspect(local, s);
                SpriteQuads.simple(list, s, local, toScreen, finalColor, material);
                break;
        }
    }

    void drawFilled(DrawList list, Sprite s, Rect local, in Matrix3x2 m, Color c)
    {
        if (fill <= 0) return;
        var from = fillOrigin == 1 ? 1 - fill : 0;
        var to = fillOrigin == 1 ? 1 : fill;
        if (fillMethod == FillMethod.Horizontal) SpriteQuads.part(list, s, local, from, to, 0, 1, m, c, material);
        else SpriteQuads.part(list, s, local, 0, 1, from, to, m, c, material);
    }

    Rect fillRect(Rect r)
    {
        var from = fillOrigin == 1 ? 1 - fill : 0;
        return fillMethod == FillMethod.Horizontal
            ? new Rect(r.x + r.width * from, r.y, r.width * fill, r.height)
            : new Rect(r.x, r.y + r.height * from, r.width, r.height * fill);
    }

    static Rect fitAspect(Rect r, Sprite s)
    {
        var aspect = s.size.X / MathF.Max(1e-4f, s.size.Y);
        if (r.height <= 0 || r.width <= 0) return r;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.x + (r.width - w) / 2, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) / 2, r.width, h);
    }

    public void calculateLayoutInputHorizontal() { }
    public void calculateLayoutInputVertical() { }
    public float minWidth => 0;
    public float preferredWidth => sprite?.size.X ?? 0;
    public float flexibleWidth => -1;
    public float minHeight => 0;
    public float preferredHeight => sprite?.size.Y ?? 0;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;
}
