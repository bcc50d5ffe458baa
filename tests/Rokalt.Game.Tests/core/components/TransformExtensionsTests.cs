/*
 * Checks that the transform setters change the named components and keep the others. World setters
 * are tried under a moved and scaled parent, where world and local values differ, and the local
 * and rect setters on objects without one. The last test covers clearing children, which takes
 * effect in two stages.
 */
namespace Rokalt.Game.Tests.Core.Components;

public class TransformExtensionsTests : GameTest
{
    [Fact]
    public void worldSettersKeepTheOtherComponentsUnderAMovedParent()
    {
        var parent = new SceneObject("parent");
        parent.transform.localPosition = new Vector3(10, 20, 3);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new SceneObject("child", parent);
        child.transform.localPosition = new Vector3(1, 1, 4);

        // Z is kept in world terms: the parent's 3 plus the child's 4 gives 7.
        child.transform.setPositionXY(new Vector2(0, 0));
        Assert.Equal(new Vector3(0, 0, 7), child.transform.position);
        child.transform.setPositionX(14);
        child.transform.setPositionZ(1);
        Assert.Equal(new Vector3(14, 0, 1), child.transform.position);
        child.transform.setPosition2D(new Vector2(12, 22));
        child.transform.setPositionY(24);
        Assert.Equal(new Vector3(12, 24, 1), child.transform.position);
        // The world position undone through the parent: (12 - 10) / 2 = 1, (24 - 20) / 2 = 2 and 1
        // - 3 = -2.
        Assert.Equal(new Vector3(1, 2, -2), child.transform.localPosition);
    }

    [Fact]
    public void localSettersChangeOnlyTheNamedComponents()
    {
        var t = new SceneObject("t").transform;
        t.localPosition = new Vector3(1, 2, 3);
        t.localScale = new Vector3(4, 5, 6);
        t.setLocalPositionX(7);
        t.setLocalPositionY(8);
        t.setLocalPositionZ(9);
        Assert.Equal(new Vector3(7, 8, 9), t.localPosition);
        t.setLocalPositionXY(-1, -2);
        Assert.Equal(new Vector3(-1, -2, 9), t.localPosition);
        t.setScaleX(-4);
        Assert.Equal(new Vector3(-4, 5, 6), t.localScale);
        t.setScaleY(1);
        t.setScaleZ(2);
        Assert.Equal(new Vector3(-4, 1, 2), t.localScale);
    }

    [Fact]
    public void rectSettersChangeOneAxisAndAPlainTransformIsLeftAlone()
    {
        var rect = SceneObject.createUi("panel").rectTransform!;
        rect.anchoredPosition = new Vector2(5, 6);
        rect.sizeDelta = new Vector2(100, 200);
        rect.setAnchorPositionX(50);
        rect.setSizeDeltaY(20);
        Assert.Equal((new Vector2(50, 6), new Vector2(100, 20)), (rect.anchoredPosition, rect.sizeDelta));
        rect.setAnchorPositionY(-3);
        rect.setSizeDeltaX(1);
        Assert.Equal((new Vector2(50, -3), new Vector2(1, 20)), (rect.anchoredPosition, rect.sizeDelta));

        var plain = new SceneObject("plain").transform;
        // A plain transform has no anchored position, so the call does nothing and must not move
        // localPosition instead.
        plain.setAnchorPositionX(50);
        Assert.Equal(Vector3.Zero, plain.localPosition);
    }

    [Fact]
    public void clearingChildrenDestroysThemAtTheEndOfTheFrame()
    {
        var container = new SceneObject("container");
        var kids = Enumerable.Range(0, 3).Select(i => new SceneObject($"kid{i}", container)).ToList();
        container.transform.clearAllChildren();
        // The children count as not alive at once but stay attached until the frame ends, so
        // childCount is still 3 before the step.
        Assert.Equal(3, container.childCount);
        Assert.All(kids, k => Assert.False(k.isAlive()));
        host.step();
        Assert.Equal(0, container.childCount);

        // Clearing an empty container must not destroy the container itself.
        container.transform.clearAllChildren();
        host.step();
        Assert.True(container.isAlive());
    }
}
