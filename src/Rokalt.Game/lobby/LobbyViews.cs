using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The pieces the growth screens share, built in code: the relic tile, the card bar, buttons, tap areas and scroll views.</summary>
internal static class LobbyViews
{
    public static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>A relic's picture in its grade's frame; the icon image is returned for the view to fill.</summary>
    public static Image tile(SceneObject parent, string name, Rect local, Grade grade, out SceneObject root)
    {
        root = child(parent, name, local);
        UiBuilder.image(root, GameArt.load(GameArt.frame(grade == Grade.None ? Grade.Common : grade)), Color.white);
        var inset = local.width * 0.16f;
        var icon = UiBuilder.image(child(root, "Icon", new Rect(inset, inset, local.width - 2 * inset, local.height - 2 * inset)), null, Color.white);
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>A bar of saved cards against the next level's cost, with its label on top.</summary>
    public static SliderText cardBar(SceneObject parent, string name, Rect local)
    {
        var bar = child(parent, name, local);
        UiBuilder.pill(bar, GamePalette.barBack, local.height);
        // stretched, so the slider's anchors set its width
        var fillArea = UiBuilder.stretched(bar, "Fill");
        UiBuilder.pill(fillArea, GamePalette.leaf, local.height);
        var slider = bar.addComponent<Slider>();
        slider.fillRect = fillArea.rectTransform;
        slider.interactable = false;
        slider.transition = SelectionTransition.None;
        var label = UiBuilder.label(child(bar, "Label", new Rect(0, 0, local.width, local.height)), "", local.height * 0.72f, Color.white, bold: true);
        var view = bar.addComponent<SliderText>();
        view.slider = slider;
        view.textProgress = label;
        return view;
    }

    /// <summary>A marker image, hidden until its view shows it.</summary>
    public static SceneObject marker(SceneObject parent, string name, Rect local, Sprite? sprite, Color color)
    {
        var obj = child(parent, name, local);
        UiBuilder.image(obj, sprite, color).preserveAspect = true;
        obj.setActive(false);
        return obj;
    }

    /// <summary>A raised capsule button (one object) with a click action.</summary>
    public static ButtonText button(SceneObject parent, string name, Rect local, string caption, Color face, Color baseColor, Action onClick)
    {
        var obj = child(parent, name + "Holder", local);
        var b = UiBuilder.buttonGroup<ButtonText>(obj, name, new Rect(0, 0, local.width, local.height), caption, face, baseColor, UiBuilder.top);
        UiBuilder.placeInParent(b.rectTransform!, new Rect(0, 0, local.width, local.height));
        b.onClick.addListener(onClick);
        return b;
    }

    /// <summary>A transparent hit area over a rect that runs the action on a tap.</summary>
    public static Button tapArea(SceneObject obj, Action onClick)
    {
        var img = UiBuilder.image(obj, null, Color.white.withAlpha(0));
        img.raycastTarget = true;
        var b = obj.addComponent<Button>();
        b.targetGraphic = img;
        b.transition = SelectionTransition.None;
        b.onClick.addListener(onClick);
        return b;
    }

    /// <summary>A vertical scroll view at a rect with a content of the given height (at least the view's).</summary>
    public static SceneObject scrollView(SceneObject parent, string name, Rect local, float contentHeight, out SceneObject content)
    {
        var view = child(parent, name, local);
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        view.addComponent<RectMask>();
        content = SceneObject.createUi("Content", view);
        UiBuilder.placeInParent(content.rectTransform!, new Rect(0, 0, local.width, Math.Max(contentHeight, local.height)));
        var scroll = view.addComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        scroll.vertical = true;
        return view;
    }
}
