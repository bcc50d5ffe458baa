/*
 * Assembles a counter's object from child nodes sized by the rectangle's height, and adds the
 * counter component last, because its awake looks for the Button on the same object.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>Builds a counter in code: a dark capsule (the button), the icon over its left end, the number, and a plus for counters whose tap gets more.</summary>
internal static class UiResourceView
{
    /// <summary>
    /// The icon's transform goes out to the caller, since T need not have a field for it.
    /// </summary>
    public static T build<T>(SceneObject parent, Rect designRect, Sprite? icon, bool withPlus, out Transform iconPoint) where T : UiResource<T>, new()
    {
        var h = designRect.height;
        var w = designRect.width;
        var obj = UiBuilder.node(parent, typeof(T).Name, designRect);
        var back = UiBuilder.pill(obj, GamePalette.screenPanel, h);
        back.raycastTarget = true;
        obj.addComponent<Button>().targetGraphic = back;

        var iconObj = SceneObject.createUi("Icon", obj);
        // Larger than the capsule: at h = 60 the icon is 92 square and overhangs by 16 above and
        // below.
        UiBuilder.placeInParent(iconObj.rectTransform!, new Rect(-22, -16, h + 32, h + 32));
        UiBuilder.image(iconObj, icon, Color.white).preserveAspect = true;
        iconPoint = iconObj.transform;

        // Room kept right of the number: for w = 200, h = 60 the plus takes 54, leaving 86 for the
        // text.
        var right = withPlus ? h * 0.9f : h * 0.3f;
        var value = SceneObject.createUi("Value", obj);
        UiBuilder.placeInParent(value.rectTransform!, new Rect(h, 0, w - h - right, h));
        var text = UiBuilder.label(value, "", h * 0.52f, GamePalette.screenText, bold: true);

        if (withPlus)
        {
            var plus = SceneObject.createUi("Plus", obj);
            UiBuilder.placeInParent(plus.rectTransform!, new Rect(w - h * 0.82f, h * 0.14f, h * 0.72f, h * 0.72f));
            UiBuilder.image(plus, GameArt.load(GameArt.ui("plus")), Color.white);
        }

        var counter = obj.addComponent<T>();
        counter.textValue = text;
        return counter;
    }
}
