/*
 * Checks small scene components on their own: rotation, sorting orders, objects shown or hidden by
 * the state of others, and a press relay. The tests configure a component while its object is
 * built, then run frames or call it directly, and read the resulting transform, renderer, active
 * flags or events. The sorting tests define the layers first, because the components refer to them
 * by name.
 */
namespace Rokalt.Game.Tests.Battle.Scene;

public class SceneComponentTests : GameTest
{
    [Theory]
    [InlineData(0f, 0f, MagicRotation.SpaceEnum.Local, 0f, 0f)]
    [InlineData(0f, 90f, MagicRotation.SpaceEnum.World, 0f, 90f)]
    [InlineData(0f, 90f, MagicRotation.SpaceEnum.Local, 0f, 90f)]
    [InlineData(45f, 0f, MagicRotation.SpaceEnum.Local, 45f, 0f)]
    public void aTurnFollowsTheRateOverScaledFrameTime(float spinRate, float turnRate, MagicRotation.SpaceEnum space, float spin, float turn)
    {
        var parent = new SceneObject("Parent");
        // The parent is already turned by 30 degrees, so the World and Local rows show that the
        // spinner's own local angle comes out as 90 in both spaces.
        parent.transform.localRotationZ = 30;
        var spinner = make<MagicRotation>("Spinner", r => { r.rotateVector = new Vector3(0, spinRate, turnRate); r.rotateSpace = space; }, parent);
        host.time.timeScale = 0.5f;
        // Two seconds at half time scale are one scaled second, so a rate of 90 degrees a second
        // gives 90, not 180.
        host.advance(2);
        Assert.Equal(spin, spinner.transform.localSpinY, 0.5f);
        Assert.Equal(turn, spinner.transform.localRotationZ, 0.5f);
    }

    [Fact]
    public void aHeldSortingOrderComesBackTheFrameAfterItWasChanged()
    {
        SortingLayers.define("Default", "Board", "Fx");
        var sorter = make<MeshSortingOrder>("Sprite", s =>
        {
            s.sceneObject.addComponent<SpriteRenderer>();
            s.layerName = "Fx";
            s.order = 7;
        });
        var sprite = sorter.getComponent<SpriteRenderer>()!;
        Assert.Equal(("Fx", 7), (sprite.sortingLayerName, sprite.sortingOrder));

        // The values are changed from outside, and one frame is enough for the sorter to write its
        // own back.
        sprite.sortingLayerName = "Board";
        sprite.sortingOrder = 1;
        host.step();
        Assert.Equal(("Fx", 7), (sprite.sortingLayerName, sprite.sortingOrder));
    }

    /// <summary>
    /// Switched off, the text keeps Board and 1. Switched on with an empty layer name, only the
    /// order is applied, giving Board and 7.
    /// </summary>
    [Theory]
    [InlineData(false, "Fx", "Board", 1)]
    [InlineData(true, "", "Board", 7)]
    [InlineData(true, "Fx", "Fx", 7)]
    public void aRendererOrderIsAppliedOnlyWhileSwitchedOn(bool everyFrame, string layer, string layerAfter, int orderAfter)
    {
        SortingLayers.define("Default", "Board", "Fx");
        var sorter = make<RendererSortingOrder>("Text", s =>
        {
            var text = s.sceneObject.addComponent<WorldText>();
            text.sortingLayerName = "Board";
            text.sortingOrder = 1;
            s.layerName = layer;
            s.order = 7;
            s.updateEveryFrame = everyFrame;
        });
        host.step();
        var drawn = sorter.getComponent<WorldText>()!;
        Assert.Equal((layerAfter, orderAfter), (drawn.sortingLayerName, drawn.sortingOrder));
    }

    /// <summary>
    /// The list agrees when its objects share one state, so two inactive objects show the passive
    /// one just as two active ones do. A mixed list hides it, and syncInactive hides it even when
    /// both are active.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, true, false)]
    public void aPassiveObjectShowsOnlyWhenItsListAgreesAndSyncIsOff(bool first, bool second, bool syncInactive, bool shown)
    {
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        a.setActive(first);
        b.setActive(second);
        var passive = make<PassiveSetActive>("Passive", p => { p.listCheckingObject.AddRange([a, b]); p.syncInactive = syncInactive; });
        passive.checkActive();
        Assert.Equal(shown, passive.sceneObject.activeSelf);
    }

    [Fact]
    public void twoStatesShowOneObjectAtATime()
    {
        var two = make<TwoStateObject>("Two", t =>
        {
            new SceneObject("First", t.sceneObject);
            new SceneObject("Second", t.sceneObject);
            // The children must exist before this call, which takes them in order: "First" becomes
            // obj1 and "Second" obj2.
            t.takeChildren();
            t.state = TwoStateObject.StateEnum.State2;
        });
        two.applyState();
        Assert.Equal((false, true), (two.obj1!.activeSelf, two.obj2!.activeSelf));
        two.setState1();
        Assert.Equal((true, false), (two.obj1.activeSelf, two.obj2.activeSelf));
    }

    [Fact]
    public void aPressRelaysItsStartAndItsEndWhereverItEnds()
    {
        var heard = new List<string>();
        var listener = make<MouseDownUpListener>("Button", l => l.sceneObject.addComponent<BoxCollider2D>());
        listener.onMouseDown.addListener(() => heard.Add("down"));
        listener.onMouseUp.addListener(() => heard.Add("up"));
        var router = host.runtime.worldPointer!;

        router.pointer(PointerPhase.Down, Vector2.Zero, Vector2.Zero);
        // The release lands far from the button but still counts, because the press began on it.
        // The next pair is the reverse: a press outside that ends over the button reports neither
        // event.
        router.pointer(PointerPhase.Up, new Vector2(40, 40), new Vector2(4000, 4000));
        router.pointer(PointerPhase.Down, new Vector2(40, 40), new Vector2(4000, 4000));
        router.pointer(PointerPhase.Up, Vector2.Zero, Vector2.Zero);

        Assert.Equal(["down", "up"], heard);
    }
}
