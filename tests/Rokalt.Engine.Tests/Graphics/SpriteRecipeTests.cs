using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class SpriteRecipeTests
{
    [Fact]
    public void a_filled_circle_is_solid_inside_clear_outside_and_soft_on_its_edge()
    {
        var t = new SpriteRecipe("dot", 40, 40).fill(Shape.circle(new Vector2(20, 20), 10), Color.red).bake();
        Assert.Equal(new Color32(255, 0, 0, 255), t.getPixel(20, 20));
        Assert.Equal(0, t.getPixel(2, 2).a);
        // a pixel the edge cuts through is partly covered
        var edge = t.getPixel(26, 27).a;
        Assert.InRange(edge, 60, 200);
    }

    [Fact]
    public void layers_composite_in_order_with_outlines_gradients_and_shadows()
    {
        var recipe = new SpriteRecipe("card", 64, 64)
            .shadow(Shape.roundedRect(new Rect(8, 8, 48, 48), 8), new Vector2(0, 4), 3, new Color(0, 0, 0, 0.5f))
            .fill(Shape.roundedRect(new Rect(8, 8, 48, 48), 8), Paint.linear(new Vector2(0, 8), new Vector2(0, 56), Color.white, Color.blue))
            .outline(Shape.roundedRect(new Rect(8, 8, 48, 48), 8), 3, Color.black);
        var a = recipe.bake();
        var b = recipe.bake();
        Assert.Equal(a.pixels, b.pixels);
        // gradient runs white at the top to blue at the bottom
        Assert.True(a.getPixel(32, 14).r > 200);
        Assert.True(a.getPixel(32, 50).r < 60 && a.getPixel(32, 50).b > 200);
        // outline just inside the edge
        Assert.Equal(new Color32(0, 0, 0, 255), a.getPixel(9, 32));
        // the shadow shows below the card, faintly
        var shadow = a.getPixel(32, 58);
        Assert.InRange(shadow.a, 10, 200);
        Assert.Equal(0, shadow.r);
    }

    /// <summary>A shadowed, filled and outlined card, a ring and a line, all moved down by <paramref name="dy"/>.</summary>
    static SpriteRecipe tall(int dy)
    {
        var card = Shape.roundedRect(new Rect(10, 20 + dy, 60, 90), 12);
        return new SpriteRecipe("tall", 80, 160 + dy)
            .shadow(card, new Vector2(0, 5), 6, new Color(0, 0, 0, 0.5f))
            .fill(card, new Color(0.9f, 0.6f, 0.2f))
            .outline(card, 3, Color.black)
            .outline(Shape.circle(new Vector2(40, 120 + dy), 25), 4, new Color(0.2f, 0.4f, 1f, 0.7f))
            .fill(Shape.line(new Vector2(5, 30 + dy), new Vector2(75, 140 + dy), 5), new Color(1, 1, 1, 0.6f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void pixels_do_not_depend_on_where_the_rows_drawn_together_begin(bool reusing)
    {
        // the same picture moved down by a few rows falls differently across the bands it is drawn in
        using var scope = reusing ? SpriteRecipe.reuseAccumulator() : default;
        var baseline = tall(0).bake();
        foreach (var dy in new[] { 1, 7, 31, 45 })
        {
            var moved = tall(dy).bake();
            for (var y = 0; y < baseline.height; y++)
                Assert.True(baseline.pixels.AsSpan(y * 80 * 4, 80 * 4).SequenceEqual(moved.pixels.AsSpan((y + dy) * 80 * 4, 80 * 4)), $"row {y} moved by {dy}");
            Assert.All(moved.pixels.AsSpan(0, dy * 80 * 4).ToArray(), b => Assert.Equal(0, b));
        }
    }

    [Fact]
    public void polygons_stars_rings_and_lines_cover_what_they_should()
    {
        var t = new SpriteRecipe("shapes", 100, 100)
            .fill(Shape.polygon(new Vector2(0, 0), new Vector2(40, 0), new Vector2(0, 40)), Color.green)
            .fill(Shape.ring(new Vector2(70, 70), 20, 6), Color.blue)
            .fill(Shape.line(new Vector2(10, 90), new Vector2(50, 90), 6), Color.red)
            .bake();
        Assert.Equal(255, t.getPixel(5, 5).g);
        Assert.Equal(0, t.getPixel(35, 35).a);
        Assert.Equal(255, t.getPixel(70, 53).b);
        Assert.Equal(0, t.getPixel(70, 70).a);
        Assert.Equal(255, t.getPixel(30, 90).r);
        var star = new SpriteRecipe("star", 50, 50).fill(Shape.star(new Vector2(25, 25), 5, 24, 10), Color.yellow).toSprite();
        Assert.Equal(255, star.texture.getPixel(25, 25).a);
        Assert.Equal(255, star.texture.getPixel(25, 6).a);
        Assert.Equal(0, star.texture.getPixel(3, 3).a);
    }

    [Fact]
    public void text_glyphs_come_from_the_font_with_their_holes()
    {
        using var host = new HeadlessHost();
        var face = TrueTypeFace.system();
        // a machine without any font draws no text; this one has fontconfig's sans-serif
        if (face == null) return;
        var t = new SpriteRecipe("label", 120, 80).text(face, "O8", new Vector2(60, 40), 60, Color.white).bake();
        var o = face.measure("O", 60);
        var left = 60 - face.measure("O8", 60) / 2;
        // the O's ring is drawn, its middle is empty, and so is the space above the glyphs
        Assert.Equal(0, t.getPixel((int)(left + o / 2), 40).a);
        Assert.True(t.getPixel((int)(left + o * 0.12f), 40).a > 200);
        Assert.Equal(0, t.getPixel(60, 2).a);
    }

    [Fact]
    public void a_damaged_font_answers_null_with_a_log_line()
    {
        using var host = new HeadlessHost();
        var bytes = new byte[200];
        bytes[5] = 3;
        Assert.Null(TrueTypeFace.parse(bytes, "junk.ttf"));
        Assert.True(host.log.contains("junk.ttf", LogLevel.Error));
    }
}
