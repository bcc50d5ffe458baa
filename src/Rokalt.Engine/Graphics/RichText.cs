using System.Globalization;
using System.Text;

namespace Rokalt.Engine;

/// <summary>
/// Rich-text tags: &lt;color=#RRGGBB&gt; (or #RRGGBBAA), &lt;b&gt; and &lt;size=N&gt;, each closed by its own
/// closing tag, nestable. A closing tag closes the nearest open tag of its name. Anything else that looks like a tag
/// (unknown names, bad values, a closing tag with nothing open, a '&lt;' without '&gt;') is shown as written. Tags
/// left open run to the end.
/// </summary>
public static class RichText
{
    enum Tag { Color, Bold, Size }

    readonly record struct Open(Tag tag, Color color, float size);

    [ThreadStatic] static List<Open>? stackCache;
    [ThreadStatic] static StringBuilder? builderCache;

    /// <summary>Parses <paramref name="text"/> into styled spans appended to <paramref name="into"/>. With <paramref name="enabled"/> off, one plain span.</summary>
    public static void parse(string text, TextStyle baseStyle, bool enabled, List<TextSpan> into)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (!enabled || text.IndexOf('<') < 0)
        {
            into.Add(new TextSpan(text, baseStyle));
            return;
        }
        var stack = stackCache ??= new List<Open>();
        var sb = builderCache ??= new StringBuilder();
        stack.Clear();
        sb.Clear();
        var style = baseStyle;
        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (ch == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i && tryTag(text.AsSpan(i + 1, close - i - 1), stack))
                {
                    var next = styleOf(baseStyle, stack);
                    if (next != style)
                    {
                        flush(sb, style, into);
                        style = next;
                    }
                    i = close + 1;
                    continue;
                }
            }
            sb.Append(ch);
            i++;
        }
        flush(sb, style, into);
    }

    /// <summary>The text with valid tags removed, as it shows.</summary>
    public static string strip(string text)
    {
        var spans = new List<TextSpan>();
        parse(text, new TextStyle(null, false, 1), true, spans);
        return string.Concat(spans.Select(s => s.text));
    }

    static void flush(StringBuilder sb, TextStyle style, List<TextSpan> into)
    {
        if (sb.Length == 0) return;
        into.Add(new TextSpan(sb.ToString(), style));
        sb.Clear();
    }

    static bool tryTag(ReadOnlySpan<char> body, List<Open> stack)
    {
        if (body.Length == 0) return false;
        if (body[0] == '/')
        {
            Tag tag;
            var name = body[1..];
            if (name.SequenceEqual("color")) tag = Tag.Color;
            else if (name.SequenceEqual("b")) tag = Tag.Bold;
            else if (name.SequenceEqual("size")) tag = Tag.Size;
            else return false;
            for (var k = stack.Count - 1; k >= 0; k--)
            {
                if (stack[k].tag != tag) continue;
                stack.RemoveAt(k);
                return true;
            }
            return false;
        }
        if (body.SequenceEqual("b"))
        {
            stack.Add(new Open(Tag.Bold, default, 0));
            return true;
        }
        if (body.StartsWith("color="))
        {
            var value = body["color=".Length..];
            if (value.Length == 0 || value[0] != '#' || !Color.tryParseHtml(value.ToString(), out var c)) return false;
            stack.Add(new Open(Tag.Color, c, 0));
            return true;
        }
        if (body.StartsWith("size="))
        {
            var value = body["size=".Length..];
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !(size > 0) || size > 1000) return false;
            stack.Add(new Open(Tag.Size, default, size));
            return true;
        }
        return false;
    }

    static TextStyle styleOf(TextStyle baseStyle, List<Open> stack)
    {
        var color = baseStyle.color;
        var bold = baseStyle.bold;
        var size = baseStyle.size;
        foreach (var o in stack)
        {
            switch (o.tag)
            {
                case Tag.Color: color = o.color; break;
                case Tag.Bold: bold = true; break;
                case Tag.Size: size = o.size; break;
            }
        }
        return new TextStyle(color, bold, size);
    }
}
