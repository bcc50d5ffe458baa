/*
 * Draws a known scene in a real window at two sizes and judges the last frame from its bytes. The
 * pixels and their size go into locals before the host is disposed, and the checks work on those
 * alone. Points in the design frame pass through the letterbox mapping to window pixels, which are
 * then compared with a tolerance. Mismatches gather in one list and are asserted at the end, so
 * one run reports colour, mask, title and bar problems together.
 */
using Xunit.Abstractions;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>Opens a real window, draws the fixture scene and reads its pixels back at known points.</summary>
[Collection(WindowCollection.name)]
public class FixturePixelTests
{
    readonly ITestOutputHelper output;

    public FixturePixelTests(ITestOutputHelper output) => this.output = output;

    [WindowedTheory]
    [InlineData(540, 960)]
    [InlineData(800, 1000)]
    public void the_fixture_draws_its_colours_where_they_belong_and_nothing_outside_the_mask(int width, int height)
    {
        var dir = Environment.GetEnvironmentVariable("ROKALT_SCREENSHOT_DIR") ?? Path.Combine(Path.GetTempPath(), "rokalt-screens");
        // The size is part of the name, so the two cases do not overwrite each other's picture.
        var shot = Path.Combine(dir, $"fixture-{width}x{height}.png");
        var runtime = new Runtime(seed: 3);
        runtime.makeCurrent();
        var options = new RaylibHostOptions { windowWidth = width, windowHeight = height, frames = 8, keepLastFrame = true, screenshotPath = shot };
        byte[] pixels;
        int w, h;
        using (var host = new RaylibHost(runtime, options))
        {
            Assert.True(host.open(), "no window could be opened");
            FixtureScene.build();
            host.run();
            Assert.NotNull(host.lastFrame);
            pixels = host.lastFrame!;
            w = host.lastFrameWidth;
            h = host.lastFrameHeight;
        }
        output.WriteLine($"screenshot: {shot} ({w} x {h})");
        // Fitted to the size of the frame read back, not the size asked for, so the mapping holds
        // if the two differ.
        var box = Letterbox.fit(w, h, DesignFrame.width, DesignFrame.height);
        var failures = new List<string>();
        foreach (var probe in FixtureScene.probes)
        {
            var p = box.toWindow(probe.at);
            var got = pixel(pixels, w, (int)p.X, (int)p.Y);
            if (!near(got, probe.expected, probe.tolerance))
                failures.Add($"{probe.what} at {probe.at}: expected {show(probe.expected)}, got {show(got)}");
        }
        // every pixel under the list but outside its viewport is background: nothing leaks past the mask
        var vp = FixtureScene.listViewport;
        // Samples a grid, each 6th row and 23rd column, starting 8 units below the viewport to
        // stay clear of its edge.
        for (var y = vp.yMax + 8; y < 1390; y += 6)
        {
            for (var x = vp.xMin; x < vp.xMax; x += 23)
            {
                var p = box.toWindow(new Vector2(x, y));
                var got = pixel(pixels, w, (int)p.X, (int)p.Y);
                // Leaves both loops at the first bad sample, so a leak adds one line to the report
                // instead of hundreds.
                if (!near(got, FixtureScene.background, 6)) { failures.Add($"drawn outside the mask at ({x}, {y}): {show(got)}"); goto doneMask; }
            }
        }
        doneMask:
        // the label drew glyphs: light pixels inside its box
        var lit = 0;
        // 45 rows of 234 samples; 40 lit ones are enough. Blue is not looked at, so warm light
        // colours count too.
        for (var y = 470; y < 560; y += 2)
            for (var x = 200; x < 900; x += 3)
            {
                var p = box.toWindow(new Vector2(x, y));
                var c = pixel(pixels, w, (int)p.X, (int)p.Y);
                if (c.r > 180 && c.g > 150) lit++;
            }
        if (lit < 40) failures.Add($"the title shows almost no glyph pixels ({lit})");
        // bars around a wider window stay black
        if (box.offsetX >= 2)
        {
            var bar = pixel(pixels, w, 1, h / 2);
            if (!near(bar, new Color32(0, 0, 0), 4)) failures.Add($"letterbox bar is {show(bar)}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static Color32 pixel(byte[] rgba, int width, int x, int y)
    {
        // Rows lie one after another at four bytes a pixel: with width 540, (10, 2) starts at (2 *
        // 540 + 10) * 4 = 4360. x must stay below width, or the index falls in the next row.
        var i = (y * width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    /// <summary>
    /// Each channel is judged on its own, and alpha is left out.
    /// </summary>
    static bool near(Color32 a, Color32 b, int tolerance) =>
        Math.Abs(a.r - b.r) <= tolerance && Math.Abs(a.g - b.g) <= tolerance && Math.Abs(a.b - b.b) <= tolerance;

    static string show(Color32 c) => $"#{c.toHtmlRgb()}";
}
