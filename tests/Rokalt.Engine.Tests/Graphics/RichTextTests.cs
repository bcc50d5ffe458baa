/*
 * Checks how RichText splits tagged text into styled spans, and that anything it does not accept
 * as a tag stays in the text. describe writes the spans as one line, marking what departs from the
 * plain style, while shown joins their texts for the cases where style does not matter. Both parse
 * against the same plain style.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class RichTextTests
{
    /// <summary>
    /// describe leaves out the size when it is 40, so the two numbers must change together.
    /// </summary>
    static readonly TextStyle plain = new(null, false, 40);

    /// <summary>
    /// Marks follow the text in the order colour, bold, size, as in "bs+b@20". The colour is
    /// written without its alpha, which is why #11223380 reads back as #112233.
    /// </summary>
    static string describe(string text, bool enabled = true)
    {
        var spans = new List<TextSpan>();
        RichText.parse(text, plain, enabled, spans);
        return string.Join("|", spans.Select(s =>
            $"{s.text}{(s.style.color is { } c ? "#" + c.toHtmlRgb() : "")}{(s.style.bold ? "+b" : "")}{(s.style.size != 40 ? "@" + s.style.size : "")}"));
    }

    [Theory]
    [InlineData("Remaining time: <color=#31C6D4>12</color>", "Remaining time: |12#31C6D4")]
    [InlineData("<b>bold <color=#FF0000>red</color> still</b> plain", "bold +b|red#FF0000+b| still+b| plain")]
    [InlineData("<size=20>small <b>bs</b></size>", "small @20|bs+b@20")]
    [InlineData("<color=#112233>a<color=#445566>b</color>c</color>", "a#112233|b#445566|c#112233")]
    [InlineData("<color=#11223380>half</color>", "half#112233")]
    // closing a tag that is not the innermost closes the nearest of its name
    [InlineData("<b><color=#FF0000>x</b>y</color>z", "x#FF0000+b|y#FF0000|z")]
    // tags left open run to the end
    [InlineData("<b>open", "open+b")]
    public void nested_tags_style_their_spans(string text, string expected) => Assert.Equal(expected, describe(text));

    static string shown(string text)
    {
        var spans = new List<TextSpan>();
        RichText.parse(text, plain, true, spans);
        return string.Concat(spans.Select(s => s.text));
    }

    /// <summary>
    /// In "&lt;&lt;b&gt;&gt;" the inner &lt;b&gt; is a valid tag and vanishes, leaving the outer
    /// signs. In "&lt;b&gt;x&lt;/b&gt;&lt;/b&gt;" the second close finds nothing open and is shown.
    /// </summary>
    [Theory]
    [InlineData("a <i>b</i> c", "a <i>b</i> c")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>")]
    [InlineData("<color=#GGGGGG>x", "<color=#GGGGGG>x")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("5 < 6 and 7 > 3", "5 < 6 and 7 > 3")]
    [InlineData("</b>stray close", "</b>stray close")]
    [InlineData("unclosed <b", "unclosed <b")]
    [InlineData("<>", "<>")]
    [InlineData("<<b>>", "<>")]
    [InlineData("<b>x</b></b>", "x</b>")]
    public void malformed_and_unknown_tags_show_as_written(string text, string expected)
    {
        Assert.Equal(expected, shown(text));
    }

    [Fact]
    public void a_malformed_tag_leaves_the_style_alone()
    {
        // Compares through describe rather than shown, so a colour wrongly applied would appear as
        // a mark.
        Assert.Equal("<color=#12345>x", describe("<color=#12345>x"));
    }

    [Fact]
    public void switched_off_it_is_one_plain_span()
    {
        Assert.Equal("<b>x</b>", describe("<b>x</b>", enabled: false));
    }

    [Fact]
    public void strip_removes_only_valid_tags() =>
        Assert.Equal("a <i>b</i> 12", RichText.strip("a <i>b</i> <color=#31C6D4>12</color>"));
}
