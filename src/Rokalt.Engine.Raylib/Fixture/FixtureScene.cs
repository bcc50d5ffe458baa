/*
 * Builds a fixed test picture and holds the list of points and colours that a correct drawing of
 * it must show. build makes the camera and world sprite, then the canvas parts, using place and
 * image to turn design rectangles into anchored UI and list for the scrolling part. Parts and
 * probes share the colour fields, but the probe positions are worked out by hand from the
 * rectangles in build, so moving or resizing a part means moving its probes too.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// A small scene that shows the drawing path end to end: a world sprite, a flat image, a nine-sliced frame, a
/// label, a masked scrolling list longer than its viewport, a button, a filled bar and a grey image. The desktop
/// shows it until the game has scenes; the windowed check reads its pixels at <see cref="probes"/>.
/// Placement is in design pixels from the top-left, so the probes read like the layout.
/// </summary>
public static class FixtureScene
{
    /// <summary>
    /// The colours must stay declared above probes: static initialisers run in textual order, and a
    /// colour declared below would still be all zeros when the probes copy it.
    /// </summary>
    public static readonly Color32 background = new(30, 36, 48);
    public static readonly Color32 red = new(224, 64, 64);
    public static readonly Color32 frameFill = new(58, 123, 213);
    public static readonly Color32 panel = new(42, 49, 64);
    public static readonly Color32 green = new(76, 175, 80);
    public static readonly Color32 amber = new(255, 179, 0);
    public static readonly Color32 purple = new(126, 87, 194);
    public static readonly Color32 cyan = new(0, 188, 212);
    public static readonly Color32 barBack = new(70, 70, 80);
    public static readonly Color32 yellow = new(250, 220, 60);

    /// <summary>The masked list's viewport, design pixels from the top-left.</summary>
    public static readonly Rect listViewport = new(80, 640, 920, 600);

    /// <summary>
    /// Points are chosen where a fault changes the colour. The frame starts at x 600 with an 8 px
    /// white edge, so 606 hits the edge, and (601, 161) lies outside its 16 px corner arc. List
    /// rows are 110 high with gaps of 10 from y 640: 695 and 815 are the middles of the first two,
    /// 755 is in the gap. At y 1270, below the viewport's end at 1240, the sixth row would show if
    /// the mask failed.
    /// </summary>
    public static IReadOnlyList<FixtureProbe> probes { get; } = new[]
    {
        new FixtureProbe("background, top-left corner", new Vector2(20, 20), background),
        new FixtureProbe("background between image and frame", new Vector2(540, 280), background),
        new FixtureProbe("flat red image", new Vector2(280, 280), red),
        new FixtureProbe("sliced frame middle", new Vector2(800, 280), frameFill),
        new FixtureProbe("sliced frame border", new Vector2(606, 280), new Color32(255, 255, 255), 40),
        new FixtureProbe("outside the frame's rounded corner", new Vector2(601, 161), background),
        new FixtureProbe("first list row", new Vector2(540, 695), green),
        new FixtureProbe("second list row", new Vector2(150, 815), amber),
        new FixtureProbe("gap between rows shows the panel", new Vector2(540, 755), panel),
        new FixtureProbe("below the mask (the list goes on there)", new Vector2(540, 1270), background),
        new FixtureProbe("left of the mask", new Vector2(60, 700), background),
        new FixtureProbe("button", new Vector2(360, 1470), purple),
        new FixtureProbe("bar filled part", new Vector2(300, 1640), cyan),
        new FixtureProbe("bar empty part", new Vector2(900, 1640), barBack),
        new FixtureProbe("grey image", new Vector2(160, 1790), new Color32(110, 110, 110), 30),
        new FixtureProbe("world sprite", new Vector2(860, 1790), yellow),
    };

    /// <summary>Builds the scene into the current runtime; returns the list's scroll view.</summary>
    public static ScrollRect build()
    {
        var runtime = Runtime.current;
        return runtime.build(() =>
        {
            var camObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
            var cam = camObj.addComponent<Camera>();
            cam.orthographicSize = 9.6f;
            cam.backgroundColor = background;

            // a world sprite: 100 px per unit, the camera shows 19.2 units top to bottom
            var square = new SpriteRecipe("fixture-square", 100, 100)
                .fill(Shape.roundedRect(new Rect(4, 4, 92, 92), 18), (Color)yellow)
                .toSprite();
            var spriteObj = new SceneObject("World Sprite");
            // At 100 px per unit from the screen centre (540, 960), this lands at design point
            // (860, 1790), where the probe looks for it.
            spriteObj.transform.localPosition = new Vector3(3.2f, -8.3f, 0);
            spriteObj.addComponent<SpriteRenderer>().sprite = square;

            var canvas = Canvas.createScreen("Fixture Canvas");
            var root = canvas.sceneObject;

            image(root, "Image", new Rect(80, 160, 400, 240), red);

            var frameSprite = new SpriteRecipe("fixture-frame", 64, 64) { border = new Vector4(20, 20, 20, 20) }
                .fill(Shape.roundedRect(new Rect(0, 0, 64, 64), 16), Color.white)
                .fill(Shape.roundedRect(new Rect(8, 8, 48, 48), 10), (Color)frameFill)
                .toSprite();
            // White leaves the sprite's own colours unchanged; the button below does the reverse,
            // tinting a white sprite purple.
            var frame = image(root, "Sliced Frame", new Rect(600, 160, 400, 240), Color.white);
            frame.sprite = frameSprite;
            frame.type = ImageType.Sliced;

            var title = place(root, new Rect(80, 440, 920, 140), "Title").addComponent<Text>();
            title.text = "Rokalt <color=#FFB300>fixture</color>";
            title.fontSize = 72;
            title.alignment = TextAnchor.MiddleCenter;
            title.color = Color.white;

            var scroll = list(root);

            var buttonSprite = new SpriteRecipe("fixture-button", 96, 96) { border = new Vector4(40, 40, 40, 40) }
                .shadow(Shape.roundedRect(new Rect(6, 8, 84, 84), 30), new Vector2(0, 3), 4, new Color(0, 0, 0, 0.5f))
                .fill(Shape.roundedRect(new Rect(6, 6, 84, 84), 30), Color.white)
                .toSprite();
            var button = image(root, "Button", new Rect(340, 1400, 400, 140), purple);
            button.sprite = buttonSprite;
            button.type = ImageType.Sliced;
            var b = button.sceneObject.addComponent<Button>();
            var label = place(button.sceneObject, new Rect(0, 0, 400, 140), "Label").addComponent<Text>();
            label.text = "<b>Press</b>";
            label.fontSize = 56;
            label.alignment = TextAnchor.MiddleCenter;
            label.rectTransform!.stretchToParent();
            var presses = 0;
            // The count lives in this closure, so each build starts again at zero and the first
            // press shows 1.
            b.onClick.addListener(() => label.text = $"<b>Pressed {++presses}</b>");

            image(root, "Bar Back", new Rect(80, 1610, 920, 60), barBack);
            // Same rectangle as the back and created after it, so it covers it. 0.6 of 920 is 552,
            // which ends the fill at x 632, between the probes at 300 and 900.
            var fill = image(root, "Bar Fill", new Rect(80, 1610, 920, 60), cyan);
            fill.type = ImageType.Filled;
            fill.fillAmount = 0.6f;

            var grey = image(root, "Grey Image", new Rect(80, 1720, 160, 140), Color.white);
            // The sprite is red, about 230 in its red channel, while the probe expects 110 within
            // 30, so it fails if the grey material is not applied.
            grey.sprite = new SpriteRecipe("fixture-grey", 32, 32).fill(Shape.rect(new Rect(0, 0, 32, 32)), new Color(0.9f, 0.2f, 0.25f)).toSprite();
            grey.material = Material.Grey;
            return scroll;
        });
    }

    /// <summary>
    /// Builds the viewport, which carries the mask and the scroll view, and a content part that
    /// grows with its rows. Twelve rows of 110 and eleven gaps of 10 make 1430 px against a
    /// viewport of 600, leaving 830 to scroll.
    /// </summary>
    static ScrollRect list(SceneObject root)
    {
        var viewport = image(root, "List Viewport", listViewport, panel);
        viewport.sceneObject.addComponent<RectMask>();
        var scroll = viewport.sceneObject.addComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = SceneObject.createUi("Content", viewport.sceneObject).rectTransform!;
        // Anchors and pivot sit on the viewport's top edge, so the content grows downwards and the
        // first row starts at the top.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        // With the anchors spread across the width, 0 means exactly as wide as the viewport; the
        // height comes from the size fitter below.
        content.sizeDelta = new Vector2(0, 0);
        var group = content.sceneObject.addComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.padding = new RectOffset(0, 0, 0, 0);
        // Rows keep their preferred 110 px, which the list probes count on.
        group.childForceExpandHeight = false;
        content.sceneObject.addComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;
        for (var i = 0; i < 12; i++)
        {
            var row = SceneObject.createUi($"Row {i}", content.sceneObject);
            row.addComponent<LayoutElement>().preferredHeight = 110;
            var img = row.addComponent<Image>();
            img.color = i % 2 == 0 ? green : amber;
            var t = SceneObject.createUi("Label", row).addComponent<Text>();
            t.rectTransform!.stretchToParent();
            // Keeps the left 200 px of the row free of text, so the second-row probe, 70 px in,
            // reads plain amber.
            t.rectTransform.offsetMin = new Vector2(200, 0);
            t.text = $"Row {i + 1}";
            t.fontSize = 44;
            t.alignment = TextAnchor.MiddleLeft;
            t.color = new Color(0.1f, 0.1f, 0.12f);
        }
        return scroll;
    }

    /// <summary>
    /// Without a sprite the image is a flat rectangle of the colour; it is returned so that callers
    /// can add a sprite, type or material.
    /// </summary>
    static Image image(SceneObject parent, string name, Rect designRect, Color color)
    {
        var img = place(parent, designRect, name).addComponent<Image>();
        img.color = color;
        return img;
    }

    /// <summary>A UI part anchored top-left, so a design rect (from the parent's top-left, y down) reads as written.</summary>
    public static SceneObject place(SceneObject parent, Rect r, string name = "Part")
    {
        var rt = SceneObject.createUi(name, parent).rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 1);
        // UI y points up while design y points down, hence the minus: the button at (340, 1400)
        // gets (340, -1400).
        rt.anchoredPosition = new Vector2(r.x, -r.y);
        // Both anchors are one point, so sizeDelta is the full size here, not a difference from
        // the parent's.
        rt.sizeDelta = r.size;
        return rt.sceneObject;
    }
}
