using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

public class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]          // fits: as asked
    [InlineData(540, 960, 1366, 768, 432, 768)]           // too tall: shrunk keeping 9:16
    [InlineData(1080, 1920, 1080, 1920, 1080, 1920)]      // exactly the screen
    [InlineData(100000, 100000, 1280, 1024, 1024, 1024)]  // far too large: the shape is kept
    [InlineData(3000, 1000, 1280, 1024, 1280, 426)]       // too wide: width is the bound
    [InlineData(100000, 160, 1280, 1024, 1280, 160)]      // shrinking would go below the minimum height
    [InlineData(10, 10, 1920, 1080, 90, 160)]             // below the minimum
    [InlineData(-5, 0, 1920, 1080, 90, 160)]
    [InlineData(540, 960, 60, 100, 90, 160)]              // a screen smaller than the minimum: the minimum
    [InlineData(100000, 100000, 0, 0, 1080, 1080)]        // screen unknown: bounded by the design frame
    [InlineData(540, 960, 0, 1080, 540, 960)]
    public void the_window_fits_the_screen_and_keeps_its_shape(int width, int height, int screenWidth, int screenHeight, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), WindowFit.clamp(width, height, screenWidth, screenHeight));
    }
}
