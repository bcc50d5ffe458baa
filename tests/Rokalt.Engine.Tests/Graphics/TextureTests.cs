/*
 * Checks that a texture made with readLater calls its source once, on the first pixel access, and
 * falls back to clear pixels when the source gives the wrong length or throws.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

/// <summary>A texture whose pixels stay in their file until something reads them.</summary>
public class TextureTests : HostTest
{
    /// <summary>
    /// A 2 by 2 texture needs 16 bytes, four to a pixel, so pixel (1, 0) is bytes 5 to 8 of the
    /// counted sequence. Shorter data is dropped whole, with a warning that names the texture.
    /// </summary>
    [Theory]
    [InlineData(16, false)]
    [InlineData(12, true)]
    [InlineData(0, true)]
    public void read_later_pixels_are_read_once_when_first_asked_for_and_a_wrong_length_reads_clear(int length, bool clear)
    {
        var reads = 0;
        var texture = Texture.readLater("kept", 2, 2, () =>
        {
            reads++;
            return Enumerable.Range(1, length).Select(i => (byte)i).ToArray();
        });

        Assert.False(texture.pixelsReleased);
        Assert.Equal(0, reads);

        var first = texture.getPixel(1, 0);
        Assert.Equal(clear ? default : new Color32(5, 6, 7, 8), first);
        Assert.Equal(16, texture.pixels.Length);
        Assert.Equal(1, reads);
        Assert.Equal(clear, host.log.all.Any(l => l.level == LogLevel.Warning && l.message.Contains("kept")));
    }

    [Fact]
    public void a_source_that_fails_is_one_error_and_the_texture_reads_clear()
    {
        var reads = 0;
        var texture = Texture.readLater("broken", 2, 1, () =>
        {
            reads++;
            throw new IOException("the disk went away");
        });

        Assert.Equal(new byte[8], texture.pixels);
        // The second access must return the clear pixels without calling the failed source again.
        Assert.Equal(new byte[8], texture.pixels);

        Assert.Equal(1, reads);
        Assert.Single(host.log.all, l => l.level >= LogLevel.Error && l.message.Contains("the disk went away"));
    }
}
