/*
 * Checks three independent layout helpers: the table that maps an aspect ratio to scale, position
 * and sprite, the anchor that pins an object to a camera edge, and the tracker that follows the
 * device's orientation. The table is called directly as a static function. The anchor and the
 * tracker are built as live components, with their inputs set while they are being built.
 */
namespace Rokalt.Game.Tests.Ui.Layout;

/// <summary>The aspect table between and beyond its rows, the edge anchor, and the device orientation tracker.</summary>
public sealed class LayoutFitTests : GameTest
{
    /// <summary>
    /// Scale grows by 0.1 over an aspect range of 0.1125, so 0.5 gives 0.9 + 0.05 × 0.1 / 0.1125 =
    /// 0.9444. The sprite cannot be blended and comes from the nearer row: 0.5 is 0.05 from narrow
    /// and 0.0625 from wide.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.9444f, "narrow")]
    [InlineData(0.40f, 0.8556f, "narrow")] // below the table: the end pair's line goes on
    [InlineData(0.55f, 0.9889f, "wide")]
    [InlineData(0.70f, 1.1222f, "wide")]
    public void anAspectBetweenOrBeyondTheRowsFollowsTheLineThroughTheNearestPair(float aspect, float scale, string sprite)
    {
        var narrow = new Sprite("narrow", new Texture("narrow", 1, 1));
        var wide = new Sprite("wide", new Texture("wide", 1, 1));
        // The wider row is listed first, so the lookup must not rely on rows being in ascending
        // order.
        var table = new List<RatioToImage> { new(0.5625f, 1.0f, new Vector3(10, 0, 0), wide), new(0.45f, 0.9f, Vector3.Zero, narrow) };

        var row = AspectRatioBehavior.rowFor(table, aspect)!;

        Assert.Equal(scale, row.lScale, 3);
        Assert.Equal(sprite, row.sprite!.name);
        Assert.Equal((aspect - 0.45f) / (0.5625f - 0.45f) * 10, row.lPosition.X, 3);
    }

    [Fact]
    public void aSingleRowIsUsedAsAuthoredAndAnEmptyTableGivesNone()
    {
        var only = new RatioToImage(0.45f, 0.9f, new Vector3(1, 2, 3), null);

        // One row gives no line to follow, so even a far-off aspect returns that same object
        // unchanged.
        Assert.Same(only, AspectRatioBehavior.rowFor([only], 2f));
        Assert.Null(AspectRatioBehavior.rowFor([], 0.5f));
    }

    [Fact]
    public void anObjectAnchoredLeftSitsItsOffsetInsideTheViewsEdge()
    {
        var cam = host.runtime.build(() =>
        {
            var c = new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>();
            c.orthographicSize = 5;
            return c;
        });
        var anchor = make<AnchorNonCanvas>("Pinned", a => (a.targetCamera, a.anchorOffset, a.anchorDirection) = (cam, 0.5f, AnchorDirection.Left));

        // The view's half width is the orthographic size times the aspect, so the left edge lies
        // at -5 × aspect and the offset moves inwards from it.
        Assert.Equal(-5 * cam.aspect + 0.5f, anchor.transform.position.X, 4);
    }

    public enum Reading { Portrait, LandscapeLeft, FaceUp }

    [Theory]
    [InlineData(Reading.LandscapeLeft, false, ScreenOrientation.LandscapeLeft, 1)]
    [InlineData(Reading.LandscapeLeft, true, ScreenOrientation.Portrait, 1)] // announced only
    [InlineData(Reading.FaceUp, false, ScreenOrientation.Portrait, 0)] // a device lying flat changes nothing
    [InlineData(Reading.Portrait, false, ScreenOrientation.Portrait, 0)]
    public void aTurnOfTheDeviceIsAppliedAndAnnouncedWithinHalfASecond(Reading reading, bool onlyTriggerEvent, ScreenOrientation applied, int announced)
    {
        var heard = new List<ScreenOrientation>();
        var listener = new Board.EventListener<ScreenOrientationChangedEvent>(e => heard.Add(e.screenOrientation));
        var device = reading switch { Reading.LandscapeLeft => ScreenOrientation.LandscapeLeft, Reading.FaceUp => (ScreenOrientation)5, _ => ScreenOrientation.Portrait };
        // The orientation is supplied as a function, so the tracker reads it itself; the wait of
        // 0.55 s covers its half-second limit.
        make<OrientationTracker>("Tracker", t => (t.onlyTriggerEvent, t.deviceOrientation) = (onlyTriggerEvent, () => device));

        host.advance(0.55);

        Assert.Equal(applied, Device.screenOrientation);
        Assert.Equal(announced, heard.Count);
        GC.KeepAlive(listener);
    }
}
