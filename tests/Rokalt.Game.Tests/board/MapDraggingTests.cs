/*
 * Feeds pointer events to a DragReceiver and checks how MetaMapDragging moves the main camera,
 * then does the same for an ObjectFollower2D that tracks a target. Both stay within the limits
 * given to setLimit, which hold the camera at the centre until they are set.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class MapDraggingTests : GameTest
{
    readonly Camera camera;
    readonly DragReceiver receiver;
    readonly MetaMapDragging dragging;

    public MapDraggingTests()
    {
        camera = make<Camera>("Main Camera", c => c.sceneObject.tag = Camera.mainCameraTag);
        receiver = make<DragReceiver>("drag area");
        dragging = make<MetaMapDragging>("dragging", d => { d.dragReceiver = receiver; d.multiplier = 0.01f; });
        host.step();
    }

    /// <summary>
    /// The press sets the point that the first drag is measured from, so it has to come before the
    /// drags.
    /// </summary>
    void drag(Vector2 from, params Vector2[] points)
    {
        receiver.onPointerDown(new PointerEventData { position = from });
        foreach (var p in points) receiver.onDrag(new PointerEventData { position = p });
    }

    static Vector2 xy(Transform t) => new(t.position.X, t.position.Y);

    [Fact]
    public void aDragMovesTheCameraAgainstThePointerWithinTheLimits()
    {
        dragging.setLimit(5, 5);

        // The pointer travels (200, 100) in total, which at 0.01 and turned round moves the camera
        // by (-2, -1).
        drag(new Vector2(500, 500), new Vector2(600, 550), new Vector2(700, 600));
        Assert.Equal(new Vector2(-2, -1), xy(camera.transform), new Vector2Comparer());
        Assert.Equal(-10f, camera.transform.position.Z);

        // Unlimited, this drag would add 20 and carry x from -2 to 18; the limit stops it at 5.
        drag(new Vector2(0, 0), new Vector2(-2000, 0));
        Assert.Equal(5f, camera.transform.position.X, 4);
    }

    [Fact]
    public void withoutLimitsADragHoldsTheCameraAtTheCentre()
    {
        drag(new Vector2(100, 100), new Vector2(300, 300));

        Assert.Equal(Vector2.Zero, xy(camera.transform));
    }

    [Fact]
    public void aFollowerKeepsTheCameraOnItsTargetWithinTheLimits()
    {
        dragging.setLimit(3, 3);
        var target = new SceneObject("target").transform;
        var follower = camera.sceneObject.addComponent<ObjectFollower2D>();
        follower.offset = new Vector2(0.5f, -0.5f);
        follower.setTarget(target);
        target.position = new Vector3(1, 1, 0);
        host.step(2);
        Assert.Equal(new Vector2(1.5f, 0.5f), xy(camera.transform));

        // The offset makes this (9.5, -9.5), and both axes stop at the limit of 3.
        target.position = new Vector3(9, -9, 0);
        host.step();
        Assert.Equal(new Vector2(3, -3), xy(camera.transform));
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Points within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
