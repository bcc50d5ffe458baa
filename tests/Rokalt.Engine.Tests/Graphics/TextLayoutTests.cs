using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class TextLayoutTests
{
    // with the approximate metrics every lower-case letter but i, l, j, m, w is 0.52 em and a space 0.28 em
    static TextLayout lay(string text, float width, TextAnchor align = TextAnchor.UpperLeft, bool wrap = true, float height = 0, bool truncate = false)
    {
        var l = new TextLayout();
        l.update(text, new TextLayoutSettings(10, false, true, 1, wrap, truncate, align, width, height));
        return l;
    }

    [Fact]
    public void words_wrap_at_spaces_and_a_long_word_breaks_between_letters()
    {
        // A word is 15.6 wide and a second would not fit in 18. In a width of 11 two letters take
        // 10.4 and a third would overflow.
        var l = lay("abc abc abc", 18);
        Assert.Equal(new[] { "abc", "abc", "abc" }, l.runs.Select(r => r.text));
        Assert.Equal(new[] { 0f, 12f, 24f }, l.runs.Select(r => MathF.Round(r.y, 3)));
        var broken = lay("abcdefgh", 11);
        Assert.Equal(new[] { "ab", "cd", "ef", "gh" }, broken.runs.Select(r => r.text));
    }

    [Fact]
    public void a_word_split_across_tags_wraps_as_one()
    {
        // Up to "ab" the line is 28.8 wide and fits, but the whole word does not, so both its runs
        // move down together.
        var l = lay("abc ab<b>cd</b>", 35);
        Assert.Equal(new[] { "abc", "ab", "cd" }, l.runs.Select(r => r.text));
        Assert.Equal(2, l.lineCount);
        Assert.Equal(0, l.runs[1].x);
        Assert.True(l.runs[2].bold);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 34.4f, 44f)]
    [InlineData(TextAnchor.LowerRight, 68.8f, 88f)]
    public void lines_align_in_the_box(TextAnchor align, float x, float y)
    {
        // The free space is 84.4 - 15.6 = 68.8 across and 100 - 12 = 88 down; the middle anchor
        // takes half of each.
        var l = lay("abc", 84.4f, align, height: 100);
        Assert.Equal(x, l.runs[0].x, 2);
        Assert.Equal(y, l.runs[0].y, 2);
    }

    [Fact]
    public void truncation_drops_lines_that_do_not_fit_but_keeps_the_first()
    {
        // Two lines take 24 of the 25; a third would need 36.
        Assert.Equal(2, lay("a\nb\nc", 100, height: 25, truncate: true).runs.Count);
        Assert.Single(lay("a\nb\nc", 100, height: 3, truncate: true).runs);
        Assert.Equal(3, lay("a\nb\nc", 100, height: 3).runs.Count);
    }

    [Fact]
    public void without_wrapping_the_line_runs_on_and_the_layout_is_kept_until_something_changes()
    {
        var l = new TextLayout();
        var settings = new TextLayoutSettings(10, false, true, 1, false, false, TextAnchor.UpperLeft, 5, 0);
        // The result of update tells whether the text was laid out again.
        Assert.True(l.update("abc abc", settings));
        Assert.Single(l.runs);
        Assert.False(l.update("abc abc", settings));
        Assert.True(l.update("abc abc", settings with { fontSize = 20 }));
    }
}
