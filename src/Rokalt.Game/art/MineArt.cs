using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The mine's pieces, 128 pixels square: the soil block that covers a cell, the dug hole under it, the pickaxe of
/// the dig counter, and one treasure piece per grade (a faceted slab in the grade's colour, so a shape of several
/// pieces reads as one find).
/// </summary>
public static class MineArt
{
    public const int size = 128;

    static readonly Color soil = new(0.62f, 0.43f, 0.27f, 1f);
    static readonly Color soilTop = new(0.74f, 0.55f, 0.36f, 1f);
    static readonly Color hole = new(0.22f, 0.15f, 0.12f, 1f);

    public static string cover => path("cover");
    public static string hollow => path("hole");
    public static string pickaxe => path("pickaxe");
    public static string piece(Grade grade) => path("pieces", grade.ToString());

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return entry(cover, coverRecipe);
        yield return entry(hollow, holeRecipe);
        yield return entry(pickaxe, pickaxeRecipe);
        foreach (var grade in Enum.GetValues<Grade>().Where(g => g != Grade.None))
        {
            var g = grade;
            yield return entry(piece(g), n => pieceRecipe(g, n));
        }
    }

    static ArtEntry entry(string p, Func<string, SpriteRecipe> make) => new(p, size, size, () => make(p).toSprite());

    static string path(params string[] parts) =>
        ResourcePath.join([GameArt.root, "mine", .. parts]) ?? throw new ArgumentException("a mine art path part is not a plain name");

    static SpriteRecipe coverRecipe(string name)
    {
        var k = new ArtCanvas(name, size, size, line: 4f);
        var block = Shape.roundedRect(new Rect(8, 8, 112, 112), 20);
        k.body(block, soil);
        // a lighter crust on top and a few stones pressed in: soil to dig, not a button
        k.fill(intersect(block, Shape.roundedRect(new Rect(8, 8, 112, 34), 20)), soilTop);
        k.fill(ellipse(new Vector2(40, 66), 11, 8), GamePalette.dark(soil, 0.25f));
        k.fill(ellipse(new Vector2(86, 84), 9, 6), GamePalette.dark(soil, 0.25f));
        k.fill(ellipse(new Vector2(70, 56), 6, 4), GamePalette.light(soil, 0.3f));
        k.fill(ellipse(new Vector2(36, 96), 5, 4), GamePalette.light(soil, 0.3f));
        k.fill(Shape.line(new Vector2(74, 28), new Vector2(92, 44), 3), GamePalette.dark(soilTop, 0.3f));
        k.shine(block, 0.6f);
        return k.done();
    }

    static SpriteRecipe holeRecipe(string name)
    {
        var k = new ArtCanvas(name, size, size, line: 3f);
        var well = Shape.roundedRect(new Rect(8, 8, 112, 112), 20);
        k.flatBody(well, hole);
        // shaded from the top edge, as a pit is
        k.fill(intersect(well, Shape.roundedRect(new Rect(8, 8, 112, 22), 20)), GamePalette.dark(hole, 0.4f));
        k.fill(ellipse(new Vector2(44, 88), 7, 4), GamePalette.light(hole, 0.12f));
        k.fill(ellipse(new Vector2(90, 70), 5, 3), GamePalette.light(hole, 0.12f));
        return k.done();
    }

    static SpriteRecipe pickaxeRecipe(string name)
    {
        var k = new ArtCanvas(name, size, size, line: 4f);
        var handle = Shape.line(new Vector2(36, 104), new Vector2(90, 38), 13);
        var head = subtract(Shape.circle(new Vector2(84, 78), 62), Shape.circle(new Vector2(94, 90), 56));
        var blade = intersect(head, Shape.roundedRect(new Rect(18, 12, 104, 56), 10));
        k.dropShadow(union(handle, blade));
        k.body(handle, GamePalette.wood, shade: false);
        k.body(blade, GamePalette.steel, gloss: true);
        k.body(box(new Vector2(88, 36), new Vector2(22, 18), 4, -40), GamePalette.dark(GamePalette.wood, 0.2f), shade: false);
        return k.done();
    }

    // drawn inside the cover's outline, corners included, so no colour shows round a covered cell
    static SpriteRecipe pieceRecipe(Grade grade, string name)
    {
        var col = GamePalette.grade(grade);
        var k = new ArtCanvas(name, size, size, line: 4f);
        var slab = Shape.roundedRect(new Rect(14, 14, 100, 100), 18);
        k.body(slab, col);
        var table = Shape.roundedRect(new Rect(34, 32, 60, 60), 12);
        k.fill(poly(14, 34, 34, 32, 34, 92, 14, 96), GamePalette.light(col, 0.3f));
        k.fill(poly(114, 34, 94, 32, 94, 92, 114, 96), GamePalette.dark(col, 0.2f));
        k.fill(table, k.litFrom(table, GamePalette.light(col, 0.25f), 0.4f));
        k.fill(Shape.star(new Vector2(82, 44), 4, 11, 3f), GamePalette.white.withAlpha(0.9f));
        k.shine(slab);
        return k.done();
    }
}
