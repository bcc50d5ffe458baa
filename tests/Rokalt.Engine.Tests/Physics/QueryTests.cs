/*
 * Places colliders at known positions and checks what ray casts, overlap queries and contact tests
 * report about them. The make helper creates each shape, and the expected numbers rest on default
 * sizes of one unit for a box side and 0.5 for a circle's radius. No frame is stepped in these
 * tests, so queries must see a collider, and later changes to it, at once. Results go into buffers
 * owned by the caller, and the return value tells how many slots were filled.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Physics;

public class QueryTests : HostTest
{
    /// <summary>
    /// The transform is set before the collider is added and setup runs last. Position and scale
    /// are local, so under a parent they combine with the parent's own.
    /// </summary>
    T make<T>(string name, Vector2 at, Action<T>? setup = null, float rotation = 0, Vector2? scale = null, SceneObject? parent = null) where T : Collider2D, new()
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localPosition = new Vector3(at, 0);
        obj.transform.localRotationZ = rotation;
        if (scale is { } s) obj.transform.localScale = new Vector3(s, 1);
        var c = obj.addComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    [Fact]
    public void aRayCastSortsItsHitsIntoTheBufferAndKeepsTheNearest()
    {
        // Made in a different order from their distances, so the result below can come out right
        // by sorting alone.
        make<BoxCollider2D>("Far", new Vector2(0, 8));
        make<CircleCollider2D>("Near", new Vector2(0, 2));
        make<BoxCollider2D>("Mid", new Vector2(0, 5), b => b.isTrigger = true);
        make<BoxCollider2D>("Beyond", new Vector2(0, 20));
        make<BoxCollider2D>("Aside", new Vector2(3, 5));
        var hits = new RaycastHit2D[5];
        // The direction has length 7 yet the distances come back in world units, so its length
        // must not scale them. Beyond begins at 19.5, past the limit of 10, and Aside spans x from
        // 2.5 to 3.5, off the ray. The trigger Mid is hit like the solids.
        Assert.Equal(3, Physics2D.raycastAll(Vector2.Zero, Vector2.UnitY * 7, 10f, hits));
        Assert.Equal(["Near", "Mid", "Far"], hits.Take(3).Select(h => h.collider!.name));
        Assert.Equal([1.5f, 4.5f, 7.5f], hits.Take(3).Select(h => h.distance));
        Assert.Equal(new Vector2(0, 1.5f), hits[0].point);
        Assert.Equal(-Vector2.UnitY, hits[1].normal);
        Assert.Null(hits[3].collider);

        var two = new RaycastHit2D[2];
        // Four colliders lie on this endless ray but the buffer holds two. Far was made first, so
        // keeping the first ones found would give the wrong pair; the nearest must win.
        Assert.Equal(2, Physics2D.raycastAll(Vector2.Zero, Vector2.UnitY, float.PositiveInfinity, two));
        Assert.Equal(["Near", "Mid"], two.Select(h => h.collider!.name));
    }

    [Fact]
    public void aRayThatStartsInsideAColliderHitsItAtDistanceZeroFirst()
    {
        make<CircleCollider2D>("Dragged", Vector2.Zero);
        make<BoxCollider2D>("Slot", new Vector2(0, 3));
        var hits = new RaycastHit2D[5];
        // The start is about 0.22 from the circle's centre, inside its radius of 0.5. The hit
        // there reports the start itself as its point and the reversed ray as its normal, as there
        // is no surface to take them from.
        Assert.Equal(2, Physics2D.raycastAll(new Vector2(0.1f, 0.2f), Vector2.UnitY, 10f, hits));
        Assert.Equal("Dragged", hits[0].collider!.name);
        Assert.Equal(0f, hits[0].distance);
        Assert.Equal(-Vector2.UnitY, hits[0].normal);
        Assert.Equal(new Vector2(0.1f, 0.2f), hits[0].point);
        // The lower face of Slot is at 2.5 and the ray starts at y = 0.2.
        Assert.Equal(2.3f, hits[1].distance, 5);
    }

    /// <summary>
    /// Turned by 45 degrees, the unit box holds the points where |x| + |y| is at most 0.707: 0.45 +
    /// 0.45 = 0.9 falls outside, 0 + 0.7 inside.
    /// </summary>
    [Theory]
    [InlineData(0.69f, 0f, true)]   // past the face of a plain box, inside the turned one's corner
    [InlineData(0.72f, 0f, false)]  // past the corner (half a diagonal is 0.707)
    [InlineData(0.45f, 0.45f, false)] // the corner region a plain box would hold
    [InlineData(0f, 0.7f, true)]
    public void boxesTurnWithTheirObject(float x, float y, bool inside)
    {
        make<BoxCollider2D>("Diamond", Vector2.Zero, rotation: 45f);
        Assert.Equal(inside, Physics2D.overlapPoint(new Vector2(x, y)) != null);
    }

    [Fact]
    public void scaleMirrorAndParentsPlaceTheShape()
    {
        var parent = new SceneObject("Board");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        parent.transform.localScale = new Vector3(-2, 2, 1);
        var box = make<BoxCollider2D>("Tile", new Vector2(1, 0), b => b.offset = new Vector2(0.5f, 0), parent: parent);
        var circle = make<CircleCollider2D>("Coin", new Vector2(0, 3), c => c.radius = 0.5f, scale: new Vector2(1, 3), parent: parent);
        // tile centre: local 1.5 mirrored and doubled = world 7; its box spans 6..8 by -1..1
        Assert.Equal(new Rect(6, -1, 2, 2), box.bounds);
        Assert.True(box.overlapPoint(new Vector2(6.01f, 0.99f)));
        Assert.False(box.overlapPoint(new Vector2(8.2f, 0)));
        // the circle takes the larger scale: radius 0.5 x 2 x 3 = 3, centred at world (10, 6)
        Assert.True(circle.overlapPoint(new Vector2(10, 8.9f)));
        Assert.False(circle.overlapPoint(new Vector2(10, 9.1f)));
    }

    [Fact]
    public void overlapQueriesSkipMaskedDisabledInactiveAndDestroyedColliders()
    {
        var hit = make<CircleCollider2D>("Hit", Vector2.Zero);
        make<CircleCollider2D>("Masked", Vector2.Zero).sceneObject.layer = 5;
        make<CircleCollider2D>("Off", Vector2.Zero).enabled = false;
        make<CircleCollider2D>("Hidden", Vector2.Zero).sceneObject.setActive(false);
        make<CircleCollider2D>("Dead", Vector2.Zero).sceneObject.destroy();
        // A box without area is not found, even by a point exactly at its centre.
        make<BoxCollider2D>("Zero", Vector2.Zero, b => b.size = Vector2.Zero);
        var found = new Collider2D[8];
        // The mask has every bit but 5 set, which leaves out Masked. The point query below passes
        // no mask and therefore finds it as well.
        Assert.Equal(1, Physics2D.overlapCircle(new Vector2(0.2f, 0), 0.1f, found, layerMask: ~(1 << 5)));
        Assert.Same(hit, found[0]);
        Assert.Equal(2, Physics2D.overlapPoint(Vector2.Zero, found));
        Assert.Equal(["Hit", "Masked"], found.Take(2).Select(c => c.name));
        // Just the filled slots are written, so the third one is still as the array was created.
        Assert.Null(found[2]);
    }

    [Fact]
    public void shapesThatOnlyTouchAreNotInContact()
    {
        var a = make<BoxCollider2D>("A", Vector2.Zero);
        var b = make<BoxCollider2D>("B", new Vector2(1, 0));
        // The corner that A and B share at (0.5, 0.5) is 0.3 from this centre, less than the
        // radius, so the circle overlaps both boxes.
        var c = make<CircleCollider2D>("C", new Vector2(0.5f, 0.8f));
        Assert.False(a.isTouching(b));
        Assert.True(a.isTouching(c));
        Assert.True(b.isTouching(c));
        // Now the boxes overlap by 0.01, and the new position counts without a frame in between.
        b.transform.localPosition = new Vector3(0.99f, 0, 0);
        Assert.True(a.isTouching(b));
    }
}
