/*
 * Renders one still scene twice in the same window, first with every quad drawn and then with
 * covered quads left out, and compares the two pictures byte by byte. The hooks set on the options
 * drive this while the host runs: one asks for a capture at frame counts 3 and 7, the other stores
 * the picture and flips the setting between them. The scene is either the shared fixture or the
 * popup page built here from the image and label helpers.
 */
using Xunit.Abstractions;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>The window draws the same picture when it leaves out what opaque quads paint over.</summary>
[Collection(WindowCollection.name)]
public class CoveredQuadsTests
{
    readonly ITestOutputHelper output;

    public CoveredQuadsTests(ITestOutputHelper output) => this.output = output;

    [WindowedTheory]
    [InlineData("fixture", 540, 960)]
    [InlineData("popup", 540, 960)]
    [InlineData("popup", 800, 1000)]
    public void leaving_out_covered_quads_changes_no_pixel(string scene, int width, int height)
    {
        // one window (the library is unsteady opening many in a process): a frame drawn whole, then the same still
        // scene drawn leaving out what is covered
        var runtime = new Runtime(seed: 3);
        runtime.makeCurrent();
        // The random part of the name keeps cases and parallel runs from writing to the same file.
        var shot = Path.Combine(Path.GetTempPath(), $"rokalt-covered-{Guid.NewGuid():N}.png");
        var options = new RaylibHostOptions { windowWidth = width, windowHeight = height, frames = 8, hideCovered = false, uncapped = true };
        byte[]? all = null, left = null;
        (int hidden, int cut) covered = default;
        using (var host = new RaylibHost(runtime, options))
        {
            // The counts here must match those in afterFrame below, and the run of 8 frames must
            // be long enough to reach the second one.
            options.captureWhen = () => host.framesRun is 3 or 7 ? shot : null;
            options.afterFrame = () =>
            {
                // Hiding is turned on only once the full picture is stored, so the frames up to
                // the second capture are drawn with it.
                if (host.framesRun == 3) { all = host.lastFrame; options.hideCovered = true; }
                if (host.framesRun == 7) { left = host.lastFrame; covered = host.covered; }
            };
            Assert.True(host.open(), "no window could be opened");
            if (scene == "fixture") FixtureScene.build();
            else buildPopup(runtime);
            host.run();
            var width0 = host.lastFrameWidth;
            File.Delete(shot);

            output.WriteLine($"{scene}: {covered.hidden} quads left out, {covered.cut} cut");
            // Without this check the comparison would also pass on a scene where no quad is
            // covered, and would prove nothing.
            Assert.True(covered.hidden + covered.cut > 0, "nothing was left out: the scene does not show the case");
            Assert.NotNull(all);
            Assert.NotNull(left);
            Assert.Equal(all!.Length, left!.Length);
            var differ = new List<string>();
            // Four bytes make one pixel, and the largest difference among them counts. In a frame
            // 540 wide, i = 4340 is pixel 1085, reported as (5, 2).
            for (var i = 0; i < all.Length; i += 4)
            {
                var most = 0;
                for (var k = 0; k < 4; k++) most = Math.Max(most, Math.Abs(all[i + k] - left[i + k]));
                // a texel read a hair apart on a piece's edge may round one step differently
                if (most > 2 && differ.Count < 10) differ.Add($"({i / 4 % width0}, {i / 4 / width0}) differs by {most}");
            }
            Assert.True(differ.Count == 0, string.Join("\n", differ));
        }
    }

    /// <summary>A page under a dimmed popup: a striped backdrop, a soft glow, cards and text, the dim, the window.</summary>
    static void buildPopup(Runtime runtime) => runtime.build(() =>
    {
        var camObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
        camObj.addComponent<Camera>().backgroundColor = new Color(0.1f, 0.1f, 0.1f);
        var root = Canvas.createScreen("Popup Canvas").sceneObject;
        var stripes = new SpriteRecipe("test-stripes", 64, 64);
        for (var i = 0; i < 8; i++) stripes = stripes.fill(Shape.rect(new Rect(0, i * 8, 64, 8)), i % 2 == 0 ? new Color(0.9f, 0.4f, 0.2f) : new Color(0.2f, 0.5f, 0.9f));
        image(root, new Rect(0, 0, 1080, 1920), Color.white).sprite = stripes.toSprite();
        image(root, new Rect(-60, 200, 1200, 1200), new Color(1, 1, 0.6f, 0.7f)).sprite =
            new SpriteRecipe("test-glow", 128, 128).fill(Shape.circle(new Vector2(64, 64), 60), new Color(1, 1, 1, 0.5f)).toSprite();
        // Cards fill two columns and three rows: i = 3 lands at x = 100 + 460 = 560 and y = 400 +
        // 420 = 820.
        for (var i = 0; i < 6; i++) image(root, new Rect(100 + i % 2 * 460, 400 + i / 2 * 420, 420, 380), new Color(0.3f, 0.8f, 0.4f));
        image(root, new Rect(300, 800, 400, 300), new Color(0.8f, 0.3f, 0.6f, 0.8f));
        label(root, new Rect(120, 420, 800, 80), "Under the popup");
        // At alpha 0.86 the dim lets the page show through, so quads beneath it still affect the
        // picture.
        image(root, new Rect(0, 0, 1080, 1920), new Color(0, 0, 0, 0.86f));
        var window = image(root, new Rect(110, 600, 860, 720), Color.white);
        // The corner radius of 24 fits inside the border of 32, so slicing keeps the corners
        // unstretched, while the inner bar lies wholly in the middle part and stretches with it.
        window.sprite = new SpriteRecipe("test-window", 96, 96) { border = new Vector4(32, 32, 32, 32) }
            .fill(Shape.roundedRect(new Rect(0, 0, 96, 96), 24), new Color(0.95f, 0.9f, 0.8f))
            .fill(Shape.rect(new Rect(32, 40, 32, 16)), new Color(0.6f, 0.3f, 0.3f))
            .toSprite();
        window.type = ImageType.Sliced;
        label(root, new Rect(160, 650, 760, 100), "Daily reward");
        return window;
    });

    static Image image(SceneObject parent, Rect r, Color color)
    {
        var img = FixtureScene.place(parent, r).addComponent<Image>();
        img.color = color;
        return img;
    }

    static void label(SceneObject parent, Rect r, string text)
    {
        var t = FixtureScene.place(parent, r).addComponent<Text>();
        t.text = text;
        t.fontSize = 60;
        t.color = new Color(0.1f, 0.1f, 0.1f);
    }
}
