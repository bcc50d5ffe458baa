namespace Rokalt.Engine;

/// <summary>
/// Lays text out in a box with the current <see cref="Fonts.metrics"/>: rich-text spans, word wrapping at spaces
/// (a word longer than the line breaks between letters), explicit line breaks, line spacing, alignment and vertical
/// truncation. The result is kept until the text, the settings or the metrics change, so steady frames allocate nothing.
/// </summary>
public sealed class TextLayout
{
    readonly List<TextSpan> spans = new();
    readonly List<Piece> line = new();
    readonly List<LineInfo> lines = new();

    public readonly List<TextRun> runs = new();

    /// <summary>Width of the widest line and height of all lines (before truncation), in text units.</summary>
    public float contentWidth { get; private set; }
    public float contentHeight { get; private set; }
    public int lineCount => lines.Count;

    string? lastText;
    TextLayoutSettings lastSettings;
    IFontMetrics? lastMetrics;

    struct Piece
    {
        public int span, start, length;
        public float x, width;
        public bool space;
    }

    struct LineInfo
    {
        public int firstRun, runCount;
        public float width, height, maxSize;
    }

    /// <summary>Lays out again only when something it depends on changed; true when it did.</summary>
    public bool update(string? text, in TextLayoutSettings settings)
    {
        text ??= "";
        var metrics = Fonts.metrics;
        if (ReferenceEquals(text, lastText) && settings == lastSettings && metrics == lastMetrics) return false;
        lastText = text;
        lastSettings = settings;
        lastMetrics = metrics;
        build(text, settings, metrics);
        return true;
    }

    /// <summary>Forgets the kept result (the next update lays out again).</summary>
    public void invalidate() => lastText = null;

    void build(string text, in TextLayoutSettings s, IFontMetrics metrics)
    {
        spans.Clear();
        runs.Clear();
        lines.Clear();
        line.Clear();
        RichText.parse(text, new TextStyle(null, s.bold, s.fontSize), s.richText, spans);

        var maxWidth = s.wrap && s.boxWidth > 0 ? s.boxWidth : float.PositiveInfinity;
        var penX = 0f;
        var lineMax = 0f;

        for (var si = 0; si < spans.Count; si++)
        {
            var span = spans[si];
            var t = span.text;
            var i = 0;
            while (i < t.Length)
            {
                var c = t[i];
                if (c == '\n')
                {
                    endLine(ref penX, ref lineMax, s, metrics);
                    i++;
                    continue;
                }
                if (c == '\r') { i++; continue; }
                var isSpace = c == ' ' || c == '\t';
                var j = i;
                while (j < t.Length && t[j] != '\n' && t[j] != '\r' && ((t[j] == ' ' || t[j] == '\t') == isSpace)) j++;
                var w = measure(t.AsSpan(i, j - i), span.style, metrics);
                if (isSpace)
                {
                    // spaces that open a wrapped line are dropped
                    if (!(line.Count == 0 && lines.Count > 0 && wrappedLast))
                        addPiece(si, i, j - i, ref penX, w, true, span.style.size, ref lineMax);
                }
                else
                {
                    // a word continues the word of the previous span when nothing separates them: wrap before the whole word
                    var wordStart = currentWordStart();
                    if (penX + w > maxWidth && wordStart > 0)
                    {
                        wrapBeforeWord(ref penX, ref lineMax, s, metrics);
                    }
                    if (penX + w > maxWidth && penX == 0)
                        placeBroken(si, i, j - i, span.style, ref penX, ref lineMax, maxWidth, s, metrics);
                    else
                        addPiece(si, i, j - i, ref penX, w, false, span.style.size, ref lineMax);
                }
                i = j;
            }
        }
        if (line.Count > 0 || lines.Count == 0 || endedWithBreak(text)) endLine(ref penX, ref lineMax, s, metrics);
        arrange(s, metrics);
    }

    bool wrappedLast;

    static bool endedWithBreak(string text) => text.Length > 0 && text[^1] == '\n';

    float currentWordStart()
    {
        // width taken by the trailing word pieces (no space between): they move with the new word
        var k = line.Count - 1;
        while (k >= 0 && !line[k].space) k--;
        return k < 0 ? 0 : line[k].x + line[k].width;
    }

    void wrapBeforeWord(ref float penX, ref float lineMax, in TextLayoutSettings s, IFontMetrics metrics)
    {
        // carry the word's earlier pieces (from other spans) to the next line
        var k = line.Count - 1;
        while (k >= 0 && !line[k].space) k--;
        var carried = new List<Piece>();
        for (var m = k + 1; m < line.Count; m++) carried.Add(line[m]);
        line.RemoveRange(k + 1, line.Count - k - 1);
        endLine(ref penX, ref lineMax, s, metrics);
        wrappedLast = true;
        foreach (var p in carried)
        {
            var size = spans[p.span].style.size;
            addPiece(p.span, p.start, p.length, ref penX, p.width, false, size, ref lineMax);
        }
    }

