/*
 * Checks the draw commands made for sprites, canvases, masks, images and text, and the camera's
 * conversions between world, screen and draw space. A drawing test builds its scene, steps the
 * host and reads drawn, which lists the commands in paint order. Sprites and their textures share
 * a name, so the expected orders can be written as lists of names.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class SceneRendererTests : UiTest
{
    /// <summary>
    /// The 100 x 100 size matters to the fill test, whose uv numbers are texels of this texture.
    /// </summary>
    static Sprite sprite(string name) => new(name, new Texture(name, 100, 100));

    SpriteRenderer spriteAt(string name, string layer, int order, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        var sr = obj.addComponent<SpriteRenderer>();
        sr.sprite = sprite(name);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Leaves out clip and text commands; a quad without a texture is listed as "flat".
    /// </summary>
    string[] drawnTextures() => drawn.Where(c => c.kind == DrawKind.Quad).Select(c => c.texture?.name ?? "flat").ToArray();

    [Fact]
    public void world_drawables_sort_by_layer_then_order_then_hierarchy_and_screen_canvases_come_last()
    {
        SortingLayers.define("Back", "Default", "Front");
        host.spawn<Camera>("cam");
        // The canvas with the higher order is made first, so going by creation order would fail
        // the test.
        var hud = screenCanvas("hud", order: 1);
        var under = screenCanvas("under", order: 0);
        image("hudImage", hud.sceneObject, 0, 0, 10, 10);
        image("underImage", under.sceneObject, 0, 0, 10, 10).sprite = sprite("underSprite");
        spriteAt("front", "Front", -5);
        spriteAt("b2", "Default", 2);
        spriteAt("b1", "Default", 1);
        spriteAt("b1later", "Default", 1);
        // Layer outranks order: this one is drawn first in spite of its 100, and "front" comes
        // after the Default sprites in spite of its -5.
        spriteAt("back", "Back", 100);
        host.step();
        Assert.Equal(new[] { "back", "b1", "b1later", "b2", "front", "underSprite", "flat" }, drawnTextures());
    }

    [Fact]
    public void a_sorting_group_sorts_its_drawables_as_one()
    {
        host.spawn<Camera>("cam");
        var groupObj = new SceneObject("slot");
        var group = groupObj.addComponent<SortingGroup>();
        // The group stands at 19 among the outside sprites, between 10 and 20. The 50 and -50
        // inside it count against each other alone; ungrouped, they would land at the two ends.
        group.sortingOrder = 19;
        spriteAt("inner-high", "Default", 50, groupObj);
        spriteAt("inner-low", "Default", -50, groupObj);
        spriteAt("outside-20", "Default", 20);
        spriteAt("outside-10", "Default", 10);
        host.step();
        Assert.Equal(new[] { "outside-10", "inner-low", "inner-high", "outside-20" }, drawnTextures());
    }

    [Fact]
    public void a_mask_clips_its_children_and_elements_outside_it_are_left_out()
    {
        var canvas = screenCanvas();
        // Centred in the 1080 x 1920 frame, the view spans 540 - 100 = 440 to 640 across and 960 -
        // 100 = 860 to 1060 down. An element 600 off the centre lies wholly outside it.
        var view = image("view", canvas.sceneObject, 0, 0, 200, 200);
        view.sceneObject.addComponent<RectMask>();
        image("inside", view.sceneObject, 0, 0, 50, 50).sprite = sprite("inside");
        image("outside", view.sceneObject, 0, 600, 50, 50).sprite = sprite("outside");
        image("after", canvas.sceneObject, 0, 0, 10, 10).sprite = sprite("after");
        host.step();
        var kinds = drawn.Select(c => c.kind == DrawKind.Quad ? c.texture?.name ?? "flat" : c.kind.ToString()).ToArray();
        // The view's own quad comes before the clip, and the clip closes before the next sibling
        // is drawn.
        Assert.Equal(new[] { "flat", "PushClip", "inside", "PopClip", "after" }, kinds);
        // the clip is the view's box in draw space (y down)
        Assert.Equal(new Rect(440, 860, 200, 200), drawn[1].clip);
    }

    [Fact]
    public void the_camera_maps_world_and_screen_both_ways()
    {
        var cam = host.spawn<Camera>("cam");
        // This is half the visible height in units, so the scale is 1920 / (2 * 10) = 96 px per
        // unit.
        cam.orthographicSize = 10;
        cam.transform.localPosition = new Vector3(3, -2, -10);
        // 96 px per unit on the 1920 px high frame, the camera's position at the centre
        Assert.Equal(new Vector2(540 + 96, 960 + 96), cam.worldToScreen(new Vector3(4, -1, 0)));
        var back = cam.screenToWorld(new Vector2(540 + 96, 960 + 96));
        Assert.Equal(4, back.X, 4);
        Assert.Equal(-1, back.Y, 4);
        // The point lies one unit above the camera. Screen space counts y upwards and gives 960 +
        // 96, while draw space counts it downwards and gives 960 - 96.
        Assert.Equal(new Vector2(540 + 96, 960 - 96), Vector2.Transform(new Vector2(4, -1), cam.worldToDrawMatrix));
        Assert.Equal(-10, cam.transform.position.Z);
        Assert.Same(cam, Camera.main);
    }

    /// <summary>
    /// Origin 0 fills from the left and 1 from the right: a quarter of 100 is 25 wide and starts at
    /// 0 or at 75.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Filled, 0, 0.25f, 0, 25, 0, 25)]
    [InlineData(ImageType.Filled, 1, 0.25f, 75, 25, 75, 25)]
    [InlineData(ImageType.Simple, 0, 1f, 0, 100, 0, 100)]
    public void an_image_fills_from_its_origin(ImageType type, int origin, float amount, float localFromLeft, float localWidth, float uvX, float uvWidth)
    {
        var canvas = screenCanvas();
        var img = image("bar", canvas.sceneObject, 0, 0, 100, 40);
        img.sprite = sprite("bar");
        img.type = type;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        host.step();
        var quad = drawn.Single(c => c.kind == DrawKind.Quad);
        // Local x is measured from the bar's centre, so its left edge is -50. The uv is cut by the
        // same share, which crops the picture instead of squeezing it.
        Assert.Equal(-50 + localFromLeft, quad.local.x, 3);
        Assert.Equal(localWidth, quad.local.width, 3);
        Assert.Equal(uvX, quad.uv.x, 3);
        Assert.Equal(uvWidth, quad.uv.width, 3);
    }

    [Fact]
    public void a_sliced_sprite_keeps_its_borders_and_stretches_the_middle()
    {
        host.spawn<Camera>("cam");
        var tex = new Texture("frame", 60, 60);
        var obj = new SceneObject("bar");
        var sr = obj.addComponent<SpriteRenderer>();
        // A border of 10 px at 10 px per unit is 1 unit wide, whatever size the sprite is drawn
        // at.
        sr.sprite = new Sprite("frame", tex, border: new Vector4(10, 10, 10, 10), pixelsPerUnit: 10);
        sr.drawMode = SpriteDrawMode.Sliced;
        sr.size = new Vector2(20, 6);
        host.step();
        var quads = drawn.Where(c => c.kind == DrawKind.Quad).ToList();
        Assert.Equal(9, quads.Count);
        // corners stay 1 x 1 units (10 px at 10 px per unit); the middle takes the rest
        Assert.Equal(new Rect(-10, -3, 1, 1), quads[0].local);
        // Index 4 is the middle of the 3 x 3 grid: 20 - 2 = 18 wide and 6 - 2 = 4 high, one unit
        // in from the lower left corner.
        Assert.Equal(new Rect(-9, -2, 18, 4), quads[4].local);
        // The height is negative because local y runs up while texture rows run down, so the lower
        // edge takes row 50 and the upper one row 10.
        Assert.Equal(new Rect(10, 50, 40, -40), quads[4].uv);
    }

    [Fact]
    public void text_runs_carry_their_tag_colours_and_the_frame_allocates_nothing_once_steady()
    {
        var canvas = screenCanvas();
        var label = rect("label", canvas.sceneObject, 0, 0, 600, 100).sceneObject.addComponent<Text>();
        label.text = "Remaining time: <color=#31C6D4>12</color>";
        label.color = new Color(1, 1, 1, 0.5f);
        host.step();
        var runs = drawn.Where(c => c.kind == DrawKind.Text).ToList();
        Assert.Equal(new[] { "Remaining time: ", "12" }, runs.Select(r => r.text));
        Assert.Equal(new Color(1, 1, 1, 0.5f), runs[0].color);
        // The tag replaces the label's colour but not its alpha, which stays 0.5.
        Assert.Equal("31C6D4", runs[1].color.toHtmlRgb());
        Assert.Equal(0.5f, runs[1].color.a, 3);

        for (var i = 0; i < 5; i++) image($"i{i}", canvas.sceneObject, i * 10, 0, 5, 5);
        backend.keep = null;
        // Buffers may still grow in the first frames after a change, so a few run before the
        // measurement.
        host.step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Drawing directly, not through host.step, keeps the rest of the frame out of the count,
        // which covers this thread alone.
        renderer.draw(host.runtime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
