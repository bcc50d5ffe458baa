using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The gem inventory's own pieces: the recessed socket a slot shows, the level badge under a gem, one emblem per
/// basic gem stat (a sword, a heart, a bolt, a target) on a disc in the colour of that stat's stone, and the red
/// frame over an inventory gem that a dragged gem does not fit.
/// </summary>
public static class GemArt
{
    public const int socketSize = 128;
    public const float socketSlice = 36;
    public const int badgeWidth = 72, badgeHeight = 36;
    public const int emblemSize = 56;
    public const int refusedSize = 144;
    public const int sparkSize = 32, headSize = 64;

    /// <summary>The stats gems are made for, in the order the gem list names them.</summary>
    public static readonly IReadOnlyList<SpellStatType> emblemStats = [SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.AttackSpeed, SpellStatType.CritRate];

    public static string socket => path("socket");
    public static string levelBadge => path("level");
    public static string refusedMarker => path("refused");
    /// <summary>One soft white dot of a flight's trail; the trail tints it by grade.</summary>
    public static string trailSpark => path("trail-spark");
    /// <summary>The bright core a flying gem shows in its card's place.</summary>
    public static string trailHead => path("trail-head");
    public static string emblem(SpellStatType stat) => path("stats", stat.ToString());

    /// <summary>The catalogue entries of these pieces.</summary>
    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(socket, socketSize, socketSize, () => socketRecipe(socket).toSprite());
        yield return new ArtEntry(levelBadge, badgeWidth, badgeHeight, () => badgeRecipe(levelBadge).toSprite());
        yield return new ArtEntry(refusedMarker, refusedSize, refusedSize, () => refusedRecipe(refusedMarker).toSprite());
        yield return new ArtEntry(trailSpark, sparkSize, sparkSize, () => glowRecipe(trailSpark, sparkSize, 0.4f).toSprite());
        yield return new ArtEntry(trailHead, headSize, headSize, () => glowRecipe(trailHead, headSize, 0.35f).toSprite());
        foreach (var stat in emblemStats)
        {
            var p = emblem(stat);
            var s = stat;
            yield return new ArtEntry(p, emblemSize, emblemSize, () => emblemRecipe(s, p).toSprite());
        }
    }

    /// <summary>The stone colour of a stat: ruby, emerald, topaz, sapphire.</summary>
    public static Color statColor(SpellStatType stat) => stat switch
    {
        SpellStatType.Damage => GamePalette.buttonRed,
        SpellStatType.MaxHp => GamePalette.buttonGreen,
        SpellStatType.AttackSpeed => GamePalette.buttonYellow,
        SpellStatType.CritRate => GamePalette.buttonBlue,
        _ => GamePalette.stone,
    };

    static string path(params string[] parts) =>
        ResourcePath.join([GameArt.root, "gems", .. parts]) ?? throw new ArgumentException("a gem art path part is not a plain name");

    /// <summary>A round white glow fading to clear at its edge, solid within <paramref name="core"/> of its radius.</summary>
    static SpriteRecipe glowRecipe(string name, int size, float core)
    {
        var c = new Vector2(size / 2f, size / 2f);
        var r = size / 2f - 1;
        var clear = Color.white.withAlpha(0f);
        return new SpriteRecipe(name, size, size)
            .fill(Shape.circle(c, r), Paint.radial(c, r, Color.white, clear))
            .fill(Shape.circle(c, r * core), Color.white);
    }

    static SpriteRecipe socketRecipe(string name)
    {
        var k = new ArtCanvas(name, socketSize, socketSize, line: 4f).border(socketSlice, socketSlice, socketSlice, socketSlice);
        var rim = Shape.roundedRect(new Rect(6, 6, 116, 116), 22);
        k.flatBody(rim, GamePalette.dark(GamePalette.panelDark, 0.35f));
        var well = Shape.roundedRect(new Rect(14, 14, 100, 100), 16);
        // lit from below: the well reads as sunk into the panel
        k.fill(well, k.linear(new Vector2(0, 14), new Vector2(0, 114), GamePalette.dark(GamePalette.panelDark, 0.55f), GamePalette.panelDark));
        k.edge(rim, 2f, GamePalette.panelDarkEdge);
        return k.done();
    }

    // the selection's frame in the refusal red, so "not here" reads beside the cyan "goes here"
    static SpriteRecipe refusedRecipe(string name)
    {
        var k = new ArtCanvas(name, refusedSize, refusedSize, line: 4f);
        UiArt.selectionFrame(k, refusedSize, refusedSize, GamePalette.buttonRed);
        return k.done();
    }

    static SpriteRecipe badgeRecipe(string name)
    {
        var k = new ArtCanvas(name, badgeWidth, badgeHeight, line: 3f);
        var pill = Shape.roundedRect(new Rect(5, 5, 62, 26), 13);
        k.body(pill, GamePalette.night, shade: false);
        k.edge(pill, 1.5f, GamePalette.light(GamePalette.night, 0.35f));
        return k.done();
    }

    static SpriteRecipe emblemRecipe(SpellStatType stat, string name)
    {
        var k = new ArtCanvas(name, emblemSize, emblemSize, line: 3f);
        var c = new Vector2(28, 28);
        var disc = Shape.circle(c, 22);
        k.dropShadow(disc, drop: 2, blur: 2);
        k.body(disc, statColor(stat), shade: false, gloss: true);
        k.line = 2.5f;
        switch (stat)
        {
            case SpellStatType.Damage:
                k.body(box(c + new Vector2(2, -3), new Vector2(7, 26), 2, 45), GamePalette.steel, shade: false);
                k.body(box(c + new Vector2(-5, 4), new Vector2(16, 5), 2, -45), GamePalette.gold, shade: false);
                k.body(box(c + new Vector2(-9, 9), new Vector2(5, 9), 2, 45), GamePalette.wood, shade: false);
                break;
            case SpellStatType.MaxHp:
                k.body(heart(c + new Vector2(0, 1), 28), GamePalette.white, shade: false);
                break;
            case SpellStatType.AttackSpeed:
                k.body(poly(32, 9, 16, 31, 26, 31, 22, 47, 40, 24, 30, 24, 36, 9), GamePalette.white, shade: false);
                break;
            default:
                k.flatBody(Shape.ring(c, 14, 4.5f), GamePalette.white);
                foreach (var d in new[] { new Vector2(0, -1), new Vector2(0, 1), new Vector2(-1, 0), new Vector2(1, 0) })
                    k.fill(box(c + d * 15, d.X == 0 ? new Vector2(4, 10) : new Vector2(10, 4), 1.5f), GamePalette.white);
                k.fill(Shape.circle(c, 4), GamePalette.white);
                break;
        }
        return k.done();
    }
}