    void placeBroken(int si, int start, int length, TextStyle style, ref float penX, ref float lineMax, float maxWidth, in TextLayoutSettings s, IFontMetrics metrics)
    {
        var t = spans[si].text;
        var from = start;
        var w = 0f;
        for (var k = start; k < start + length; k++)
        {
            var a = advance(t[k], style, metrics);
            if (w + a > maxWidth && k > from)
            {
                addPiece(si, from, k - from, ref penX, w, false, style.size, ref lineMax);
                endLine(ref penX, ref lineMax, s, metrics);
                wrappedLast = true;
                from = k;
                w = 0;
            }
            w += a;
        }
        addPiece(si, from, start + length - from, ref penX, w, false, style.size, ref lineMax);
    }

    void addPiece(int si, int start, int length, ref float penX, float width, bool space, float size, ref float lineMax)
    {
        line.Add(new Piece { span = si, start = start, length = length, x = penX, width = width, space = space });
        penX += width;
        if (size > lineMax) lineMax = size;
    }

    void endLine(ref float penX, ref float lineMax, in TextLayoutSettings s, IFontMetrics metrics)
    {
        // trailing spaces take no width
        while (line.Count > 0 && line[^1].space) line.RemoveAt(line.Count - 1);
        var width = line.Count == 0 ? 0 : line[^1].x + line[^1].width;
        var maxSize = lineMax > 0 ? lineMax : s.fontSize;
        var info = new LineInfo { firstRun = runs.Count, width = width, maxSize = maxSize, height = metrics.lineHeight(maxSize) * s.lineSpacing };
        // neighbouring pieces of one span that touch in the source become one run
        var k = 0;
        while (k < line.Count)
        {
            var p = line[k];
            var end = p.start + p.length;
            var last = k;
            while (last + 1 < line.Count && line[last + 1].span == p.span && line[last + 1].start == end)
            {
                last++;
                end = line[last].start + line[last].length;
            }
            var style = spans[p.span].style;
            var lastPiece = line[last];
            runs.Add(new TextRun
            {
                text = spans[p.span].text.Substring(p.start, end - p.start),
                x = p.x,
                width = lastPiece.x + lastPiece.width - p.x,
                size = style.size,
                bold = style.bold,
                color = style.color,
            });
            k = last + 1;
        }
        info.runCount = runs.Count - info.firstRun;
        lines.Add(info);
        line.Clear();
        penX = 0;
        lineMax = 0;
        wrappedLast = false;
    }

    void arrange(in TextLayoutSettings s, IFontMetrics metrics)
    {
        var total = 0f;
        var widest = 0f;
        foreach (var l in lines)
        {
            total += l.height;
            widest = MathF.Max(widest, l.width);
        }
        contentWidth = widest;
        contentHeight = total;

        var shownHeight = total;
        var shownLines = lines.Count;
        if (s.truncate && s.boxHeight > 0)
        {
            var h = 0f;
            shownLines = 0;
            foreach (var l in lines)
            {
                if (shownLines > 0 && h + l.height > s.boxHeight + 0.01f) break;
                h += l.height;
                shownLines++;
            }
            shownHeight = h;
        }
        // without a box, lines align within the text's own extent
        var boxW = s.boxWidth > 0 ? s.boxWidth : widest;
        var boxH = s.boxHeight > 0 ? s.boxHeight : shownHeight;
        var hx = TextAnchors.horizontal(s.alignment);
        var vy = TextAnchors.vertical(s.alignment);
        var y = (boxH - shownHeight) * vy;
        for (var li = 0; li < lines.Count; li++)
        {
            var l = lines[li];
            var dx = (boxW - l.width) * hx;
            var ascentMax = metrics.lineHeight(l.maxSize) * 0.8f;
            for (var r = l.firstRun; r < l.firstRun + l.runCount; r++)
            {
                var run = runs[r];
                var runHeight = metrics.lineHeight(run.size);
                run.x += dx;
                // bottoms of mixed sizes line up near the baseline
                run.y = y + ascentMax - runHeight * 0.8f;
                run.height = runHeight;
                if (li >= shownLines) run.text = "";
                runs[r] = run;
            }
            y += l.height;
        }
        if (shownLines < lines.Count) runs.RemoveAll(r => r.text.Length == 0);
    }

    static float advance(char c, TextStyle style, IFontMetrics metrics) =>
        char.IsLowSurrogate(c) ? 0 : metrics.advance(c, style.size, style.bold);

    static float measure(ReadOnlySpan<char> text, TextStyle style, IFontMetrics metrics)
    {
        var w = 0f;
        foreach (var c in text) w += advance(c, style, metrics);
        return w;
    }
}
