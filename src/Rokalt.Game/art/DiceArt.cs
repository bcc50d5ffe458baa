/*
 * Draws a die face as layers from back to front: shadow, side, lit top, then the pips, whose
 * places come from a grid table.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>Dice faces 1 to 6: an ivory rounded face with dark pips, the single pip red as on classic dice.</summary>
internal static class DiceArt
{
    public const int size = 112;

    public static SpriteRecipe face(int value, string name)
    {
        var k = new ArtCanvas(name, size, size, line: 5f);
        // The side ends at 104 and the top at 94, so 10 pixels of side show below and give the die
        // its thickness.
        var sideShape = Shape.roundedRect(new Rect(10, 14, 92, 90), 22);
        var top = Shape.roundedRect(new Rect(10, 8, 92, 86), 22);
        k.dropShadow(sideShape, drop: 3, blur: 4);
        k.flatBody(sideShape, GamePalette.dark(GamePalette.bone, 0.25f));
        k.fill(top, k.radial(new Vector2(44, 36), 80, GamePalette.white, GamePalette.bone));
        k.shine(top, 0.8f);
        var c = new Vector2(56, 51);
        const float d = 23;
        foreach (var (x, y) in pips(value))
        {
            var p = c + new Vector2(x, y) * d;
            var r = value == 1 ? 13f : 9.5f;
            // A pale disc 1.5 lower, mostly covered by the pip, leaves a light rim beneath it.
            k.fill(Shape.circle(p + new Vector2(0, 1.5f), r), GamePalette.white);
            k.fill(Shape.circle(p, r), value == 1 ? GamePalette.buttonRed : GamePalette.outline);
        }
        return k.done();
    }

    /// <summary>
    /// Grid steps from the centre, y down; other values clamp, so 9 gives the six.
    /// </summary>
    static IEnumerable<(int x, int y)> pips(int value) => Math.Clamp(value, 1, 6) switch
    {
        1 => [(0, 0)],
        2 => [(-1, -1), (1, 1)],
        3 => [(-1, -1), (0, 0), (1, 1)],
        4 => [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        5 => [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        _ => [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
    };
}
