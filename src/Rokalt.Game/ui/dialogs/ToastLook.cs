using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// The look every toast shares, chosen to read over any background: an opaque near-black face inside a white rim
/// (the rim stands out on dark boards, the face on light tiles) and bold light text.
/// </summary>
internal static class ToastLook
{
    /// <summary>Design pixels of white around the face.</summary>
    public const float rimWidth = 6;

    public static readonly Color face = GamePalette.outline;
    public static readonly Color rim = GamePalette.white;

    /// <summary>
    /// Dresses the rect <paramref name="obj"/> as a toast: the rim, the face inset by <see cref="rimWidth"/>, and a
    /// bold label inset by <paramref name="padding"/>, which it answers. Corners are rounded for a panel
    /// <paramref name="roundHeight"/> high, so a taller panel keeps them and reads as a rounded box.
    /// </summary>
    public static Text dress(SceneObject obj, float roundHeight, Vector2 padding, float fontSize, Color textColor)
    {
        UiBuilder.pill(UiBuilder.stretched(obj, "Rim"), rim, roundHeight);
        var faceObj = inset(obj, "Face", new Vector2(rimWidth, rimWidth));
        UiBuilder.pill(faceObj, face, roundHeight - 2 * rimWidth);
        return UiBuilder.label(inset(obj, "Text", padding), "", fontSize, textColor, bold: true);
    }

    static SceneObject inset(SceneObject parent, string name, Vector2 by)
    {
        var obj = UiBuilder.stretched(parent, name);
        obj.rectTransform!.offsetMin = by;
        obj.rectTransform.offsetMax = -by;
        return obj;
    }
}
