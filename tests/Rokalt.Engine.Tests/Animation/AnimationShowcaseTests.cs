/*
 * Checks the animation demo scene in both its forms. The first test takes the default build,
 * collects its draw commands in sorting order and checks the two arm poses and the frame bounds.
 * The second builds the scene live and compares the attacking arm at two moments while the burst
 * is still playing.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Animation;

public class AnimationShowcaseTests : HostTest
{
    static DrawList drawAll(SceneObject root)
    {
        var list = new DrawList();
        // 108 pixels to a unit, y turned downward and world zero at (540, 960), so world (1, 1)
        // lands at (648, 852).
        var toScreen = Matrix3x2.CreateScale(108, -108) * Matrix3x2.CreateTranslation(540, 960);
        foreach (var d in root.getComponentsInChildren<IWorldDrawable>().OrderBy(d => d.sortingLayer).ThenBy(d => d.sortingOrder))
            d.draw(list, toScreen);
        return list;
    }

    [Fact]
    public void theShowcaseHoldsTwoPosesAndABurstForAScreenshot()
    {
        var root = AnimationShowcase.build();
        host.step(60);
        var list = drawAll(root);
        Assert.Equal(4 + 4 + 40, list.count);
        var resting = root.find("Resting")!.getComponent<Figure>()!;
        var attacking = root.find("Attacking")!.getComponent<Figure>()!;
        Assert.Equal(0f, resting.part("arm")!.transform.localRotationZ);
        Assert.Equal(120f, attacking.part("arm")!.transform.localRotationZ, 3);
        // A negative world scale in x means the attacker is mirrored.
        Assert.Equal(-1f, attacking.flipNode!.transform.lossyScale.X);
        // every quad lands inside the 1080 x 1920 frame
        foreach (var c in list.commands)
        {
            var p = Vector2.Transform(c.local.center, c.toScreen);
            Assert.InRange(p.X, 0, 1080);
            Assert.InRange(p.Y, 0, 1920);
        }
    }

    [Fact]
    public void aLiveShowcaseKeepsMoving()
    {
        var root = AnimationShowcase.build(live: true);
        host.step(10);
        var arm = root.find("Attacking")!.getComponent<Figure>()!.part("arm")!.transform;
        var before = arm.localRotationZ;
        var burst = root.getComponentInChildren<ParticleSystem>()!;
        host.step(10);
        Assert.NotEqual(before, arm.localRotationZ);
        Assert.True(burst.isPlaying);
    }
}
