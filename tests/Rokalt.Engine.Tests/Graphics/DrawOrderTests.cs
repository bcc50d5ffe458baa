using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

/// <summary>
/// The world's draw order after a change of sorting layer, order in layer, group or hierarchy, in the frame of the
/// change and in the steady frames after it, when the renderer keeps the order it found.
/// </summary>
public class DrawOrderTests : UiTest
{
    readonly Dictionary<string, SpriteRenderer> sprites = new();
    readonly SortingGroup group;

    // roots: a (Default 0), b (Default 0), c (Back 5), g (a group at Default 1 holding g1 at 9 and g2 at -9), d (Front -1)
    public DrawOrderTests()
    {
        SortingLayers.define("Back", "Default", "Front");
        host.spawn<Camera>("cam");
        add("a", "Default", 0);
        add("b", "Default", 0);
        add("c", "Back", 5);
        var g = new SceneObject("g");
        group = g.addComponent<SortingGroup>();
        group.sortingOrder = 1;
        add("g1", "Default", 9, g);
        add("g2", "Default", -9, g);
        add("d", "Front", -1);
        host.step();
    }

    void add(string name, string layer, int order, SceneObject? parent = null)
    {
        var sr = new SceneObject(name, parent).addComponent<SpriteRenderer>();
        sr.sprite = new Sprite(name, new Texture(name, 10, 10));
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        sprites[name] = sr;
    }

    SceneObject obj(string name) => name == "g" ? group.sceneObject : sprites[name].sceneObject;

    string drawnOrder()
    {
        host.step();
        return string.Join(" ", drawn.Where(c => c.kind == DrawKind.Quad).Select(c => c.texture!.name));
    }

    [Theory]
    [InlineData("nothing", "c a b g2 g1 d")]
    [InlineData("order up", "c b g2 g1 a d")]
    [InlineData("orders swapped in a group", "c a b g1 g2 d")]
    [InlineData("layer changed", "d c a b g2 g1")]
    [InlineData("group order", "c g2 g1 a b d")]
    [InlineData("reparented into the group", "c a g2 b g1 d")]
    [InlineData("reparented out of the group", "c g2 a b g1 d")]
    [InlineData("sibling moved first", "c b a g2 g1 d")]
    [InlineData("disabled", "c b g2 g1 d")]
    [InlineData("group deactivated", "c a b d")]
    [InlineData("new sprite", "c a b e g2 g1 d")]
    [InlineData("one gone, one new", "c b e g2 g1 d")]
    public void theDrawOrderFollowsEveryChangeAndHoldsInTheFramesAfter(string change, string expected)
    {
        switch (change)
        {
            case "order up": sprites["a"].sortingOrder = 2; break;
            case "orders swapped in a group": sprites["g1"].sortingOrder = -10; break;
            case "layer changed": sprites["d"].sortingLayerName = "Back"; break;
            case "group order": group.sortingOrder = -1; break;
            case "reparented into the group": obj("b").setParent(obj("g")); break;
            case "reparented out of the group": obj("g2").setParent(null); obj("g2").setSiblingIndex(4); break;
            case "sibling moved first": obj("b").setAsFirstSibling(); break;
            case "disabled": sprites["a"].enabled = false; break;
            case "group deactivated": obj("g").setActive(false); break;
            case "new sprite": add("e", "Default", 0); break;
            case "one gone, one new": obj("a").destroy(); add("e", "Default", 0); break;
        }

        Assert.Equal(expected, drawnOrder());
        Assert.Equal(expected, drawnOrder());
    }

    [Fact]
    public void keysThatChangeEveryFrameReorderEveryFrame()
    {
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // a climbs past b, the group and back, one step a frame
            sprites["a"].sortingOrder = i % 2 == 0 ? 0 : 3;
            seen.Add(drawnOrder());
        }
        Assert.Equal(["c a b g2 g1 d", "c b g2 g1 a d", "c a b g2 g1 d", "c b g2 g1 a d"], seen);
    }
}
