using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// The attribute row built in code: the name on the left and the value on the right of a soft plate, and the
/// description line under them (hidden until asked for). The row is pivoted at its top-left, so callers stack rows
/// by their heights.
/// </summary>
public static class ILvAttributeTemplate
{
    public const float nameSize = 34;
    public const float descriptionSize = 28;

    public static ILvAttribute create(SceneObject parent, string name, float width, float height = 70, float descriptionHeight = 44)
    {
        var obj = SceneObject.createUi(name, parent);
        var rt = obj.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 1);
        rt.sizeDelta = new Vector2(width, height);
        var row = obj.addComponent<ILvAttribute>();
        row.heightPlain = height;
        row.heightWithDescription = height + descriptionHeight;

        var plate = UiBuilder.stretched(obj, "Plate");
        plate.rectTransform!.offsetMin = new Vector2(0, 4);
        plate.rectTransform.offsetMax = new Vector2(0, -4);
        UiBuilder.pill(plate, GamePalette.windowBottom, 36).type = ImageType.Sliced;

        var line = new Rect(24, 0, width - 48, height);
        row.textName = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("TextName", obj).rectTransform!, line).sceneObject,
            "", nameSize, GamePalette.screenText, TextAnchor.MiddleLeft);
        row.textValue = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("TextValue", obj).rectTransform!, line).sceneObject,
            "", nameSize, GamePalette.accent, TextAnchor.MiddleRight, bold: true);
        var description = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("TextDescription", obj).rectTransform!,
            new Rect(24, height - 10, width - 48, descriptionHeight)).sceneObject, "", descriptionSize, GamePalette.screenTextMuted, TextAnchor.UpperLeft);
        row.textDescription = description;
        description.sceneObject.setActive(false);
        return row;
    }
}
