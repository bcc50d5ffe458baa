/*
 * Shows that text already on screen keeps its exact pixels when the glyph atlas behind it takes
 * more glyphs, first in place and then by growing. One window runs for eight frames: the capture
 * hook asks for frames 3, 5 and 7, and the after-frame hook stores each of them with the atlas
 * size, then adds the labels for the next stage. Both hooks work through locals of the test. Once
 * the run is over, bands of rows are compared between the three stored frames.
 */
using Xunit.Abstractions;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>An atlas holds the glyphs drawn at its size, and text looks the same after the atlas grows.</summary>
[Collection(WindowCollection.name)]
public class GlyphAtlasTests
{
    readonly ITestOutputHelper output;

    public GlyphAtlasTests(ITestOutputHelper output) => this.output = output;

    [WindowedFact]
    public void text_is_drawn_the_same_after_its_atlas_grows_to_take_many_more_glyphs()
    {
        var runtime = new Runtime(seed: 3);
        runtime.makeCurrent();
        var shot = Path.Combine(Path.GetTempPath(), $"rokalt-glyphs-{Guid.NewGuid():N}.png");
        var options = new RaylibHostOptions { windowWidth = 540, windowHeight = 960, frames = 8, uncapped = true, fontPath = FontFixtures.systemFont };
        // One frame and one atlas size for each stage: the first label alone, a few glyphs more,
        // then many more.
        byte[]? first = null, added = null, grown = null;
        long texelsFirst = 0, texelsAdded = 0, texelsGrown = 0;
        SceneObject? root = null;
        using (var host = new RaylibHost(runtime, options))
        {
            // Set after the host is made because the hooks read it. A path asks for a capture and
            // null for none; these frame numbers must match the cases in afterFrame, which read
            // lastFrame.
            options.captureWhen = () => host.framesRun is 3 or 5 or 7 ? shot : null;
            options.afterFrame = () =>
            {
                // Labels added after one stage are judged two frames later, which leaves a frame
                // for new characters to be met before the one that is compared.
                switch (host.framesRun)
                {
                    case 3:
                        (first, texelsFirst) = (host.lastFrame, host.gpuUse.atlasTexels);
                        // two small glyphs more: room is found on the texture as it is
                        label(root!, new Rect(40, 200, 1000, 80), "..::..::");
                        break;
                    case 5:
                        (added, texelsAdded) = (host.lastFrame, host.gpuUse.atlasTexels);
                        // the same size, with every letter, digit and mark, and characters outside the first set
                        label(root!, new Rect(40, 600, 1000, 80), "ABCDEFGHIJKLMNOPQRSTUVWXYZ");
                        label(root!, new Rect(40, 700, 1000, 80), "abcdefghijklmnopqrstuvwxyz");
                        label(root!, new Rect(40, 800, 1000, 80), "0123456789!\"#$%&'()*+,-/;<=>?@[]^_{|}~");
                        label(root!, new Rect(40, 900, 1000, 80), "ÀÉÎÕÜàéîõüßçñ€");
                        break;
                    case 7:
                        (grown, texelsGrown) = (host.lastFrame, host.gpuUse.atlasTexels);
                        break;
                }
            };
            Assert.True(host.open(), "no window could be opened");
            // Has to come before run, since the after-frame hook adds its labels to the root set
            // here.
            runtime.build(() =>
            {
                var camObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
                camObj.addComponent<Camera>().backgroundColor = new Color(0.1f, 0.1f, 0.1f);
                root = Canvas.createScreen("Text Canvas").sceneObject;
                label(root, new Rect(40, 40, 1000, 80), "Rokalt 42");
                return root;
            });
            host.run();
            var width = host.lastFrameWidth;
            // The comparisons use the frames held in memory, so the picture on disk is not needed.
            File.Delete(shot);

            output.WriteLine($"atlas texels {texelsFirst} -> {texelsAdded} -> {texelsGrown}");
            Assert.NotNull(first);
            Assert.NotNull(added);
            Assert.NotNull(grown);
            // a few glyphs need a small texture; a hundred more need a larger one
            Assert.InRange(texelsFirst, 1, 128 * 128);
            // An unchanged size proves that the second frame shows glyphs added in place; the next
            // check proves that the third shows a grown texture. Without both, equal pixels below
            // would say nothing about growth.
            Assert.Equal(texelsFirst, texelsAdded);
            Assert.True(texelsGrown > texelsAdded, "the atlas did not grow: the test does not show the case");
            // Turns a range of rows into a byte offset and length: at width 540, rows 90 to 150
            // start at byte 194400 and run for 129600. Design units are halved in this window, so
            // the label at 200 to 280 covers rows 100 to 140, inside that band.
            var rows = (int y0, int y1) => (y0 * width * 4, (y1 - y0) * width * 4);
            var (firstAt, firstLength) = rows(0, 70);
            var (addedAt, addedLength) = rows(90, 150);
            Assert.True(first.AsSpan(firstAt, firstLength).SequenceEqual(added.AsSpan(firstAt, firstLength)), "the first label changed when glyphs were added");
            Assert.True(first.AsSpan(firstAt, firstLength).SequenceEqual(grown.AsSpan(firstAt, firstLength)), "the first label changed when its atlas grew");
            // glyphs put in place on the texture draw as they do once packed anew
            Assert.True(inked(added, width, 90, 60), "the added glyphs do not show");
            Assert.True(added.AsSpan(addedAt, addedLength).SequenceEqual(grown.AsSpan(addedAt, addedLength)), "the added glyphs changed when the atlas grew");
            // The four late labels start at design heights 600, 700, 800 and 900, which are these
            // rows once halved.
            foreach (var y in new[] { 300, 350, 400, 450 })
                Assert.True(inked(grown, width, y, 22), $"nothing drawn round row {y}");
        }
    }

    /// <summary>Whether the rows round <paramref name="y"/> hold light text pixels.</summary>
    static bool inked(byte[] frame, int width, int y, int rows)
    {
        // Looks from y downwards, at the red byte only: the background is near 26 and the text is
        // white, so 160 separates them.
        for (var row = y; row < y + rows; row++)
            for (var x = 0; x < width; x++)
                if (frame[(row * width + x) * 4] > 160) return true;
        return false;
    }

    static void label(SceneObject parent, Rect r, string text)
    {
        var t = FixtureScene.place(parent, r, "Label").addComponent<Text>();
        t.text = text;
        // One size for all labels keeps them on one atlas; another size would use its own, and
        // nothing would grow.
        t.fontSize = 60;
        t.color = Color.white;
    }
}
