/*
 * Checks which element a screen point hits, and what reaches the world when no element takes the
 * pointer. Most tests place images around the screen centre at (540, 960) and ask the dispatcher's
 * raycast directly. Others send clicks and drags through the host, with a WorldRouter installed as
 * the runtime's world pointer to record what got past the UI. The last tests add a camera, whose
 * size and position turn pixels into world units.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class HitTestTests : UiTest
{
    /// <summary>
    /// Records the phase and world point of what it is sent, rounded to at most two decimals, so an
    /// x of 2.5 is logged as 2.5 and 2 as 2. An empty log means the UI kept the pointer to itself.
    /// </summary>
    sealed class WorldRouter : IWorldPointerRouter
    {
        public readonly List<string> log = new();
        public bool take = true;

        public bool pointer(PointerPhase phase, Vector2 worldPoint, Vector2 designPoint)
        {
            log.Add($"{phase}:{worldPoint.X:0.##},{worldPoint.Y:0.##}");
            return take;
        }
    }

    [Fact]
    public void the_topmost_target_in_draw_order_is_hit()
    {
        var low = screenCanvas("low", order: 0);
        var high = screenCanvas("high", order: 5);
        var under = image("under", low.sceneObject, 0, 0, 400, 400);
        var back = image("back", high.sceneObject, 0, 0, 200, 200);
        // Front covers x 590 to 790 and back 440 to 640. At x 640 the later sibling wins, at 690
        // its own child does, and at 390 only the image on the lower canvas is left.
        var front = image("front", high.sceneObject, 150, 0, 200, 200);
        var frontChild = image("child", front.sceneObject, 0, 0, 20, 20);
        var centre = new Vector2(540, 960);

        Assert.Same(back.sceneObject, dispatcher.raycast(centre));
        Assert.Same(front.sceneObject, dispatcher.raycast(centre + new Vector2(100, 0)));
        Assert.Same(frontChild.sceneObject, dispatcher.raycast(centre + new Vector2(150, 0)));
        Assert.Same(under.sceneObject, dispatcher.raycast(centre + new Vector2(-150, 0)));

        // a higher sort order wins over hierarchy; raising the lower canvas flips it
        low.sortingOrder = 10;
        Assert.Same(under.sceneObject, dispatcher.raycast(centre));
        // switching the raycast target off lets the pointer through
        under.raycastTarget = false;
        Assert.Same(back.sceneObject, dispatcher.raycast(centre));
    }

    /// <summary>
    /// Only blocksRaycasts decides whether the group is hit. With interactable off the panel still
    /// stops the pointer.
    /// </summary>
    [Theory]
    [InlineData(true, true, "panel")]
    [InlineData(false, true, "behind")]
    [InlineData(true, false, "panel")]
    public void a_canvas_group_that_does_not_block_removes_its_subtree(bool blocks, bool interactable, string expected)
    {
        var canvas = screenCanvas();
        var behind = image("behind", canvas.sceneObject, 0, 0, 500, 500);
        var panel = image("panel", canvas.sceneObject, 0, 0, 300, 300);
        var group = panel.sceneObject.addComponent<CanvasGroup>();
        group.blocksRaycasts = blocks;
        group.interactable = interactable;
        // This image is centred on (640, 1060), the second point tested, and lies inside the
        // panel. If the group did not take its children along, it would be hit there even with
        // blocking off.
        image("inner", panel.sceneObject, 100, 100, 50, 50);
        var hit = dispatcher.raycast(new Vector2(540, 960));
        Assert.Equal(expected, hit!.name);
        // the inner element goes with its group
        Assert.Equal(blocks ? "inner" : "behind", dispatcher.raycast(new Vector2(640, 1060))!.name);
    }

    [Fact]
    public void a_non_interactable_button_still_swallows_the_press()
    {
        // The router is there to catch a press that leaks through the disabled button.
        var router = new WorldRouter();
        host.runtime.worldPointer = router;
        var canvas = screenCanvas();
        var img = image("button", canvas.sceneObject, 0, 0, 200, 100);
        var button = img.sceneObject.addComponent<Button>();
        var clicks = 0;
        button.onClick.addListener(() => clicks++);
        button.interactable = false;
        host.click(new Vector2(540, 960));
        Assert.Equal(0, clicks);
        Assert.Empty(router.log);

        button.interactable = true;
        host.click(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void a_mask_hides_its_children_from_the_pointer_outside_its_rect()
    {
        var canvas = screenCanvas();
        var viewport = image("viewport", canvas.sceneObject, 0, 0, 200, 200);
        // With its own target off, the viewport cannot be the hit, so the results depend on the
        // mask and the row alone.
        viewport.raycastTarget = false;
        viewport.sceneObject.addComponent<RectMask>();
        // The row covers y 710 to 910 and the viewport 860 to 1060. At 900 both contain the point;
        // at 800 only the row does, and the mask rejects it.
        var row = image("row", viewport.sceneObject, 0, -150, 200, 200);
        Assert.Same(row.sceneObject, dispatcher.raycast(new Vector2(540, 900)));
        Assert.Null(dispatcher.raycast(new Vector2(540, 800)));
    }

    [Fact]
    public void presses_no_ui_takes_go_to_the_world_through_the_camera()
    {
        var router = new WorldRouter();
        host.runtime.worldPointer = router;
        var cam = host.spawn<Camera>("cam");
        cam.orthographicSize = 10;
        // With the camera at x 2, the screen centre is world point (2, 0), where the press is
        // logged.
        cam.transform.localPosition = new Vector3(2, 0, -10);
        var canvas = screenCanvas();
        image("hud", canvas.sceneObject, 0, 860, 1080, 200);

        // Two steps of 48 px move half a unit each, hence 2.5 and then 3.
        drag(new Vector2(540, 960), new Vector2(540 + 96, 960), steps: 2);
        host.click(new Vector2(540, 1900));
        // 1920 px show 20 units: 96 px is one unit; the HUD press never reaches the world
        Assert.Equal(new[] { "Down:2,0", "Drag:2.5,0", "Drag:3,0", "Up:3,0" }, router.log);
    }

    [Fact]
    public void a_world_canvas_is_hit_through_the_camera_below_screen_canvases()
    {
        var cam = host.spawn<Camera>("cam");
        cam.orthographicSize = 9.6f;
        // At a scale of 0.01 the sign's 200 px become two world units.
        var worldCanvasObj = Canvas.createWorld("world", new Vector2(400, 400), 0.01f).sceneObject;
        var sign = image("sign", worldCanvasObj, 0, 0, 200, 200);
        // 100 px per unit on screen; the sign covers -1..1 units around the centre
        Assert.Same(sign.sceneObject, dispatcher.raycast(new Vector2(540 + 90, 960)));
        Assert.Null(dispatcher.raycast(new Vector2(540 + 110, 960)));
        var overlay = screenCanvas("overlay");
        // The cover lies over the sign at the centre, and the screen canvas is asked first.
        var cover = image("cover", overlay.sceneObject, 0, 0, 1080, 1920);
        Assert.Same(cover.sceneObject, dispatcher.raycast(new Vector2(540, 960)));
    }
}
