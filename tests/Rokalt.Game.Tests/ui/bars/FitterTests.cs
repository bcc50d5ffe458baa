/*
 * Checks components that resize their own rectangle to suit a parent or the screen's shape. The
 * fitted helper builds a parent, places a child under it and adds the fitter; the test then steps
 * the host and compares the rectangle. The aspect fitter and the height matcher reach their final
 * size only after the first frame, so the step counts matter.
 */
namespace Rokalt.Game.Tests.Ui.Bars;

/// <summary>The three fitters, each on a rectangle under a plain parent rectangle, on screens of several shapes.</summary>
public sealed class FitterTests : GameTest
{
    void screen(int width, int height)
    {
        Screen.setSize(width, height);
        Device.setScreenOrientation(ScreenOrientation.Portrait);
    }

    T fitted<T>(Vector2 parentSize, Action<RectTransform> place, Action<T>? setup = null) where T : Behaviour, new() => host.runtime.build(() =>
    {
        var parent = SceneObject.createUi("Parent");
        parent.rectTransform!.sizeDelta = parentSize;
        var obj = SceneObject.createUi("Fitted", parent);
        place(obj.rectTransform!);
        var fitter = obj.addComponent<T>();
        setup?.Invoke(fitter);
        return fitter;
    });

    static Action<RectTransform> sized(float w, float h) => rt => rt.sizeDelta = new Vector2(w, h);

    /// <summary>
    /// The side named by axis takes the target's length and the other follows the aspect: 200 x 100
    /// under a parent 500 high becomes 1000 x 500. Without the parent the target is 1080 x 1920, so
    /// 100 x 200 fitted by width becomes 1080 x 2160.
    /// </summary>
    [Theory]
    [InlineData(FitAxis.Height, true, 200, 100, 1000, 500)]
    [InlineData(FitAxis.Width, true, 200, 100, 600, 300)]
    [InlineData(FitAxis.Height, false, 200, 100, 3840, 1920)]
    [InlineData(FitAxis.Width, false, 100, 200, 1080, 2160)]
    public void theAspectFitterMatchesOneSideToTheParentOrTheDesignBoxAndKeepsTheAspect(FitAxis axis, bool fromParent, float w, float h, float fitW, float fitH)
    {
        screen(1080, 1920);
        var fitter = fitted<PreserveRectAspectWhileFittingSize>(new Vector2(600, 500), sized(w, h), f =>
        {
            f.sizeToFit = axis;
            f.matchFromParent = fromParent;
        });

        host.step(3);

        Assert.Equal(new Vector2(fitW, fitH), fitter.rectTransform!.rect.size);
    }

    [Fact]
    public void aDelayedAspectFitWaitsAFrameSoAParentResizedMeanwhileCounts()
    {
        var fitter = fitted<PreserveRectAspectWhileFittingSize>(new Vector2(600, 500), sized(200, 100), f => f.sizeToFit = FitAxis.Height);
        host.step();
        // The new height of 300 at an aspect of 2 gives 600 x 300; the old height would have given
        // 1000 x 500.
        fitter.sceneObject.parent!.rectTransform!.sizeDelta = new Vector2(600, 300);

        host.step(2);

        Assert.Equal(new Vector2(600, 300), fitter.rectTransform!.rect.size);
    }

    /// <summary>
    /// The 1080 x 1920 frame grows along one side until it has the screen's shape: 720 x 1600 is
    /// 9:20, so the width stays 1080 and the height becomes 2400.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080, 2400)]
    [InlineData(720, 1600, 1080, 2400)]
    [InlineData(1440, 1920, 1440, 1920)]
    // a screen of the design's own shape keeps what it had
    [InlineData(1080, 1920, 300, 200)]
    [InlineData(540, 960, 300, 200)]
    public void theScaledFitterGrowsTheDesignFrameToTheScreensShape(int screenW, int screenH, float w, float h)
    {
        screen(screenW, screenH);
        var fitter = fitted<ScaledSizeFitter>(new Vector2(1080, 1920), sized(300, 200));

        host.step();

        var size = fitter.rectTransform!.rect.size;
        Assert.Equal(w, size.X, 2);
        Assert.Equal(h, size.Y, 2);
    }

    /// <summary>
    /// At the design height the panel is 1820 high, drawn at 0.9 as 1638, which leaves 1920 - 1638
    /// = 282 of margin. On a canvas 2400 high it must be drawn 2400 - 282 = 2118 high, and 2118 /
    /// 0.9 = 2353.33.
    /// </summary>
    [Theory]
    [InlineData(1920, 1820)]
    [InlineData(2400, 2353.333f)]
    public void theHeightMatcherKeepsAScaledPanelsDesignMarginsOnATallerCanvas(int screenH, float height)
    {
        screen(1080, screenH);
        var matcher = fitted<SelfScaledHeightMatcher>(new Vector2(1080, screenH), rt =>
        {
            // stretched over the parent's height, 100 short of it, drawn at 90 %
            rt.anchorMin = new Vector2(0.5f, 0);
            rt.anchorMax = new Vector2(0.5f, 1);
            rt.sizeDelta = new Vector2(900, -100);
            rt.localScale = new Vector3(1, 0.9f, 1);
        });

        host.step();
        // After one frame the panel still has its plain stretched height; the match comes in the
        // frames that follow.
        Assert.Equal(screenH - 100, matcher.rectTransform!.rect.height, 3);
        host.step(2);

        Assert.Equal(height, matcher.rectTransform.rect.height, 2);
        Assert.Equal(900, matcher.rectTransform.rect.width, 3);
    }
}
