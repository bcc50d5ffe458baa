namespace Rokalt.Engine;

/// <summary>
/// A label in its rect: font size, style, alignment, wrapping and overflow, line spacing and rich-text tags
/// (switch <see cref="supportRichText"/> off for text the player typed, so tags show as written). Its preferred
/// width is the unwrapped text's, its preferred height that of the text wrapped at the current width.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    readonly TextLayout layout = new();
    readonly TextLayout measureLayout = new();
    string textValue = "";

    public float fontSize = 40;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public float lineSpacing = 1f;
    public bool supportRichText = true;

    // a caret drawn by an input field that edits this text: a char index, or -1
    internal int caretIndex = -1;
    internal Color caretColor = Color.black;
    internal float caretWidth = 3;

    public virtual string text
    {
        get => textValue;
        set => textValue = value ?? "";
    }

    /// <summary>The layout for the current rect, as drawn.</summary>
    public TextLayout currentLayout
    {
        get
        {
            var r = rectTransform?.rect ?? default;
            layout.update(textValue, settings(r.width, r.height, horizontalOverflow == HorizontalWrapMode.Wrap, verticalOverflow == VerticalWrapMode.Truncate));
            return layout;
        }
    }

    TextLayoutSettings settings(float w, float h, bool wrap, bool truncate) =>
        new(fontSize, fontStyle == FontStyle.Bold, supportRichText, lineSpacing, wrap, truncate, alignment, w, h);

    protected internal override Rect drawBounds
    {
        get
        {
            var r = rectTransform?.rect ?? default;
            var l = currentLayout;
            // overflowing text reaches past the rect
            var w = MathF.Max(r.width, l.contentWidth);
            var h = MathF.Max(r.height, l.contentHeight);
            return new Rect(r.center.X - w, r.center.Y - h, 2 * w, 2 * h);
        }
    }

    protected internal override void populate(DrawList list, in Matrix3x2 toScreen, Color finalColor)
    {
        if (textValue.Length == 0 || rectTransform is not { } rt) return;
        var r = rt.rect;
        var l = currentLayout;
        var m = DrawSpace.textToLocal(r) * toScreen;
        foreach (var run in l.runs)
        {
            var c = run.color is { } tagged ? new Color(tagged.r, tagged.g, tagged.b, tagged.a * finalColor.a) : finalColor;
            list.text(run.text, run.size, new Rect(run.x, run.y, run.width, run.height), m, c, run.bold);
        }
        if (caretIndex >= 0) drawCaret(list, l, m, finalColor.a);
    }

    /// <summary>A bar before character <see cref="caretIndex"/>; the text is taken as plain and on one line.</summary>
    void drawCaret(DrawList list, TextLayout l, in Matrix3x2 m, float alphaValue)
    {
        var x = 0f;
        var y = 0f;
        var h = Fonts.metrics.lineHeight(fontSize);
        if (l.runs.Count > 0)
        {
            var run = l.runs[0];
            x = run.x;
            y = run.y;
            h = run.height;
            var n = Math.Min(caretIndex, textValue.Length);
            x += Fonts.measure(textValue.AsSpan(0, n), fontSize, fontStyle == FontStyle.Bold);
        }
        else
        {
            var r = rectTransform!.rect;
            x = r.width * TextAnchors.horizontal(alignment);
            y = (r.height - h) * TextAnchors.vertical(alignment);
        }
        list.quad(null, default, new Rect(x, y, caretWidth, h), m, caretColor.withAlpha(caretColor.a * alphaValue));
    }

    public void calculateLayoutInputHorizontal() { }
    public void calculateLayoutInputVertical() { }
    public float minWidth => 0;

    public float preferredWidth
    {
        get
        {
            measureLayout.update(textValue, settings(0, 0, wrap: false, truncate: false));
            return measureLayout.contentWidth;
        }
    }

    public float flexibleWidth => -1;
    public float minHeight => 0;

    public float preferredHeight
    {
        get
        {
            var w = rectTransform?.rect.width ?? 0;
            measureLayout.update(textValue, settings(w, 0, wrap: horizontalOverflow == HorizontalWrapMode.Wrap, truncate: false));
            return measureLayout.contentHeight;
        }
    }

    public float flexibleHeight => -1;
    public int layoutPriority => 0;
}
