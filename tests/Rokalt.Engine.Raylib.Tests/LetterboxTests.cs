/*
 * Checks the letterbox mapping and the colour bleeding as plain arithmetic, with no window opened.
 */
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(800, 960, 0.5f, 130, 0)]
    [InlineData(540, 1200, 0.5f, 0, 120)]
    [InlineData(1080, 1920, 1f, 0, 0)]
    public void the_frame_fits_centred_with_bars(int w, int h, float scale, float ox, float oy)
    {
        // The smaller ratio wins: for 800 x 960, 960 / 1920 = 0.5 beats 800 / 1080, so the frame
        // is 540 wide and (800 - 540) / 2 = 130 is left on each side.
        var box = Letterbox.fit(w, h, 1080, 1920);
        Assert.Equal(scale, box.scale, 4);
        Assert.Equal(ox, box.offsetX, 3);
        Assert.Equal(oy, box.offsetY, 3);
    }

    [Fact]
    public void the_mouse_maps_back_to_design_pixels_with_y_up()
    {
        var box = Letterbox.fit(800, 960, 1080, 1920);
        Assert.Equal(new Vector2(0, 1920), box.toPointer(new Vector2(130, 0)));
        Assert.Equal(new Vector2(1080, 0), box.toPointer(new Vector2(670, 960)));
        // and a draw-space point comes back to the same window pixel
        var design = new Vector2(300, 700);
        // Draw space has y down: (300, 700) lands on window pixel (130 + 150, 350), and the
        // pointer then counts 1220 up from the bottom.
        var window = box.toWindow(design);
        var pointer = box.toPointer(window);
        Assert.Equal(new Vector2(300, 1920 - 700), pointer);
    }

    [Fact]
    public void bleeding_colours_transparent_pixels_from_their_neighbours_and_keeps_alpha()
    {
        // a red opaque pixel beside transparent black ones
        var px = new byte[3 * 1 * 4];
        // Red and alpha of the middle pixel.
        px[4] = 255; px[7] = 255;
        var bled = TextureBleed.bled(px, 3, 1);
        Assert.Equal(new byte[] { 255, 0, 0, 0, 255, 0, 0, 255, 255, 0, 0, 0 }, bled);
        // The input must stay as it was; the bled colours are in the returned array.
        Assert.Equal(0, px[0]);
    }
}
