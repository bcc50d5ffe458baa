/*
 * Describes three spell sprites as art entries, each pairing a resource path and a pixel size with
 * a delegate that builds the recipe and turns it into a sprite. Enumerating the entries draws
 * nothing; painting happens when a delegate is run. Every recipe centres its pivot and lays its
 * glow first, under the solid shape.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>The spells' shots and blasts: a glowing orb, a shard, a shock ring.</summary>
public static class SpellArt
{
    public const int size = 64;

    static string path(string name) => ResourcePath.join([GameArt.root, "spells", name]) ?? throw new ArgumentException($"the spell art path {name} is not a plain name");

    public static string orb => path("orb");
    public static string shard => path("shard");
    public static string ring => path("ring");

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(orb, size, size, () => orbRecipe(orb, new Color(0.55f, 0.85f, 1f, 1f)).toSprite());
        yield return new ArtEntry(shard, size, size, () => shardRecipe(shard).toSprite());
        // The doubled size must agree with the canvas that ringRecipe creates.
        yield return new ArtEntry(ring, size * 2, size * 2, () => ringRecipe(ring).toSprite());
    }

    static SpriteRecipe orbRecipe(string name, Color color)
    {
        // 64 pixels at 160 per unit make the sprite 0.4 units wide.
        var k = new ArtCanvas(name, size, size, line: 3f).pivot(0.5f, 0.5f).pixelsPerUnit(size * 2.5f);
        var c = new Vector2(size / 2f, size / 2f);
        k.glow(Shape.circle(c, 18), 10, color.withAlpha(0.8f));
        k.fill(Shape.circle(c, 14), k.radial(c, 14, Color.white, color));
        return k.done();
    }

    static SpriteRecipe shardRecipe(string name)
    {
        var k = new ArtCanvas(name, size, size, line: 3f).pivot(0.5f, 0.5f).pixelsPerUnit(size * 2.5f);
        var gold = GamePalette.gold;
        // The nose points right, at x 58; the widest part is at x 40, leaving a long tail to the
        // left.
        var body = Shape.polygon(new Vector2(8, 32), new Vector2(40, 22), new Vector2(58, 32), new Vector2(40, 42));
        k.glow(body, 6, gold.withAlpha(0.7f));
        k.body(body, gold, shade: true, gloss: true);
        return k.done();
    }

    static SpriteRecipe ringRecipe(string name)
    {
        var s = size * 2;
        // Dividing the canvas width by 1.3 makes the sprite 1.3 units wide whatever its pixel
        // size.
        var k = new ArtCanvas(name, s, s, line: 3f).pivot(0.5f, 0.5f).pixelsPerUnit(s / 1.3f);
        var c = new Vector2(s / 2f, s / 2f);
        var orange = new Color(1f, 0.55f, 0.2f, 1f);
        k.glow(Shape.ring(c, 56, 12), 8, orange.withAlpha(0.8f));
        k.fill(Shape.ring(c, 54, 8), orange);
        k.fill(Shape.circle(c, 44), k.radial(c, 44, orange.withAlpha(0.35f), orange.withAlpha(0f)));
        return k.done();
    }
}
