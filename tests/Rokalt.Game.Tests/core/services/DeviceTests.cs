/*
 * Checks how Device turns a reported pixel size and a screen orientation into screen, design and
 * fitted sizes, and how it grades a processor. The size tests feed Screen.setSize or
 * Device.setScreenOrientation and then read Device's static properties, which answer for whichever
 * engine is current. The design is 1080 x 1920 in portrait and is turned to 1920 x 1080 for
 * landscape. The grading test only passes cores and clock to classifyPerformance.
 */
namespace Rokalt.Game.Tests.Core.Services;

public sealed class DeviceTests : GameTest
{
    /// <summary>
    /// The expanded box holds the whole design and grows one side to reach the screen's shape,
    /// while the matched-height box keeps the design's height. At 1080 x 2400 the aspect is 0.45,
    /// so expansion keeps width 1080 and gives height 1080 / 0.45 = 2400, and matching gives width
    /// 1920 * 0.45 = 864. At 1536 x 2048 the aspect 0.75 exceeds the design's 0.5625, so height
    /// 1920 stays and width becomes 1440.
    /// </summary>
    public static TheoryData<int, int, ScreenOrientation, int, int, float, float, float, float, float> screens => new()
    {
        // pixels reported, orientation -> screen width, height, aspect, expanded w x h, matched-height w x h
        { 1080, 2400, ScreenOrientation.Portrait, 1080, 2400, 0.45f, 1080, 2400, 864, 1920 },
        { 1536, 2048, ScreenOrientation.Portrait, 1536, 2048, 0.75f, 1440, 1920, 1440, 1920 }, // wider than the design
        { 2400, 1080, ScreenOrientation.Portrait, 1080, 2400, 0.45f, 1080, 2400, 864, 1920 }, // sides swapped by the platform
        { 1080, 1920, ScreenOrientation.PortraitUpsideDown, 1080, 1920, 0.5625f, 1080, 1920, 1080, 1920 },
        { 2400, 1080, ScreenOrientation.LandscapeLeft, 2400, 1080, 2.2222223f, 2400, 1080, 2400, 1080 },
        { 1080, 2400, ScreenOrientation.LandscapeRight, 2400, 1080, 2.2222223f, 2400, 1080, 2400, 1080 },
        { 1440, 1080, ScreenOrientation.LandscapeLeft, 1440, 1080, 1.3333334f, 1920, 1440, 1440, 1080 }, // narrower than 16:9
    };

    [Theory]
    [MemberData(nameof(screens))]
    public void theScreenIsMeasuredInTheOrientationAndTheDesignIsFittedToIt(int pixelsWide, int pixelsHigh, ScreenOrientation orientation,
        int width, int height, float aspect, float expandedWidth, float expandedHeight, float matchedHeightWidth, float matchedHeightHeight)
    {
        Screen.setSize(pixelsWide, pixelsHigh);
        Device.setScreenOrientation(orientation);

        Assert.Equal(orientation, Device.screenOrientation);
        Assert.Equal((width, height), (Device.screenWidth, Device.screenHeight));
        Assert.Equal(aspect, Device.screenAspect, 5);
        Assert.Equal(expandedWidth, Device.expandedWidth, 2);
        Assert.Equal(expandedHeight, Device.expandedHeight, 2);
        Assert.Equal(matchedHeightWidth, Device.matchedHeightWidth, 2);
        Assert.Equal(matchedHeightHeight, Device.matchedHeightHeight, 2);
        // the width-matched box is as wide as the oriented design and has the screen's shape
        Assert.Equal(Device.orientedDesignWidth, Device.matchedWidthWidth);
        // With aspect 0.45 this is 1080 / 0.45 = 2400; the landscape aspect 1.3333334 gives 1920 /
        // 1.3333334 = 1440.
        Assert.Equal(Device.orientedDesignWidth / aspect, Device.matchedWidthHeight, 2);
    }

