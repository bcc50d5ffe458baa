using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The treasure chest's screen: the wooden chest shut (gold bands and a lock plate) and open (the lid thrown back
/// over a golden glow inside), and the soft golden rays that burst behind it as it opens.
/// </summary>
public static class TreasureArt
{
    public const int chestWidth = 256, chestHeight = 240;
    public const int raysSize = 256;

    public static string chestClosed => path("chest-closed");
    public static string chestOpen => path("chest-open");
    public static string rays => path("rays");

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(chestClosed, chestWidth, chestHeight, () => closedRecipe(chestClosed).toSprite());
        yield return new ArtEntry(chestOpen, chestWidth, chestHeight, () => openRecipe(chestOpen).toSprite());
        yield return new ArtEntry(rays, raysSize, raysSize, () => raysRecipe(rays).toSprite());
    }

    static string path(string name) =>
        ResourcePath.join([GameArt.root, "events", "treasure", name]) ?? throw new ArgumentException("a treasure art path part is not a plain name");

    // the box stands on the same place in both looks, so the chest does not jump as it opens
    static readonly Rect boxRect = new(28, 118, 200, 100);

    static void box(ArtCanvas k)
    {
        var body = Shape.roundedRect(boxRect, 10);
        k.body(body, GamePalette.wood);
        // planks and the gold bands round the box
        for (var i = 1; i <= 2; i++) k.fill(Shape.rect(new Rect(boxRect.x + 6, boxRect.y + i * 33, boxRect.width - 12, 3)), GamePalette.dark(GamePalette.wood, 0.25f));
        foreach (var x in new[] { boxRect.x + 22, boxRect.xMax - 40 })
            k.body(Shape.rect(new Rect(x, boxRect.y, 18, boxRect.height)), GamePalette.gold, shade: false);
    }

    static SpriteRecipe closedRecipe(string name)
    {
        var k = new ArtCanvas(name, chestWidth, chestHeight, line: 5f);
        var lid = Shape.roundedRect(new Rect(22, 48, 212, 80), 34);
        k.dropShadow(union(Shape.roundedRect(boxRect, 10), lid), drop: 5, blur: 5);
        box(k);
        k.body(lid, GamePalette.light(GamePalette.wood, 0.15f), gloss: true);
        foreach (var x in new[] { boxRect.x + 22, boxRect.xMax - 40 })
            k.body(intersect(lid, Shape.rect(new Rect(x, 40, 18, 100))), GamePalette.gold, shade: false);
        k.fill(Shape.rect(new Rect(22, 116, 212, 10)), GamePalette.goldDeep);
        // the lock plate over the seam
        var plate = Shape.roundedRect(new Rect(106, 100, 44, 52), 8);
        k.body(plate, GamePalette.gold, gloss: true);
        k.ink(union(Shape.circle(new Vector2(128, 120), 6), ArtShapes.box(new Vector2(128, 132), new Vector2(5, 14), 2)));
        return k.done();
    }

    static SpriteRecipe openRecipe(string name)
    {
        var k = new ArtCanvas(name, chestWidth, chestHeight, line: 5f);
        // the lid thrown back: its inside shows, darker, above the box
        var lid = Shape.roundedRect(new Rect(30, 20, 196, 74), 28);
        k.dropShadow(union(Shape.roundedRect(boxRect, 10), lid), drop: 5, blur: 5);
        k.body(lid, GamePalette.dark(GamePalette.wood, 0.3f), shade: false);
        k.fill(Shape.roundedRect(new Rect(44, 32, 168, 50), 20), GamePalette.dark(GamePalette.wood, 0.5f));
        foreach (var x in new[] { boxRect.x + 24, boxRect.xMax - 42 })
            k.body(intersect(lid, Shape.rect(new Rect(x, 10, 18, 100))), GamePalette.goldDeep, shade: false);
        box(k);
        // the mouth of the box, lit from the treasure inside
        var rim = Shape.roundedRect(new Rect(22, 104, 212, 30), 12);
        k.body(rim, GamePalette.light(GamePalette.wood, 0.1f), shade: false);
        var hollow = Shape.roundedRect(new Rect(36, 110, 184, 18), 8);
        k.fill(hollow, k.radial(new Vector2(128, 119), 96, GamePalette.light(GamePalette.gold, 0.7f), GamePalette.goldDeep));
        var plate = Shape.roundedRect(new Rect(108, 134, 40, 30), 8);
        k.body(plate, GamePalette.gold, gloss: true);
        // glints rising out of the chest
        k.line = 3f;
        foreach (var (x, y, r) in new[] { (92f, 86f, 11f), (164f, 80f, 9f), (128f, 70f, 13f) })
            k.body(Shape.star(new Vector2(x, y), 4, r, r * 0.32f), GamePalette.white, shade: false);
        return k.done();
    }

    // drawn solid, shown half see-through by the screen
    static SpriteRecipe raysRecipe(string name)
    {
        var k = new ArtCanvas(name, raysSize, raysSize, line: 0f);
        var c = new Vector2(raysSize / 2f, raysSize / 2f);
        k.fill(Shape.star(c, 12, 124, 30), k.radial(c, 124, GamePalette.light(GamePalette.gold, 0.7f), GamePalette.gold));
        k.fill(Shape.circle(c, 46), k.radial(c, 46, GamePalette.white, GamePalette.light(GamePalette.gold, 0.6f)));
        return k.done();
    }
}
