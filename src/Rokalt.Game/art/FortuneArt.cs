/*
 * Draws the blessing card's two sides, the lucky slot symbols and the wave bonus button, and lists
 * them as catalogue entries. An entry pairs a path and size with a closure, so a picture is
 * painted only when its entry is baked. Each recipe paints on an ArtCanvas from back to front,
 * starting with the shadow, so the order of the calls decides what covers what.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The pictures of the run's fortunes: the blessing card (its back, in the blessing class's colour with a star, and
/// its pale face), and one reel symbol per lucky slot outcome, each a round plate with one bold emblem so the six
/// read apart at a glance on a spinning reel.
/// </summary>
public static class FortuneArt
{
    public const int cardWidth = 360, cardHeight = 500;
    public const int symbolSize = 128;

    public static string cardBack => join("card-back");
    public static string cardFace => join("card-face");
    /// <summary>
    /// The enum member's name becomes the last part of the path, so renaming a member also renames
    /// its sprite.
    /// </summary>
    public static string symbol(LuckyItemType type) => join("lucky", type.ToString());
    public static string waveBonusButton => join("wave-bonus");
    public const int buttonSize = 96;

    /// <summary>
    /// Puts the parts under the fortune folder of the art root; a part that the path join refuses
    /// raises an exception instead of giving a null path.
    /// </summary>
    static string join(params string[] parts) =>
        ResourcePath.join([GameArt.root, "fortune", .. parts]) ?? throw new ArgumentException("a fortune art path part is not a plain name");

    /// <summary>
    /// GameArt adds these to its catalogue. The sizes declared here are the same constants the
    /// recipes give their canvas, and the two must stay equal.
    /// </summary>
    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(cardBack, cardWidth, cardHeight, () => back(cardBack).toSprite());
        yield return new ArtEntry(cardFace, cardWidth, cardHeight, () => face(cardFace).toSprite());
        yield return new ArtEntry(waveBonusButton, buttonSize, buttonSize, () => waveBonus(waveBonusButton).toSprite());
        foreach (var t in Enum.GetValues<LuckyItemType>())
        {
            var type = t;
            yield return new ArtEntry(symbol(type), symbolSize, symbolSize, () => luckySymbol(type, symbol(type)).toSprite());
        }
    }

    static SpriteRecipe back(string name)
    {
        var k = new ArtCanvas(name, cardWidth, cardHeight, line: 6f);
        // The same rectangle as in face, so both sides of the card have one silhouette. It is
        // 332x472 and leaves 16 pixels below, against 12 above, for the shadow that drops
        // downwards.
        var card = Shape.roundedRect(new Rect(14, 12, cardWidth - 28, cardHeight - 28), 34);
        k.dropShadow(card, drop: 6, blur: 8);
        k.body(card, GamePalette.rune, shade: true);
        k.edge(Shape.roundedRect(new Rect(34, 32, cardWidth - 68, cardHeight - 68), 22), 5, GamePalette.gold);
        // The 6 pixel lift puts the big star midway between the four small ones: their rows are at
        // 84 and 404, whose middle is 244.
        var c = new Vector2(cardWidth / 2f, cardHeight / 2f - 6);
        k.fill(Shape.circle(c, 96), GamePalette.dark(GamePalette.rune, 0.3f));
        k.body(Shape.star(c, 4, 84, 26), GamePalette.gold, shade: false, gloss: true);
        foreach (var (x, y) in new[] { (80f, 84f), (cardWidth - 80f, 84f), (80f, cardHeight - 96f), (cardWidth - 80f, cardHeight - 96f) })
            k.body(Shape.star(new Vector2(x, y), 4, 22, 7), GamePalette.white, shade: false);
        return k.done();
    }

    /// <summary>The HUD button of the wave bonus history: a round plate with a scroll of lines and a star.</summary>
    static SpriteRecipe waveBonus(string name)
    {
        var k = new ArtCanvas(name, buttonSize, buttonSize, line: 4f);
        var c = new Vector2(48, 47);
        var plate = Shape.circle(c, 42);
        k.dropShadow(plate, drop: 3, blur: 3);
        k.body(plate, GamePalette.windowTop, shade: true);
        k.edge(Shape.circle(c, 35), 3, GamePalette.windowRim);
        var scroll = Shape.roundedRect(new Rect(26, 24, 40, 48), 6);
        k.body(scroll, GamePalette.paper, shade: false);
        foreach (var y in new[] { 38f, 48f, 58f }) k.fill(Shape.roundedRect(new Rect(33, y - 2.5f, 24, 5), 2.5f), GamePalette.panelEdge);
        // Painted last because it overlaps the scroll's top right corner, which is at (66, 24).
        k.body(Shape.star(new Vector2(66, 28), 5, 14, 6), GamePalette.gold, shade: false);
        return k.done();
    }

    static SpriteRecipe face(string name)
    {
        var k = new ArtCanvas(name, cardWidth, cardHeight, line: 6f);
        var card = Shape.roundedRect(new Rect(14, 12, cardWidth - 28, cardHeight - 28), 34);
        k.dropShadow(card, drop: 6, blur: 8);
        k.body(card, GamePalette.panel, shade: false);
        k.edge(Shape.roundedRect(new Rect(30, 28, cardWidth - 60, cardHeight - 60), 24), 4, GamePalette.panelEdge);
        // A tinted band across the top 200 pixels of the inner panel, with the same left, top and
        // corner radius as the edge line.
        k.fill(Shape.roundedRect(new Rect(30, 28, cardWidth - 60, 200), 24), GamePalette.light(GamePalette.rune, 0.55f));
        return k.done();
    }

    /// <summary>One outcome's plate: the colour says good or bad, the emblem says which.</summary>
    internal static SpriteRecipe luckySymbol(LuckyItemType type, string name)
    {
        var k = new ArtCanvas(name, symbolSize, symbolSize, line: 5f);
        var c = new Vector2(64, 62);
        var plate = Shape.circle(c, 56);
        // A type without a case of its own falls through here and in the emblem switch below, and
        // so shows a coin on a deep gold plate. A new outcome needs a case in both.
        var colour = type switch
        {
            LuckyItemType.HPPositive10 or LuckyItemType.HPPositive20 => GamePalette.eventGood,
            LuckyItemType.HPNegative10 => GamePalette.eventBad,
            LuckyItemType.Chest => GamePalette.wood,
            LuckyItemType.Blessing => GamePalette.rune,
            _ => GamePalette.goldDeep,
        };
        k.dropShadow(plate, drop: 3, blur: 4);
        k.body(plate, colour, shade: true);
        // The darker disc leaves a 10 pixel ring of the plate's colour, which still tells good
        // from bad around the emblem.
        k.fill(Shape.circle(c, 46), GamePalette.dark(colour, 0.25f));
        // Set after the plate is painted, so the plate keeps the 5 pixel outline and only the
        // emblem gets the thinner one.
        k.line = 4f;
        switch (type)
        {
            case LuckyItemType.HPPositive10:
                k.body(heart(c + new Vector2(0, 2), 66), GamePalette.bean, gloss: true);
                cross(k, c + new Vector2(0, 0), 13, GamePalette.white);
                break;
            case LuckyItemType.HPPositive20:
                k.body(heart(c + new Vector2(-8, 2), 60), GamePalette.bean, gloss: true);
                // The smaller heart goes over the lower right of the first, and the cross sits on
                // it, so this outcome differs from the single heart in shape as well as colour.
                k.body(heart(c + new Vector2(12, 12), 44), GamePalette.pink, gloss: true);
                cross(k, c + new Vector2(12, 10), 9, GamePalette.white);
                break;
            case LuckyItemType.HPNegative10:
                k.body(heart(c + new Vector2(0, 2), 66), GamePalette.dark(GamePalette.bean, 0.35f), gloss: false);
                // A zigzag crack through the heart: with the centre at (64, 62) it runs from (60,
                // 34) down to (70, 90), and the last two points lead back up its other side.
                k.body(poly(c.X - 4, c.Y - 28, c.X + 8, c.Y - 6, c.X - 6, c.Y + 6, c.X + 6, c.Y + 28, c.X - 10, c.Y + 8, c.X + 2, c.Y - 4), GamePalette.night, shade: false);
                break;
            case LuckyItemType.Chest:
                // Shares the chest drawing of the tile marker, so a change to that emblem shows
                // here too.
                MarkerArt.emblem(k, TileEvent.TreasureChest, c, 38);
                break;
            case LuckyItemType.Blessing:
                k.body(Shape.star(c, 4, 38, 12), GamePalette.gold, shade: false, gloss: true);
                k.body(Shape.star(c + new Vector2(26, -24), 4, 13, 4), GamePalette.white, shade: false);
                break;
            default:
                IconArt.coin(k, c, 34);
                break;
        }
        return k.done();
    }

    /// <summary>
    /// The two bars are joined into one shape before painting, so the outline runs around the whole
    /// cross and not through its middle. Bar and corner sizes scale with r: for 13 they are 7.8, 26
    /// and 1.95.
    /// </summary>
    static void cross(ArtCanvas k, Vector2 at, float r, Color colour) =>
        k.body(union(box(at, new Vector2(r * 0.6f, r * 2f), r * 0.15f), box(at, new Vector2(r * 2f, r * 0.6f), r * 0.15f)), colour, shade: false);
}