    /// <summary>
    /// Unknown is the mixed case: it counts as neither portrait nor matching the design, yet keeps
    /// the 1080 x 1920 size, so the size can't be derived from isOrientationPortrait alone.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, true, true, 1080, 1920)]
    [InlineData(ScreenOrientation.PortraitUpsideDown, true, true, 1080, 1920)]
    [InlineData(ScreenOrientation.LandscapeLeft, false, false, 1920, 1080)]
    [InlineData(ScreenOrientation.LandscapeRight, false, false, 1920, 1080)]
    [InlineData(ScreenOrientation.Unknown, false, false, 1080, 1920)]
    public void theOrientationDecidesTheDesignSizeAndWhetherItMatchesThePortraitDesign(ScreenOrientation orientation, bool portrait, bool sameAsDesign, float designWidth, float designHeight)
    {
        Device.setScreenOrientation(orientation);

        Assert.Equal(portrait, Device.isOrientationPortrait());
        Assert.Equal(sameAsDesign, Device.isCurrentOrientationSameWithDesignedOne());
        Assert.Equal((designWidth, designHeight), (Device.orientedDesignWidth, Device.orientedDesignHeight));
        Assert.Equal(designWidth / designHeight, Device.orientedDesignAspect, 5);
    }

    [Fact]
    public void beforeAnyOrientationIsAppliedTheDeviceIsThePortraitDesignOnTheCurrentScreen()
    {
        Screen.setSize(1080, 2400);

        Assert.Equal(ScreenOrientation.Portrait, Device.designOrientation);
        Assert.Equal(ScreenOrientation.Portrait, Device.screenOrientation);
        Assert.Equal((1080, 2400), (Device.screenWidth, Device.screenHeight));
        Assert.Equal(2400, Device.expandedHeight, 2);
        Assert.False(Device.isEmulator());
    }

    [Fact]
    public void eachRunningEngineHasItsOwnMetrics()
    {
        Device.setScreenOrientation(ScreenOrientation.LandscapeLeft);
        // Building a second host makes its runtime the current one, so Device now reads that
        // runtime's untouched portrait default; makeCurrent below brings the first host's
        // landscape value back.
        using var other = new HeadlessHost(seed: 1);
        Assert.Equal(ScreenOrientation.Portrait, Device.screenOrientation);
        host.runtime.makeCurrent();
        Assert.Equal(ScreenOrientation.LandscapeLeft, Device.screenOrientation);
    }

    /// <summary>
    /// The rows sit on both sides of the limits. With four cores, 1399 MHz is Low, 1400 and 1700
    /// are Medium, 1701 is High and 2000 is XHigh; with two cores, 2000 is still Low and 2001 is
    /// Medium.
    /// </summary>
    [Theory]
    [InlineData(4, 1700, Device.DevicePerformance.Medium)]
    [InlineData(4, 1701, Device.DevicePerformance.High)]
    [InlineData(4, 2000, Device.DevicePerformance.XHigh)]
    [InlineData(8, 2000, Device.DevicePerformance.XHigh)]
    [InlineData(8, 1999, Device.DevicePerformance.High)]
    [InlineData(6, 1000, Device.DevicePerformance.High)] // many slow cores still count as strong
    [InlineData(2, 2000, Device.DevicePerformance.Low)]
    [InlineData(2, 2001, Device.DevicePerformance.Medium)]
    [InlineData(4, 1399, Device.DevicePerformance.Low)]
    [InlineData(4, 1400, Device.DevicePerformance.Medium)]
    [InlineData(3, 1399, Device.DevicePerformance.Low)]
    [InlineData(1, 3000, Device.DevicePerformance.Medium)]
    public void theProcessorClassFollowsCoresAndClock(int cores, int mhz, Device.DevicePerformance expected)
    {
        Assert.Equal(expected, Device.classifyPerformance(cores, mhz));
    }
}
