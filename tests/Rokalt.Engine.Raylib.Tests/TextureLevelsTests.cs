using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

public class TextureLevelsTests
{
    [Theory]
    [InlineData(64, 64, "64x64 32x32 16x16 8x8 4x4")]
    [InlineData(540, 960, "540x960 270x480 135x240 67x120 33x60 16x30 8x15 4x7 2x3")]
    [InlineData(1, 10, "1x10 1x5 1x2")]
    [InlineData(3, 3, "3x3")]
    public void levels_halve_down_to_a_few_texels(int width, int height, string expected)
    {
        var levels = TextureLevels.of(new byte[width * height * 4], width, height);
        Assert.Equal(expected, string.Join(' ', levels.Select(l => $"{l.width}x{l.height}")));
        Assert.All(levels, l => Assert.Equal(l.width * l.height * 4, l.pixels.Length));
    }

    [Fact]
    public void halving_weights_colour_by_alpha_and_drops_an_odd_last_column()
    {
        // one opaque red texel among invisible green ones, then a 2 x 2 wholly invisible, then a column to drop
        byte[] px =
        [
            255, 0, 0, 255,   0, 255, 0, 0,   10, 20, 30, 0,   50, 60, 70, 0,   9, 9, 9, 255,
            0, 255, 0, 0,     0, 255, 0, 0,   30, 40, 50, 0,   70, 80, 90, 0,   9, 9, 9, 255,
        ];
        var half = TextureLevels.halved(px, 5, 2, out var w, out var h);
        Assert.Equal((2, 1), (w, h));
        // the red keeps its colour at a quarter of the cover; no green creeps into the edge
        Assert.Equal(new byte[] { 255, 0, 0, 64 }, half[..4]);
        // nothing visible: the plain average, so a later filter still finds the bled colour
        Assert.Equal(new byte[] { 40, 50, 60, 0 }, half[4..]);
    }

    [Theory]
    [InlineData(0f, 5, 0)]
    [InlineData(float.NaN, 5, 0)]
    [InlineData(0.5f, 5, 0)]
    [InlineData(1.41f, 5, 0)]
    [InlineData(1.5f, 5, 1)]
    [InlineData(2.8f, 5, 1)]
    [InlineData(2.9f, 5, 2)]
    [InlineData(6.4f, 5, 3)]
    [InlineData(100f, 5, 4)]
    [InlineData(float.PositiveInfinity, 5, 4)]
    [InlineData(6.4f, 1, 0)]
    public void a_quad_takes_the_level_nearest_its_drawn_size(float texelsPerPixel, int count, int expected) =>
        Assert.Equal(expected, TextureLevels.levelFor(texelsPerPixel, count));
}

/// <summary>The window draws a texture shrunk on screen from a halved copy, and one at full size from the texture.</summary>
[Collection(WindowCollection.name)]
public class TextureLevelsWindowTests
{
    [WindowedFact]
    public void a_fine_checkerboard_shrunk_to_a_third_draws_as_an_even_grey()
    {
        var runtime = new Runtime(seed: 3);
        runtime.makeCurrent();
        var shot = Path.Combine(Path.GetTempPath(), $"rokalt-levels-{Guid.NewGuid():N}.png");
        var options = new RaylibHostOptions { windowWidth = 540, windowHeight = 960, frames = 4, uncapped = true };
        using var host = new RaylibHost(runtime, options);
        options.captureWhen = () => host.framesRun == 3 ? shot : null;
        Assert.True(host.open(), "no window could be opened");
        runtime.build(() =>
        {
            var camObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
            camObj.addComponent<Camera>().backgroundColor = new Color(1, 0, 1);
            var root = Canvas.createScreen("Levels Canvas").sceneObject;
            var px = new byte[64 * 64 * 4];
            for (var i = 0; i < 64 * 64; i++)
            {
                var v = (byte)((i % 64 + i / 64) % 2 == 0 ? 255 : 0);
                px[i * 4] = px[i * 4 + 1] = px[i * 4 + 2] = v;
                px[i * 4 + 3] = 255;
            }
            var checker = Sprite.create(new Texture("test-checker", 64, 64, px));
            // the frame is 1080 x 1920 in a 540 x 960 window: 128 design pixels are 64 window pixels
            image(root, new Rect(100, 100, 128, 128)).sprite = checker;
            image(root, new Rect(400, 100, 42, 42)).sprite = checker;
            return root;
        });
        host.run();
        File.Delete(shot);
        var frame = host.lastFrame!;
        var width = host.lastFrameWidth;
        byte grey(int x, int y) => frame[(y * width + x) * 4];

        // full size: neighbours still alternate black and white
        var contrast = 0;
        for (var x = 52; x < 112; x++) contrast = Math.Max(contrast, Math.Abs(grey(x, 80) - grey(x + 1, 80)));
        Assert.True(contrast > 200, $"the full-size board lost its squares (largest step {contrast})");

        // a third of the size: an even grey, where the full texture would alias into bands
        var off = new List<string>();
        for (var y = 52; y < 70; y++)
            for (var x = 202; x < 220; x++)
                if (Math.Abs(grey(x, y) - 128) > 16 && off.Count < 8) off.Add($"({x}, {y}) is {grey(x, y)}");
        Assert.True(off.Count == 0, string.Join("\n", off));
    }

    static Image image(SceneObject parent, Rect r)
    {
        var img = FixtureScene.place(parent, r).addComponent<Image>();
        img.color = Color.white;
        return img;
    }
}
