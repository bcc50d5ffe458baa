/*
 * Checks which draw commands Occlusion finds hidden or cut under later opaque quads, and how
 * OpaqueCells answers for a rectangle of a texture. An occlusion test fills a DrawList in paint
 * order, calls find with a stub that says which textures are opaque, and then reads cover and
 * piecesOf by command index. Clip pushes and pops take an index too. The random test compares the
 * result with a slow model: clipsOf replays the clip stack, and painters lists what paints a
 * single point with and without the cuts.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

/// <summary>What a frame leaves out under later opaque quads, and the opaque cells of a texture it asks.</summary>
public class OcclusionTests
{
    /// <summary>
    /// Answers by texture alone, whatever rectangle is asked about, and records each question so
    /// that a test can check the rectangle.
    /// </summary>
    sealed class Opacity(params Texture[] opaque) : ITextureOpacity
    {
        public readonly List<(Texture texture, float x0, float y0, float x1, float y1)> asked = new();

        public bool opaque(Texture texture, float x0, float y0, float x1, float y1)
        {
            asked.Add((texture, x0, y0, x1, y1));
            return Array.IndexOf(opaqueTextures, texture) >= 0;
        }

        readonly Texture[] opaqueTextures = opaque;
    }

    /// <summary>
    /// Nothing in the textures themselves sets them apart: solidArt is opaque because the tests
    /// hand it to Opacity, and painters repeats that choice. The two must agree.
    /// </summary>
    static readonly Texture solidArt = new("solid", 64, 64);
    static readonly Texture clearArt = new("clear", 64, 64);

    /// <summary>
    /// Without a texture the quad is flat, and its opacity rests on the colour alone.
    /// </summary>
    static void quad(DrawList list, Rect at, Color color, Texture? texture = null) =>
        list.quad(texture, new Rect(0, 0, 64, 64), at, Matrix3x2.Identity, color);

    static Color alpha(float a) => new(1, 1, 1, a);

    [Fact]
    public void a_popup_window_hides_the_page_under_it_cuts_what_reaches_past_it_and_keeps_text()
    {
        var list = new DrawList();
        quad(list, new Rect(0, 0, 1080, 1920), Color.white, solidArt);          // 0 backdrop
        quad(list, new Rect(200, 700, 300, 300), alpha(0.5f), clearArt);        // 1 page card, wholly under the window
        list.text("Play", 40, new Rect(220, 800, 200, 60), Matrix3x2.Identity, Color.white); // 2
        quad(list, new Rect(0, 0, 1080, 1920), new Color(0, 0, 0, 0.86f));      // 3 dim
        quad(list, new Rect(150, 600, 780, 700), Color.white, solidArt);        // 4 window body
        var occlusion = new Occlusion();

        occlusion.find(list, new Opacity(solidArt), windowPixel: 0.5f);

        // The dim has alpha 0.86 and covers nothing, so the window body is what cuts the backdrop.
        // The card at 200 to 500 by 700 to 1000 lies wholly inside the body's 150 to 930 by 600 to
        // 1300 and is hidden.
        Assert.Equal(Occlusion.Cover.Cut, occlusion.cover(0));
        Assert.Equal(Occlusion.Cover.Hidden, occlusion.cover(1));
        // The text lies under the window as well, but is kept whole.
        Assert.Equal(Occlusion.Cover.Whole, occlusion.cover(2));
        Assert.Equal(Occlusion.Cover.Cut, occlusion.cover(3));
        Assert.Equal(Occlusion.Cover.Whole, occlusion.cover(4));
        // the pieces leave a hole the window's body fills, a window pixel inside its edges (filtering blends there)
        var hole = new DrawBox(151, 601, 929, 1299);
        foreach (var p in occlusion.piecesOf(3)) Assert.False(p.overlaps(hole), $"piece {p} reaches under the window");
        // The hole is 778 x 698 = 543,044, so the pieces of the 2,073,600 dim must add up to about
        // 1,530,556. Pieces that lost area, or painted some of it twice, would miss that sum.
        var left = occlusion.piecesOf(3).ToArray().Sum(p => p.area);
        Assert.InRange(left, 1080f * 1920 - hole.area - 2, 1080f * 1920 - hole.area + 2);
    }

    [Fact]
    public void nothing_is_hidden_under_a_see_through_quad_a_clear_texture_or_a_turned_quad()
    {
        // Each later quad spans the small first one and would hide it if it counted as a cover.
        // Each fails on one point: alpha below 1, a texture the stub does not call opaque, or a
        // rotation.
        var turned = Matrix3x2.CreateRotation(0.3f, new Vector2(540, 960));
        var list = new DrawList();
        quad(list, new Rect(400, 800, 200, 200), Color.white);
        quad(list, new Rect(0, 0, 1080, 1920), alpha(0.99f));
        quad(list, new Rect(0, 0, 1080, 1920), Color.white, clearArt);
        list.quad(null, new Rect(0, 0, 64, 64), new Rect(100, 100, 880, 1720), turned, Color.white);
        var occlusion = new Occlusion();

        occlusion.find(list, new Opacity(solidArt), windowPixel: 0.5f);

        Assert.Equal(0, occlusion.hiddenCount + occlusion.cutCount);
    }

    [Fact]
    public void a_cover_inside_a_clip_covers_only_what_the_clip_lets_it_paint()
    {
        var list = new DrawList();
        quad(list, new Rect(100, 100, 400, 400), Color.white);                  // 0 reaches past the clip
        quad(list, new Rect(200, 200, 200, 200), alpha(0.5f));                  // 1 inside the clip
        list.pushClip(new Rect(150, 150, 300, 300));
        // The clip cuts this cover down to 150 to 450 both ways. Quad 0, at 100 to 500, keeps a
        // rim 50 wide, while quad 1, at 200 to 400, disappears.
        quad(list, new Rect(0, 0, 1080, 1920), Color.white);                    // 3 cover, clipped
        list.popClip();
        var occlusion = new Occlusion();

        // No quad here has a texture, so there is nothing to ask an opacity about and null will
        // do.
        occlusion.find(list, null, windowPixel: 0.5f);

        Assert.Equal(Occlusion.Cover.Cut, occlusion.cover(0));
        Assert.Equal(Occlusion.Cover.Hidden, occlusion.cover(1));
        var hole = new DrawBox(150, 150, 450, 450);
        foreach (var p in occlusion.piecesOf(0)) Assert.False(p.overlaps(hole), $"piece {p} reaches under the clipped cover");
    }

    [Fact]
    public void a_textured_cover_is_asked_about_the_texels_its_samples_can_reach()
    {
        var list = new DrawList();
        // Gives the cover something to hide. It has no texture and so adds no question, which lets
        // the test demand exactly one.
        quad(list, new Rect(0, 0, 1080, 1920), Color.white);
        // 100 x 100 texels shown on 200 x 200 design pixels
        list.quad(solidArt, new Rect(10, 20, 100, 100), new Rect(300, 300, 200, 200), Matrix3x2.Identity, Color.white);
        var opacity = new Opacity(solidArt);

        new Occlusion().find(list, opacity, windowPixel: 0.5f);

        var (_, x0, y0, x1, y1) = Assert.Single(opacity.asked);
        // The source runs from texel 10 to 110 and from 20 to 120. The question must reach at
        // least 2 texels further on each side, since filtering at the edges reads neighbouring
        // texels.
        Assert.True(x0 <= 8 && y0 <= 18 && x1 >= 112 && y1 >= 122, $"asked about ({x0}, {y0}) - ({x1}, {y1})");
    }

    /// <summary>
    /// Random frames: at every sample point, what paints it from its last truly opaque painter on is the same with and
    /// without the occlusion's cuts: nothing that shows is lost, and no piece paints a point twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void random_frames_show_the_same_painters_at_every_point(int seed)
    {
        var random = new Random(seed);
        // One instance serves all the frames, so results left over from an earlier frame would
        // show up as a difference.
        var occlusion = new Occlusion();
        var opacity = new Opacity(solidArt);
        var checkedCuts = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var list = new DrawList { frameSize = new Vector2(400, 400) };
            // Counts the open clips so that a pop is added only when there is one to close. A
            // frame may end with clips still open.
            var depth = 0;
            var count = random.Next(4, 24);
            for (var i = 0; i < count; i++)
            {
                var roll = random.NextDouble();
                if (roll < 0.08) { list.pushClip(new Rect(random.Next(0, 200), random.Next(0, 200), random.Next(50, 300), random.Next(50, 300))); depth++; continue; }
                // With no clip open, a roll in this range falls through and adds a quad instead.
                if (roll < 0.14 && depth > 0) { list.popClip(); depth--; continue; }
                var at = new Rect(random.Next(-50, 350), random.Next(-50, 350), random.Next(10, 320), random.Next(10, 320));
                var texture = random.Next(3) switch { 0 => null, 1 => solidArt, _ => clearArt };
                var color = random.NextDouble() < 0.6 ? Color.white : alpha(0.5f);
                var m = random.NextDouble() < 0.1 ? Matrix3x2.CreateRotation(0.4f, at.center) : Matrix3x2.Identity;
                // Mirroring about the centre keeps the quad's bounds but turns its x axis round;
                // it may come on top of the rotation.
                if (random.NextDouble() < 0.1) m *= Matrix3x2.CreateScale(-1, 1, at.center);
                list.quad(texture, new Rect(0, 0, 64, 64), at, m, color);
            }
            occlusion.find(list, opacity, windowPixel: 1f);
            checkedCuts += occlusion.hiddenCount + occlusion.cutCount;
            var clips = clipsOf(list);
            // Unturned quads and clips have whole-number edges. Steps of 4.1 from these starts
            // never land on a whole number, so no sample depends on which side owns an edge.
            for (var y = 0.37f; y < 400; y += 4.1f)
                for (var x = 0.53f; x < 400; x += 4.1f)
                {
                    var p = new Vector2(x, y);
                    var whole = painters(list, clips, null, p);
                    var drawn = painters(list, clips, occlusion, p);
                    Assert.True(whole.SequenceEqual(drawn), $"frame {frame} at {p}: [{string.Join(",", whole)}] drawn as [{string.Join(",", drawn)}]");
                }
        }
        // Without a single hidden or cut quad the comparisons above would pass while proving
        // nothing.
        Assert.True(checkedCuts > 0, "the random frames never hid or cut anything");
    }

    /// <summary>
    /// Gives the clip in force at each command. The frame's own rectangle sits at the bottom of the
    /// stack and is not popped, and a pushed clip is taken as the command carries it, without
    /// intersecting it here.
    /// </summary>
    static Rect[] clipsOf(DrawList list)
    {
        var stack = new Stack<Rect>();
        stack.Push(new Rect(0, 0, list.frameSize.X, list.frameSize.Y));
        var clips = new Rect[list.count];
        for (var i = 0; i < list.count; i++)
        {
            if (list[i].kind == DrawKind.PushClip) stack.Push(list[i].clip);
            else if (list[i].kind == DrawKind.PopClip && stack.Count > 1) stack.Pop();
            clips[i] = stack.Peek();
        }
        return clips;
    }

    /// <summary>The commands that paint <paramref name="p"/>, from the last one that paints it opaque on.</summary>
    static List<int> painters(DrawList list, Rect[] clips, Occlusion? occlusion, Vector2 p)
    {
        var painted = new List<int>();
        for (var i = 0; i < list.count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.kind != DrawKind.Quad || !clips[i].contains(p)) continue;
            // Without an occlusion each quad counts as whole, which gives the reference list.
            var cover = occlusion?.cover(i) ?? Occlusion.Cover.Whole;
            var inside = cover switch
            {
                Occlusion.Cover.Whole => insideQuad(in c, p),
                Occlusion.Cover.Cut => occlusion!.piecesOf(i).ToArray().Count(b => p.X >= b.x0 && p.X < b.x1 && p.Y >= b.y0 && p.Y < b.y1) switch
                {
                    0 => false,
                    1 => true,
                    _ => throw new Xunit.Sdk.XunitException($"two pieces of {i} paint {p}"),
                },
                _ => false,
            };
            if (!inside) continue;
            var opaque = c.color.a >= 1 && (c.texture == null || c.texture == solidArt);
            // An opaque painter wipes out what lies below it. If quads 1, 3 and 5 hold the point
            // and only 3 is opaque, the list ends as 3, 5; quad 1 may then be hidden without
            // making a difference.
            if (opaque) painted.Clear();
            painted.Add(i);
        }
        return painted;
    }

    static bool insideQuad(in DrawCommand c, Vector2 p)
    {
        // Taking the point back into the quad's own space lets turned and mirrored quads share one
        // upright test, with the lower edges inside and the upper ones outside.
        Matrix3x2.Invert(c.toScreen, out var back);
        var l = Vector2.Transform(p, back);
        return l.X >= c.local.xMin && l.X < c.local.xMax && l.Y >= c.local.yMin && l.Y < c.local.yMax;
    }

    /// <summary>
    /// The rows fit cells of 8 x 8 texels, the last column and row being cut short at 20 and 12. A
    /// rectangle is clamped to the texture and may have its corners swapped, as in (7, 7, 3, 3);
    /// one without width, or wholly outside, gets false.
    /// </summary>
    [Theory]
    // a 20 x 12 texture, opaque but for the texel (9, 3): the cell (1, 0) it lies in is not opaque
    [InlineData(0, 0, 8, 8, true)]
    [InlineData(0, 8, 20, 12, true)]
    [InlineData(0, 0, 9, 2, false)]
    [InlineData(16, 0, 20, 12, true)]
    [InlineData(-5, 6, 7, 30, true)]
    [InlineData(7, 7, 3, 3, true)]
    [InlineData(4, 4, 4, 9, false)]
    [InlineData(30, 0, 40, 12, false)]
    public void opaque_cells_answer_for_every_cell_a_rectangle_touches(float x0, float y0, float x1, float y1, bool opaque)
    {
        const int w = 20, h = 12;
        var rgba = new byte[w * h * 4];
        for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        // Byte (3 * 20 + 9) * 4 + 3 = 279 is that texel's alpha. 254 is enough to spoil its cell,
        // so opaque means exactly 255.
        rgba[(3 * w + 9) * 4 + 3] = 254;

        var cells = OpaqueCells.of(rgba, w, h);

        Assert.NotNull(cells);
        Assert.Equal(opaque, cells!.all(x0, y0, x1, y1));
    }

    [Fact]
    public void a_texture_with_no_opaque_cell_or_too_few_pixels_has_no_cells()
    {
        var faint = Enumerable.Repeat((byte)128, 16 * 16 * 4).ToArray();

        // The first array has the right size but alpha 128 throughout; the second has 10 bytes
        // where 16 x 16 pixels need 1,024. Both answer null rather than an empty result.
        Assert.Null(OpaqueCells.of(faint, 16, 16));
        Assert.Null(OpaqueCells.of(new byte[10], 16, 16));
    }
}
