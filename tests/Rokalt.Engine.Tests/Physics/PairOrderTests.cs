using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Physics;

/// <summary>
/// Which pairs are in contact and the order their callbacks come in, over layouts that lie along x, along y, on a
/// grid and on exact edges: pairs come by the x rank (left edge, then the order the colliders were made) of their
/// later collider, then of their earlier one, and in each pair the collider made first hears first.
/// </summary>
public class PairOrderTests : HostTest
{
    readonly List<string> calls = new();

    Collider2D place(string name, float x, float y, bool trigger = true, bool circle = false)
    {
        var obj = new SceneObject(name);
        obj.transform.localPosition = new Vector3(x, y, 0);
        Collider2D c = circle ? obj.addComponent<CircleCollider2D>() : obj.addComponent<BoxCollider2D>();
        c.isTrigger = trigger;
        obj.addComponent<TriggerProbe>().journal = calls;
        return c;
    }

    void build(string layout)
    {
        switch (layout)
        {
            case "row made right to left":
                for (var i = 3; i >= 0; i--) place($"r{i}", i * 0.6f, 0);
                break;
            case "column made out of order":
                foreach (var i in new[] { 2, 0, 3, 1 }) place($"c{i}", 0, i * 0.6f);
                break;
            case "grid with diagonals":
                place("g00", 0, 0);
                place("g10", 0.8f, 0);
                place("g01", 0, 0.8f);
                place("g11", 0.8f, 0.8f);
                break;
            case "solids among triggers":
                place("s0", 0, 0, trigger: false);
                place("t0", 0.5f, 0.5f);
                place("s1", 0.5f, 0, trigger: false);
                place("t1", 0, 0.5f, circle: true);
                break;
            case "edges":
                place("e0", 0, 0);
                place("e1", 1, 0);          // touches e0: no contact
                place("e2", 0.999f, 1);     // touches e1 along y: no contact
                place("e3", 1.5f, 0.999f);  // overlaps e1 and e2 by a thousandth
                place("e4", -1, 0, circle: true); // touches e0's left edge
                break;
        }
    }

    [Theory]
    [InlineData("row made right to left", "r1>r0 r0>r1 r2>r1 r1>r2 r3>r2 r2>r3")]
    [InlineData("column made out of order", "c2>c3 c3>c2 c2>c1 c1>c2 c0>c1 c1>c0")]
    [InlineData("grid with diagonals", "g00>g01 g01>g00 g00>g10 g10>g00 g10>g01 g01>g10 g00>g11 g11>g00 g01>g11 g11>g01 g10>g11 g11>g10")]
    [InlineData("solids among triggers", "s0>t1 t1>s0 s0>t0 t0>s0 t0>t1 t1>t0 s1>t1 t1>s1 t0>s1 s1>t0")]
    [InlineData("edges", "e2>e3 e3>e2 e1>e3 e3>e1")]
    public void pairsEnterThenStayInTheirFixedOrder(string layout, string expected)
    {
        build(layout);

        host.step();
        var enters = calls.ToList();
        calls.Clear();
        host.step();

        Assert.Equal(expected.Split(' ').Select(p => p.Replace(">", ":enter:") + "@1"), enters);
        Assert.Equal(expected.Split(' ').Select(p => p.Replace(">", ":stay:") + "@2"), calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aLongRowOrColumnPairsEachColliderWithItsNeighbours(bool column)
    {
        const int count = 60;
        for (var i = 0; i < count; i++) place($"n{i}", column ? 0 : i * 0.9f, column ? i * 0.9f : 0);

        host.step();

        var expected = Enumerable.Range(1, count - 1).SelectMany(i => new[] { $"n{i - 1}:enter:n{i}@1", $"n{i}:enter:n{i - 1}@1" });
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void aWalkerUpAColumnLeavesOneZoneAndEntersTheNextInOneFrameExitFirst()
    {
        place("z0", 0, 0);
        place("z1", 0, 1.75f);
        var walker = place("walker", 0, -1, trigger: false, circle: true);
        walker.sceneObject.addComponent<Mover>().step = new Vector3(0, 0.25f, 0);

        host.step(8);

        // at y = 1 the walker only touches z0 and is inside z1
        Assert.Equal(["z0:enter:walker@1", "walker:enter:z0@1", "z0:exit:walker@8", "walker:exit:z0@8", "z1:enter:walker@8", "walker:enter:z1@8"],
            calls.Where(c => !c.Contains(":stay:")));
        Assert.Equal(["z0:stay:walker@7", "walker:stay:z0@7"], calls.Where(c => c.EndsWith("@7")));
    }

    [Fact]
    public void aColliderSwitchedOffByAnEarlierCallbackOfTheFrameHearsNothingUntilItIsBack()
    {
        var first = place("s0", 0, 0);
        place("s1", 0.6f, 0);
        var last = place("s2", 1.2f, 0);
        first.getComponent<TriggerProbe>()!.onEnter = _ => last.enabled = false;

        host.step(2);
        first.getComponent<TriggerProbe>()!.onEnter = null;
        last.enabled = true;
        host.step();

        Assert.Equal(["s0:enter:s1@1", "s1:enter:s0@1", "s0:stay:s1@2", "s1:stay:s0@2", "s0:stay:s1@3", "s1:stay:s0@3", "s1:enter:s2@3", "s2:enter:s1@3"], calls);
    }
}
