namespace Rokalt.Engine;

/// <summary>
/// Text drawn in the world (damage numbers, labels over figures). <see cref="fontSize"/> is in world units; the
/// text is aligned about the object's origin, or inside <see cref="boxSize"/> when one is set (wrapping at its
/// width). Rich-text tags apply. An optional four-corner gradient multiplies the colour over the whole text.
/// </summary>
public class WorldText : Behaviour, IWorldDrawable, IColorTarget
{
    readonly TextLayout layout = new();
    readonly SortingLayerRef layer = new();

    public string text = "";
    public Color color { get; set; } = Color.white;
    public float fontSize = 0.5f;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public float lineSpacing = 1f;
    public bool richText = true;

    /// <summary>A box to align and wrap in, centred on the origin; zero means none.</summary>
    public Vector2 boxSize;

    /// <summary>World units of a dark rim drawn round every glyph (0 = none), so a number reads over any figure.</summary>
    public float outlineWidth;
    public Color outlineColor = new(0f, 0f, 0f, 0.85f);

    public bool useGradient;
    public Gradient4 gradient = new(Color.white, Color.white, Color.white, Color.white);

    public int sortingOrder { get; set; }

    public string sortingLayerName
    {
        get => layer.name;
        set => layer.name = value;
    }

    public int sortingLayer => layer.rank;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    /// <summary>Width and height of the laid-out text in world units.</summary>
    public Vector2 textSize
    {
        get
        {
            relayout();
            return new Vector2(layout.contentWidth, layout.contentHeight);
        }
    }

    void relayout()
    {
        var box = boxSize.X > 0 && boxSize.Y > 0;
        layout.update(text, new TextLayoutSettings(fontSize, fontStyle == FontStyle.Bold, richText, lineSpacing,
            wrap: box, truncate: false, alignment, box ? boxSize.X : 0, box ? boxSize.Y : 0));
    }

    public virtual void draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        relayout();
        // the text box's top-left in local space: the box around the origin, or the text itself placed by the alignment
        var w = boxSize.X > 0 && boxSize.Y > 0 ? boxSize.X : layout.contentWidth;
        var h = boxSize.X > 0 && boxSize.Y > 0 ? boxSize.Y : layout.contentHeight;
        var hx = TextAnchors.horizontal(alignment);
        var vy = TextAnchors.vertical(alignment);
        var left = boxSize.X > 0 && boxSize.Y > 0 ? -w / 2 : -w * hx;
        var top = boxSize.X > 0 && boxSize.Y > 0 ? h / 2 : h * vy;
        var m = new Matrix3x2(1, 0, 0, -1, left, top) * transform.localToWorld * worldToScreen;
        var bounds = new Rect(0, 0, MathF.Max(w, 1e-4f), MathF.Max(h, 1e-4f));
        if (outlineWidth > 0 && outlineColor.a > 0) drawOutline(list, left, top, worldToScreen);
        foreach (var run in layout.runs)
        {
            var c = run.color is { } tagged ? tagged.withAlpha(tagged.a * color.a) : color;
            list.text(run.text, run.size, new Rect(run.x, run.y, run.width, run.height), m, c, run.bold);
            if (useGradient) list.withGradient(gradient, bounds);
        }
    }

    static readonly Vector2[] outlineOffsets =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    ];

    // eight copies of the text pushed out round it, under the text itself
    void drawOutline(DrawList list, float left, float top, in Matrix3x2 worldToScreen)
    {
        var rim = outlineColor.withAlpha(outlineColor.a * color.a);
        foreach (var d in outlineOffsets)
        {
            var m = new Matrix3x2(1, 0, 0, -1, left + d.X * outlineWidth, top + d.Y * outlineWidth) * transform.localToWorld * worldToScreen;
            foreach (var run in layout.runs)
                list.text(run.text, run.size, new Rect(run.x, run.y, run.width, run.height), m, rim, run.bold);
        }
    }
}
