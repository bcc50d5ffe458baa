using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The forge's screen: the anvil the gem lies on, the hammer that strikes it (head at the left, handle to the
/// right) and the spark of a strike.
/// </summary>
public static class ForgeArt
{
    public const int anvilWidth = 320, anvilHeight = 180;
    public const int hammerWidth = 256, hammerHeight = 128;
    public const int sparkSize = 160;

    /// <summary>The centre of the hammer's head in its sprite, from the sprite's centre (y up): what meets the gem.</summary>
    public static readonly Vector2 hammerHeadOffset = new(-70, -6);

    /// <summary>Half the height of the hammer's head.</summary>
    public const float hammerHeadHalfHeight = 40;

    public static string anvil => path("anvil");
    public static string hammer => path("hammer");
    public static string spark => path("spark");

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(anvil, anvilWidth, anvilHeight, () => anvilRecipe(anvil).toSprite());
        yield return new ArtEntry(hammer, hammerWidth, hammerHeight, () => hammerRecipe(hammer).toSprite());
        yield return new ArtEntry(spark, sparkSize, sparkSize, () => sparkRecipe(spark).toSprite());
    }

    static string path(string name) =>
        ResourcePath.join([GameArt.root, "events", "forge", name]) ?? throw new ArgumentException("a forge art path part is not a plain name");

    static SpriteRecipe anvilRecipe(string name)
    {
        var k = new ArtCanvas(name, anvilWidth, anvilHeight, line: 5f);
        // the face with its horn to the left, the waist, and the foot
        var face = union(Shape.roundedRect(new Rect(78, 14, 216, 46), 10), poly(84, 14, 84, 60, 20, 30, 14, 22));
        var waist = poly(118, 58, 254, 58, 232, 118, 140, 118);
        var foot = Shape.roundedRect(new Rect(96, 114, 180, 44), 12);
        var whole = union(face, waist, foot);
        k.dropShadow(whole, drop: 5, blur: 5);
        var iron = GamePalette.dark(GamePalette.steel, 0.45f);
        k.body(foot, GamePalette.dark(iron, 0.15f));
        k.body(waist, GamePalette.dark(iron, 0.1f), shade: false);
        k.body(face, iron, gloss: true);
        k.fill(Shape.roundedRect(new Rect(90, 18, 196, 8), 4), GamePalette.light(iron, 0.45f));
        return k.done();
    }

    static SpriteRecipe hammerRecipe(string name)
    {
        var k = new ArtCanvas(name, hammerWidth, hammerHeight, line: 5f);
        var handle = Shape.roundedRect(new Rect(96, 60, 148, 22), 11);
        var head = Shape.roundedRect(new Rect(18, 30, 80, 80), 12);
        var band = Shape.roundedRect(new Rect(88, 52, 22, 38), 6);
        k.dropShadow(union(handle, head), drop: 4, blur: 4);
        k.body(handle, GamePalette.wood);
        k.fill(Shape.roundedRect(new Rect(206, 62, 34, 18), 9), GamePalette.dark(GamePalette.wood, 0.3f));
        k.body(head, GamePalette.steel, gloss: true);
        k.fill(Shape.rect(new Rect(18, 30, 12, 80)), GamePalette.light(GamePalette.steel, 0.5f));
        k.body(band, GamePalette.gold, shade: false);
        return k.done();
    }

    static SpriteRecipe sparkRecipe(string name)
    {
        var k = new ArtCanvas(name, sparkSize, sparkSize, line: 3f);
        var c = new Vector2(sparkSize / 2f, sparkSize / 2f);
        k.body(Shape.star(c, 8, 74, 26, -90 + 22.5f), GamePalette.fire, shade: false);
        k.body(Shape.star(c, 8, 56, 20), GamePalette.gold, shade: false);
        k.fill(Shape.circle(c, 20), GamePalette.white);
        return k.done();
    }
}
