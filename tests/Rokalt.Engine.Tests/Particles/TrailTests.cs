/*
 * Covers the gradients that colour a trail and the trail itself, which lays points behind a moving
 * object and draws them as quads. A Mover shifts the object by a fixed step per frame, so the
 * number of points follows from the step, the minimum distance and the lifetime.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Particles;

public class TrailTests : HostTest
{
    /// <summary>
    /// Alpha falls as 1 - t, and a time past the end is held at the last value: 2 gives 0 and not
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    public void aGradeGradientHasOneColourAndFadesOut(float t, float alpha)
    {
        var blue = new Color(0, 0, 1, 1);
        var g = Gradient.fade(blue);
        Assert.Equal(blue.withAlpha(alpha), g.evaluate(t));
    }

    [Fact]
    public void gradientKeysBlendInOrderAndNoKeysMeansWhite()
    {
        var g = new Gradient();
        Assert.Equal(Color.white, g.evaluate(0.3f));
        // The colour keys come in reverse, so they must be sorted by time before blending. Halfway
        // between red and blue gives 0.5 of each, and the lone alpha key applies as it is.
        g.setKeys([new GradientColorKey(Color.blue, 1f), new GradientColorKey(Color.red, 0f)], [new GradientAlphaKey(0.5f, 0.5f)]);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), g.evaluate(0.5f));
    }

    [Fact]
    public void aTrailDropsPointsAsItMovesLetsThemExpireAndTapersAlong()
    {
        var trail = host.spawn<TrailRenderer>();
        trail.time = 0.5f;
        trail.startWidth = 0.4f;
        trail.endWidth = 0f;
        trail.minVertexDistance = 0.1f;
        trail.colorGradient = Gradient.fade(Color.green);
        // One step of 0.06 is short of the minimum of 0.1 but two make 0.12, hence 30 / 2 = 15
        // points.
        trail.sceneObject.addComponent<Physics.Mover>().step = new Vector3(0.06f, 0, 0);
        host.step(30);
        Assert.Equal(15, trail.positionCount); // every other frame, 0.12 apart
        var list = new DrawList();
        trail.draw(list, Matrix3x2.Identity);
        Assert.Equal(15, list.count);
        Assert.True(list[0].local.height > list[list.count - 1].local.height); // wide at the head
        Assert.True(list[0].color.a > list[list.count - 1].color.a);
        Assert.Equal(1f, list[0].color.g);

        trail.sceneObject.getComponent<Physics.Mover>()!.enabled = false;
        // Longer than the trail time of 0.5, so the points laid while moving have expired.
        host.advance(0.6);
        Assert.Equal(1, trail.positionCount); // only the point under the object renews
    }

    [Fact]
    public void aTrailIsClearedWhenItsObjectIsReused()
    {
        var trail = host.spawn<TrailRenderer>();
        trail.sceneObject.addComponent<Physics.Mover>().step = new Vector3(0.5f, 0, 0);
        host.step(10);
        Assert.True(trail.positionCount > 5);
        trail.sceneObject.setActive(false);
        // Moved while inactive, as a pool would do; points kept from before would be joined to the
        // new place.
        trail.transform.localPosition = new Vector3(-20, 0, 0);
        trail.sceneObject.setActive(true);
        Assert.Equal(0, trail.positionCount);
        var list = new DrawList();
        trail.draw(list, Matrix3x2.Identity);
        Assert.Equal(0, list.count); // no streak back to where the object was before
    }
}
