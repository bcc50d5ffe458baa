/*
 * Builds the fallback templates that DamageNumberDirector takes for styles nobody set. Each
 * property passes its look to get, which asks the running engine's resources for the template
 * under the style's key and supplies a factory to make it if it is not registered yet. The styles
 * differ only in colour and size.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>The stand-in looks of the floating numbers, registered as templates once per running engine.</summary>
public static class DamageNumberStyles
{
    public const string folder = "damagenumbers";

    // sizes in world units: a battle fills about 9 units across, its figures stand about 1.5 tall
    public static Template normal => get("normal", new Color(1f, 1f, 1f, 1f), 0.8f, FontStyle.Bold);
    public static Template critical => get("critical", new Color(1f, 0.78f, 0.1f, 1f), 1.15f, FontStyle.Bold);
    public static Template gold => get("gold", new Color(1f, 0.86f, 0.2f, 1f), 0.7f, FontStyle.Bold);
    public static Template energy => get("energy", new Color(0.4f, 0.8f, 1f, 1f), 0.7f, FontStyle.Bold);
    public static Template bossSkill => get("bossSkill", new Color(1f, 0.35f, 0.3f, 1f), 0.85f, FontStyle.Bold);
    public static Template battleText => get("battleText", Color.white, 0.7f, FontStyle.Bold);

    static Template get(string style, Color color, float size, FontStyle fontStyle)
    {
        return Runtime.current.resources.templateOrRegister(folder + "/" + style, () =>
        {
            var obj = new SceneObject("DamageNumber " + style);
            var label = obj.addComponent<WorldText>();
            label.fontSize = size;
            label.fontStyle = fontStyle;
            label.color = color;
            label.sortingOrder = 100;
            // The outline grows with the font: size 0.8 gives 0.056, size 1.15 gives 0.0805.
            label.outlineWidth = size * 0.07f;
            var number = obj.addComponent<DamageNumber>();
            number.label = label;
            // Needed besides label.color, because DamageNumber.show overwrites the label with this
            // stored colour, which is white by default. The label is assigned first so the setter
            // reaches it too.
            number.color = color;
            return obj;
        });
    }
}
