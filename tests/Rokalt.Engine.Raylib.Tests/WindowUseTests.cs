/*
 * Watches GPU resources and glyph drawing over the frames of a real window. Each test opens a host
 * through open, puts content on the runtime that open made current, and runs a fixed number of
 * frames. The options object is kept, because hooks set on it after opening act at chosen frame
 * numbers to change text or read counters while the window lives. Results are asserted once run
 * has returned but before the host is disposed.
 */
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>What the window keeps on the GPU across frames: textures uploaded once, font atlases let go when unused.</summary>
[Collection(WindowCollection.name)]
public class WindowUseTests
{
    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    static (RaylibHost host, Runtime runtime) open(RaylibHostOptions options)
    {
        var runtime = new Runtime(seed: 5);
        runtime.makeCurrent();
        var host = new RaylibHost(runtime, options);
        Assert.True(host.open(), "no window could be opened");
        return (host, runtime);
    }

    /// <summary>
    /// Builds on the current runtime, so open has to come first. The text fills its canvas, and
    /// callers may still change it before or during the run.
    /// </summary>
    static Text label(float fontSize)
    {
        Text? made = null;
        Runtime.current.build(() =>
        {
            var canvas = Canvas.createScreen("Canvas");
            made = SceneObject.createUi("Label", canvas.sceneObject).addComponent<Text>();
            made.rectTransform!.stretchToParent();
            made.text = "Rokalt 123";
            made.fontSize = fontSize;
            return made;
        });
        return made!;
    }

    [WindowedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_replayed_draw_list_uploads_its_texture_once_however_often_it_is_drawn(bool onlyForUpload)
    {
        var options = new RaylibHostOptions { frames = 2, uncapped = true };
        var (host, _) = open(options);
        using (host)
        {
            var texture = new Texture("replayed", 4, 4, Enumerable.Repeat((byte)200, 64).ToArray()) { pixelsOnlyForUpload = onlyForUpload };
            var list = new DrawList();
            // Recorded once and replayed as it is, so the same texture object comes back in each
            // draw.
            list.quad(texture, new Rect(0, 0, 4, 4), new Rect(100, 100, 400, 400), System.Numerics.Matrix3x2.Identity, Color.white);
            long before = 0, after = 0;
            // as the window report does: after a frame of the running host
            options.afterFrame = () =>
            {
                // Acts after the first frame only, so the second frame does not replay again and
                // shift the counts.
                if (host.framesRun != 1) return;
                // Taken just before the replays, so uploads made by the frame itself do not count.
                before = host.uploadCount;
                host.replay(list, 5);
                host.replay(list, 5);
                after = host.uploadCount;
            };

            host.run();

            // Two replays, one upload: the second has to find the texture already on the GPU.
            Assert.Equal(before + 1, after);
            // baked art is not kept twice: its pixels go once they are on the GPU, and it still draws from there
            Assert.Equal(onlyForUpload, texture.pixelsReleased);
        }
    }

    [WindowedFact]
    public void glyphs_from_a_one_byte_atlas_blend_the_text_colour_over_what_is_behind_and_paint_no_boxes()
    {
        // Red runs from 20 to 250 between the two colours, a span wide enough to tell how much ink
        // a pixel holds.
        var background = new Color32(20, 60, 200, 255);
        var ink = new Color32(250, 40, 30, 255);
        var options = new RaylibHostOptions { frames = 4, uncapped = true, keepLastFrame = true };
        var (host, runtime) = open(options);
        using (host)
        {
            runtime.build(() =>
            {
                var cam = new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>();
                cam.backgroundColor = background;
                return cam;
            });
            var text = label(90);
            text.color = ink;

            host.run();

            var rgba = host.lastFrame!;
            var inked = 0;
            var off = new List<string>();
            for (var i = 0; i < rgba.Length; i += 4)
            {
                var got = new Color32(rgba[i], rgba[i + 1], rgba[i + 2], 255);
                // every pixel is the background, the text colour or a blend of the two: a glyph's quad must not show
                // its own box (the atlas read as grey with full alpha) nor darken what is behind it
                var t = Math.Clamp((got.r - background.r) / (float)(ink.r - background.r), 0, 1);
                // Red gives the share of ink, and green and blue must agree with it. A red of 135
                // gives t = 115 / 230 = 0.5, so about 50 green and 115 blue are expected, each
                // within 12.
                var expected = (Color32)Color.lerp(background, ink, t);
                if (Math.Abs(got.g - expected.g) > 12 || Math.Abs(got.b - expected.b) > 12) off.Add($"#{got.toHtmlRgb()}");
                // Nearly full ink, a red above 227. Without this count an empty window would pass,
                // as plain background is a valid blend.
                if (t > 0.9f) inked++;
            }
            Assert.True(inked > 200, $"only {inked} pixels of the text colour: no glyphs were drawn");
            Assert.True(off.Count == 0, $"{off.Count} pixels are no blend of background and text, e.g. {string.Join(", ", off.Take(5))}");
        }
    }

    [WindowedFact]
    public void a_character_outside_the_starting_set_shows_from_the_frame_after_it_is_met()
    {
        // The text changes after this frame, and six more are left for the new character to
        // appear.
        const int changed = 8;
        var options = new RaylibHostOptions { frames = changed + 6, uncapped = true, keepLastFrame = true };
        var (host, _) = open(options);
        using (host)
        {
            var text = label(90);
            // Starts as the replacement mark itself, so if the new character never arrived the
            // last frame would look like the stored one and the test would fail.
            text.text = "?";
            byte[]? mark = null;
            var shot = Path.Combine(Path.GetTempPath(), $"rokalt-mark-{Guid.NewGuid():N}.png");
            options.captureWhen = () => host.framesRun == changed ? shot : null;
            options.afterFrame = () =>
            {
                if (host.framesRun != changed) return;
                mark = host.lastFrame;
                // not in the starting set: drawn as the replacement mark until the measures take it
                text.text = "\u00E9";
            };

            host.run();
            File.Delete(shot);

            var last = host.lastFrame!;
            var differ = 0;
            // A pixel counts as changed when its three channel differences add up to more than 60,
            // which leaves small noise out.
            for (var i = 0; i < last.Length; i += 4)
                if (Math.Abs(last[i] - mark![i]) + Math.Abs(last[i + 1] - mark[i + 1]) + Math.Abs(last[i + 2] - mark[i + 2]) > 60) differ++;
            Assert.True(differ > 200, $"only {differ} pixels differ from the replacement mark: the new character was not added");
        }
    }

    [WindowedFact]
    public void an_atlas_no_text_uses_any_more_is_let_go_and_the_size_in_use_stays()
    {
        const int resized = 30;
        // Long enough for the old atlas to go unused for the whole time it is kept, with 300
        // frames to spare.
        var options = new RaylibHostOptions { frames = resized + RaylibDrawBackend.atlasKeptFrames + 300, uncapped = true };
        var (host, _) = open(options);
        using (host)
        {
            var text = label(40);
            int first = 0, both = 0;
            options.afterFrame = () =>
            {
                if (host.framesRun == resized)
                {
                    // Counted just before the size changes, as the base for the comparison below.
                    first = host.gpuUse.atlases;
                    text.fontSize = 56;
                }
                // Five frames on, the new size has its atlas and the old one is still within its
                // kept time, so there is one more than before.
                if (host.framesRun == resized + 5) both = host.gpuUse.atlases;
            };

            host.run();

            Assert.Equal(first + 1, both);
            // the old size goes: the size in use stays
            Assert.Equal(1, host.gpuUse.atlases);
        }
    }
}
