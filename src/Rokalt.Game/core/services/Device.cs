using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Screen facts for layout code: the design orientation, the orientation last applied, the screen in pixels (longer
/// side as height in portrait), the design frame turned to the orientation, and boxes of the screen's aspect that
/// fitters use on screens of any shape. Also the processor class. The values belong to the running engine and are
/// worked out on first use and again by <see cref="setScreenOrientation"/>. The desktop window cannot turn, so
/// there the orientation is only recorded; it starts as the portrait design.
/// </summary>
public static class Device
{
    public const float DESIGN_WIDTH = 1080;
    public const float DESIGN_HEIGHT = 1920;

    /// <summary>The processor class, strongest first.</summary>
    public enum DevicePerformance
    {
        XHigh = 0,
        High = 1,
        Medium = 2,
        Low = 3,
    }

    sealed class Metrics
    {
        public ScreenOrientation orientation = designOrientation;
        public float designWidth, designHeight;
        public int screenWidth, screenHeight;
        public float screenAspect;
        public float expandedWidth, expandedHeight;
        public float matchedWidthWidth, matchedWidthHeight;
        public float matchedHeightWidth, matchedHeightHeight;
    }

    static readonly RuntimeLocal<Metrics> state = new(() =>
    {
        var m = new Metrics();
        recompute(m);
        return m;
    });

    static Metrics metrics => state.value;

    /// <summary>The orientation the game is laid out for.</summary>
    public static ScreenOrientation designOrientation => ScreenOrientation.Portrait;

    /// <summary>The orientation last applied by <see cref="setScreenOrientation"/> (the design's before any call).</summary>
    public static ScreenOrientation screenOrientation => metrics.orientation;

    public static float orientedDesignWidth => metrics.designWidth;
    public static float orientedDesignHeight => metrics.designHeight;
    public static float orientedDesignAspect => metrics.designWidth / metrics.designHeight;

    public static int screenWidth => metrics.screenWidth;
    public static int screenHeight => metrics.screenHeight;
    public static float screenAspect => metrics.screenAspect;

    /// <summary>The oriented design grown along one axis to the screen's aspect.</summary>
    public static float expandedWidth => metrics.expandedWidth;
    public static float expandedHeight => metrics.expandedHeight;

    /// <summary>A box of the screen's aspect as wide as the oriented design.</summary>
    public static float matchedWidthWidth => metrics.matchedWidthWidth;
    public static float matchedWidthHeight => metrics.matchedWidthHeight;

    /// <summary>A box of the screen's aspect as high as the oriented design.</summary>
    public static float matchedHeightWidth => metrics.matchedHeightWidth;
    public static float matchedHeightHeight => metrics.matchedHeightHeight;

    /// <summary>Records the orientation, then works out the screen size, the oriented design and the adaptive sizes, in that order.</summary>
    public static void setScreenOrientation(ScreenOrientation orientation)
    {
        metrics.orientation = orientation;
        recompute(metrics);
    }

    static void recompute(Metrics m)
    {
        initScreenSize(m);
        initOrientedDesignSize(m);
        initAdaptiveSizes(m);
    }

    public static bool isOrientationPortrait() => isPortrait(screenOrientation);

    public static bool isCurrentOrientationSameWithDesignedOne() =>
        isPortrait(designOrientation) ? isPortrait(screenOrientation) : isLandscape(screenOrientation);

    static bool isPortrait(ScreenOrientation o) => o is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    static bool isLandscape(ScreenOrientation o) => o is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    /// <summary>The class of this machine's processor: its real core count and its clock where one can be read.</summary>
    public static DevicePerformance getDevicePerformance() => classifyPerformance(ProcessorInfo.processorCount, ProcessorInfo.frequencyMhz);

    /// <summary>The class of <paramref name="processorCount"/> cores at <paramref name="frequencyMhz"/>.</summary>
    public static DevicePerformance classifyPerformance(int processorCount, int frequencyMhz)
    {
        var c = processorCount;
        var f = frequencyMhz;
        if (c > 4 || (c == 4 && f > 1700)) return f < 2000 ? DevicePerformance.High : DevicePerformance.XHigh;
        if ((c <= 2 && f <= 2000) || (c <= 4 && f < 1400)) return DevicePerformance.Low;
        return DevicePerformance.Medium;
    }

    /// <summary>A desktop has no phone build properties to match against emulator signatures.</summary>
    public static bool isEmulator() => false;

    public static void initScreenSize() => initScreenSize(metrics);

    public static void initOrientedDesignSize() => initOrientedDesignSize(metrics);

    public static void initAdaptiveSizes() => initAdaptiveSizes(metrics);

    static void initScreenSize(Metrics m)
    {
        // outside a running engine there is no screen: the design frame stands in
        int w = Runtime.hasCurrent ? Screen.width : (int)DESIGN_WIDTH, h = Runtime.hasCurrent ? Screen.height : (int)DESIGN_HEIGHT;
        var portrait = isPortrait(m.orientation);
        m.screenWidth = portrait ? Math.Min(w, h) : Math.Max(w, h);
        m.screenHeight = portrait ? Math.Max(w, h) : Math.Min(w, h);
        m.screenAspect = m.screenWidth / (float)m.screenHeight;
    }

    static void initOrientedDesignSize(Metrics m)
    {
        var landscape = isLandscape(m.orientation);
        m.designWidth = landscape ? DESIGN_HEIGHT : DESIGN_WIDTH;
        m.designHeight = landscape ? DESIGN_WIDTH : DESIGN_HEIGHT;
    }

    static void initAdaptiveSizes(Metrics m)
    {
        var a = m.screenAspect;
        float w = m.designWidth, h = m.designHeight;
        if (a < w / h)
        {
            m.expandedWidth = w;
            m.expandedHeight = w / a;
        }
        else
        {
            m.expandedHeight = h;
            m.expandedWidth = h * a;
        }
        m.matchedWidthWidth = w;
        m.matchedWidthHeight = w / a;
        m.matchedHeightWidth = h * a;
        m.matchedHeightHeight = h;
    }
}
