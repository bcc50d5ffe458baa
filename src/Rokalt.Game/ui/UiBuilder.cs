using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// Short-hands for UI built in code. Rects are in design pixels from the top-left of the 1080 x 1920 frame (as a
/// layout is drawn), kept at that distance from the top, the middle or the bottom of a taller or shorter canvas.
/// </summary>
internal static class UiBuilder
{
    public const float top = 1f;
    public const float middle = 0.5f;
    public const float bottom = 0f;

    /// <summary>Places <paramref name="rt"/> at a design rect, anchored at the height <paramref name="anchorY"/> of its parent (1 top, 0 bottom).</summary>
    public static RectTransform place(RectTransform rt, Rect designRect, float anchorY = top)
    {
        rt.anchorMin = rt.anchorMax = new Vector2(0, anchorY);
        rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = new Vector2(designRect.x, -designRect.y + (1 - anchorY) * DesignFrame.height);
        rt.sizeDelta = designRect.size;
        return rt;
    }

    /// <summary>A child at a rect inside its parent's own rect, from the parent's top-left.</summary>
    public static RectTransform placeInParent(RectTransform rt, Rect local)
    {
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = new Vector2(local.x, -local.y);
        rt.sizeDelta = local.size;
        return rt;
    }

    public static SceneObject node(SceneObject parent, string name, Rect designRect, float anchorY = top)
    {
        var obj = SceneObject.createUi(name, parent);
        place(obj.rectTransform!, designRect, anchorY);
        return obj;
    }

    public static SceneObject stretched(SceneObject parent, string name)
    {
        var obj = SceneObject.createUi(name, parent);
        obj.rectTransform!.stretchToParent();
        return obj;
    }

    /// <summary>An image that only decorates: it lets the pointer through.</summary>
    public static Image image(SceneObject obj, Sprite? sprite, Color color)
    {
        var img = obj.addComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A capsule of <see cref="GameArt.load(GameArt.ui("pill"))"/> whose round ends fit the rect's height.</summary>
    public static Image pill(SceneObject obj, Color color, float height)
    {
        var img = image(obj, GameArt.load(GameArt.ui("pill")), color);
        img.type = ImageType.Sliced;
        img.pixelsPerUnitMultiplier = height / 2 / (ScreenArt.pillRadius - 1);
        return img;
    }

    public static Text label(SceneObject obj, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var t = obj.addComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.verticalOverflow = VerticalWrapMode.Overflow;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A full-screen backdrop: the gradient and a soft glow around <paramref name="glowCentre"/> (design pixels).</summary>
    public static void backdrop(SceneObject canvasRoot, Vector2 glowCentre)
    {
        image(stretched(canvasRoot, "Background"), GameArt.load(GameArt.wash("backdrop")), Color.white);
        var glow = node(canvasRoot, "Glow", new Rect(glowCentre.X - 600, glowCentre.Y - 600, 1200, 1200), middle);
        image(glow, GameArt.load(GameArt.wash("glow")), Color.white);
    }

    /// <summary>A raised capsule button with a bold caption: a darker base under the face, 12 pixels lower.</summary>
    public static Button button(SceneObject parent, string name, Rect designRect, string caption, Color face, Color baseColor, float anchorY = bottom) =>
        button<Button>(parent, name, designRect, caption, face, baseColor, anchorY);

    /// <summary>The raised capsule button with a button component of kind T; a <see cref="ButtonText"/> gets its label wired.</summary>
    public static T button<T>(SceneObject parent, string name, Rect designRect, string caption, Color face, Color baseColor, float anchorY = bottom) where T : Button, new()
    {
        var under = node(parent, name + " Base", new Rect(designRect.x, designRect.y + 12, designRect.width, designRect.height), anchorY);
        pill(under, baseColor, designRect.height);
        var obj = node(parent, name, designRect, anchorY);
        var img = pill(obj, face, designRect.height);
        img.raycastTarget = true;
        var b = obj.addComponent<T>();
        b.targetGraphic = img;
        var text = label(stretched(obj, "Label"), caption, designRect.height * 0.46f, Color.white, bold: true);
        if (b is ButtonText bt) bt.m_Text = text;
        return b;
    }

    /// <summary>
    /// The raised capsule button as one object (its base and face are children), so hiding the button hides all of
    /// it. A press on the face reaches the button on the object.
    /// </summary>
    public static T buttonGroup<T>(SceneObject parent, string name, Rect designRect, string caption, Color face, Color baseColor, float anchorY = bottom) where T : Button, new()
    {
        var obj = node(parent, name, designRect, anchorY);
        var h = designRect.height;
        var under = SceneObject.createUi("Base", obj);
        placeInParent(under.rectTransform!, new Rect(0, 12, designRect.width, h));
        pill(under, baseColor, h);
        var faceObj = SceneObject.createUi("Face", obj);
        placeInParent(faceObj.rectTransform!, new Rect(0, 0, designRect.width, h));
        var img = pill(faceObj, face, h);
        img.raycastTarget = true;
        var b = obj.addComponent<T>();
        b.targetGraphic = img;
        var text = label(stretched(faceObj, "Label"), caption, h * 0.46f, Color.white, bold: true);
        if (b is ButtonText bt) bt.m_Text = text;
        return b;
    }

    /// <summary>A framed popup window at a design rect: the window takes its own touches, so they never reach the background.</summary>
    public static SceneObject popupWindow(SceneObject popupRoot, Rect designRect)
    {
        var window = node(popupRoot, "Window", designRect, middle);
        var frame = image(window, GameArt.load(GameArt.ui("window")), Color.white);
        frame.type = ImageType.Sliced;
        frame.raycastTarget = true;
        return window;
    }

    /// <summary>A popup's gold title over a divider, at the top of a window starting at <paramref name="windowTop"/>.</summary>
    public static Text popupTitle(SceneObject popupRoot, float windowTop, string title)
    {
        var text = label(node(popupRoot, "Title", new Rect(140, windowTop + 56, 800, 90), middle), title, 62, GamePalette.accent, bold: true);
        image(node(popupRoot, "Divider", new Rect(230, windowTop + 166, 620, 3), middle), null, GamePalette.divider);
        image(node(popupRoot, "DividerGem", new Rect(526, windowTop + 153.5f, 28, 28), middle), GameArt.load(GameArt.ui("divider-gem")), GamePalette.windowRim);
        return text;
    }

    /// <summary>The scene's camera: it clears to the backdrop's darkest colour behind the canvases.</summary>
    public static Camera camera()
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>();
        cam.backgroundColor = GamePalette.screenBottom;
        return cam;
    }
}
