/*
 * Gives the window host settings it cannot use as they are, and checks both the fallback and the
 * warning that tells of it. Both tests go through run, which sends the log to a memory sink, draws
 * a few frames and hands back the host already disposed. The tests then read only the sizes and
 * counts left on the host, and the messages in the sink.
 */
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>What the window host does with a window size or a font it cannot use, in a real window.</summary>
[Collection(WindowCollection.name)]
public class HostWindowTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("rokalt-fonts-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowedTheory]
    [InlineData(100000, 100000)]
    [InlineData(20000, 40000)]
    public void a_window_larger_than_the_screen_opens_fitted_with_its_shape_and_draws(int width, int height)
    {
        var log = new MemoryLogSink();
        var host = run(new RaylibHostOptions { windowWidth = width, windowHeight = height, frames = 3, keepLastFrame = true }, log);

        Assert.True(host.windowWidth < width);
        // Compared to one decimal, since whole pixels cannot always keep the exact ratio: 539 /
        // 1080 still rounds to 0.5.
        Assert.Equal((double)width / height, (double)host.windowWidth / host.windowHeight, 1);
        Assert.Equal(host.windowWidth, host.lastFrameWidth);
        Assert.Equal(host.windowHeight, host.lastFrameHeight);
        Assert.True(log.contains($"window {width} x {height} opened at {host.windowWidth} x {host.windowHeight}", LogLevel.Warning));
        Assert.Equal(3, host.framesRun);
    }

    [WindowedTheory]
    [InlineData("note.ttf", "is refused: no TrueType or OpenType header")]
    [InlineData("empty-map.ttf", "gave no glyphs")]
    public void a_font_that_cannot_be_drawn_with_is_refused_for_the_next_choice(string name, string refusal)
    {
        // The note fails the file check at its header. The minimal font passes that check and is
        // refused only later, when its empty character map yields no glyphs.
        var bytes = name == "note.ttf" ? "not a font, only a note about one"u8.ToArray() : FontFixtures.minimal();
        var path = FontFixtures.write(dir, name, bytes);
        var log = new MemoryLogSink();

        run(new RaylibHostOptions { fontPath = path, frames = 2 }, log);

        Assert.True(log.contains($"\"{path}\" {refusal}", LogLevel.Warning), string.Join("\n", log.all.Select(e => e.message)));
        // Exactly one font is settled on, and it is not the refused one.
        var drawing = Assert.Single(log.all, e => e.message.StartsWith("drawing text with", StringComparison.Ordinal));
        Assert.DoesNotContain(path, drawing.message);
    }

    static RaylibHost run(RaylibHostOptions options, MemoryLogSink log)
    {
        var runtime = new Runtime(seed: 5);
        runtime.makeCurrent();
        // Set before the host exists so that messages from opening are caught, and cleared in the
        // finally block so that a failed assertion does not leave the sink to later tests on this
        // thread.
        Log.setThreadSinks(log);
        try
        {
            using var host = new RaylibHost(runtime, options);
            Assert.True(host.open(), "no window could be opened");
            host.run();
            return host;
        }
        finally
        {
            Log.setThreadSinks(null);
        }
    }
}
