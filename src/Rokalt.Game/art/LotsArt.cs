/*
 * Draws the back of a lot from the slip outwards: the paper, its inner frame, the band, the seal
 * and two small ornaments, each covering what lies beneath. The entries method lists it under its
 * resource path and bakes it only when the entry's function is called.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>The drawing lots' face-down lot: a paper slip with a red band and a gold seal, standing upright.</summary>
public static class LotsArt
{
    public const int width = 176, height = 272;

    public static string lot => ResourcePath.join([GameArt.root, "lots", "lot"]) ?? throw new ArgumentException("the lot's art path is not a plain name");

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(lot, width, height, () => lotRecipe(lot).toSprite());
    }

    static SpriteRecipe lotRecipe(string name)
    {
        var k = new ArtCanvas(name, width, height, line: 5f);
        var slip = Shape.roundedRect(new Rect(14, 10, 148, 248), 22);
        k.dropShadow(slip);
        k.body(slip, GamePalette.paper, shade: true);
        k.edge(Shape.roundedRect(new Rect(28, 24, 120, 214), 14), 3, GamePalette.panelEdge);
        var centre = new Vector2(88, 128);
        // Cutting the band with the slip keeps it inside the paper's outline. It spans y 104 to
        // 152, and the darker strip below takes its last 8 pixels.
        k.fill(intersect(Shape.rect(new Rect(14, centre.Y - 24, 148, 48)), slip), GamePalette.buttonRed);
        k.fill(intersect(Shape.rect(new Rect(14, centre.Y + 16, 148, 8)), slip), GamePalette.dark(GamePalette.buttonRed, 0.25f));
        var seal = Shape.circle(centre, 40);
        k.body(seal, GamePalette.gold, gloss: true);
        k.fill(Shape.star(centre, 5, 24, 11), GamePalette.goldDeep);
        // The ornaments lie 76 pixels above and below the centre.
        foreach (var y in new[] { 52f, 204f })
            k.fill(box(new Vector2(centre.X, y), new Vector2(16, 16), 3, 45), GamePalette.panelEdge);
        return k.done();
    }
}
