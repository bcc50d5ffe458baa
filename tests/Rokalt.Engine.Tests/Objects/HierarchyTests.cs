/*
 * Checks the object tree: component lookups, sibling order, reparenting, and how world and rect
 * positions follow from the parents. Each test builds a small tree of its own and compares the
 * results with values worked out by hand. The lookup test uses TaggedProbe and its interface as
 * something to search for.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Objects;

/// <summary>
/// Lets a lookup ask for an interface instead of a component class.
/// </summary>
public interface ITagged { }

public sealed class TaggedProbe : Behaviour, ITagged { }

public class HierarchyTests : HostTest
{
    [Fact]
    public void lookupsFollowAFixedOrderAndSkipInactiveUnlessAsked()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root);
        var b = new SceneObject("b", root);
        var a1 = new SceneObject("a1", a);
        var fromB = b.addComponent<TaggedProbe>();
        var fromA1 = a1.addComponent<TaggedProbe>();
        // This also makes a1 inactive, since activity depends on the ancestors. The default
        // lookups then pass over it and find the probe on b.
        a.setActive(false);

        Assert.Same(fromB, root.getComponentInChildren<ITagged>());
        Assert.Same(fromA1, root.getComponentInChildren<ITagged>(includeInactive: true));
        // The order is depth first: a1 lies under the first child, so it precedes b.
        Assert.Equal([fromA1, fromB], root.getComponentsInChildren<TaggedProbe>(includeInactive: true));
        Assert.Equal([fromB], root.getComponentsInChildren<TaggedProbe>());
        // The search upwards begins at the object itself, which is where this probe sits.
        Assert.Same(fromA1, a1.getComponentInParent<TaggedProbe>(includeInactive: true));
        Assert.Null(a1.getComponentInParent<TaggedProbe>());
        // A path lookup reaches a1 although its parent is inactive.
        Assert.Same(a1, root.find("a/a1"));
    }

    [Fact]
    public void siblingOrderMoves()
    {
        var root = new SceneObject("root");
        var x = new SceneObject("x", root);
        var y = new SceneObject("y", root);
        var z = new SceneObject("z", root);
        x.setAsLastSibling();
        Assert.Equal(["y", "z", "x"], root.getChildren().Select(c => c.name));
        z.setAsFirstSibling();
        Assert.Equal(["z", "y", "x"], root.getChildren().Select(c => c.name));
        // The order before this is z, y, x, so x moves in between the other two.
        x.setSiblingIndex(1);
        Assert.Equal(1, x.getSiblingIndex());
    }

    /// <summary>
    /// Keeping the world position 15 under a parent at 10 leaves a local 5. Otherwise the local 0
    /// is kept and the child lands on its parent at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 15f, 5f)]
    [InlineData(false, 10f, 0f)]
    public void reparentingKeepsOrResetsTheWorldPosition(bool keep, float expectedWorldX, float expectedLocalX)
    {
        var parent = new SceneObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);
        var child = new SceneObject("child");
        child.transform.position = keep ? new Vector3(15, 0, 0) : new Vector3(0, 0, 0);
        child.setParent(parent, keep);
        Assert.Equal(expectedWorldX, child.transform.position.X, 4);
        Assert.Equal(expectedLocalX, child.transform.localPosition.X, 4);
    }

    [Fact]
    public void worldTransformComposesRotationAndScale()
    {
        var parent = new SceneObject("p");
        parent.transform.localPosition = new Vector3(1, 2, 0);
        parent.transform.localRotationZ = 90;
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new SceneObject("c", parent);
        // Scale applies first, then rotation, then translation: (1, 0) becomes (2, 0), then (0,
        // 2), then (1, 4).
        child.transform.localPosition = new Vector3(1, 0, 0);
        var world = child.transform.position;
        Assert.Equal(1f, world.X, 4);
        Assert.Equal(4f, world.Y, 4);
        Assert.Equal(90f, child.transform.rotationZ, 3);
        // Angles read back in positive degrees, so -90 is reported as 270.
        parent.transform.localRotationZ = -90;
        Assert.Equal(270f, parent.transform.localRotationZ, 3);
    }

    [Fact]
    public void rectTransformLaysOutInItsParentRect()
    {
        var canvas = SceneObject.createUi("canvas");
        canvas.rectTransform!.sizeDelta = new Vector2(1080, 1920);
        var panel = SceneObject.createUi("panel", canvas);
        var rt = panel.rectTransform!;
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(0, 1);
        // With pivot and anchor both at the top left, the anchored position is the plain offset
        // between the two corners.
        rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = new Vector2(20, -30);
        rt.sizeDelta = new Vector2(200, 100);
        // top-left corner of the panel sits 20 in and 30 down from the canvas's top-left
        Assert.Equal(new Vector3(-540 + 20, 960 - 30, 0), rt.localPosition);

        var fill = SceneObject.createUi("fill", panel).rectTransform!;
        fill.stretchToParent();
        fill.offsetMin = new Vector2(10, 10);
        // The upper offset is negative to pull that corner inwards. Ten units off each side of 200
        // by 100 leaves 180 by 80.
        fill.offsetMax = new Vector2(-10, -10);
        Assert.Equal(new Vector2(180, 80), fill.computedSize);
        Assert.True(fill.containsWorldPoint(new Vector2(-540 + 120, 960 - 80)));
    }
}
