/*
 * Lists and draws the run boosters' pictures, the class discs and the bubble's arrow. entries()
 * pairs each resource path with a function that bakes its picture on demand. A booster's badge
 * takes its colour from classOf and classColor; its emblem comes from tileEmblem if that names a
 * tile event, and otherwise from look, whose glyphs draw() paints. draw() scales its shapes to a
 * centre and radius, so the same glyph serves as main emblem, small badge and class label. The
 * painters work from back to front on one canvas, whose line width is set before the parts that
 * need it.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The run boosters' pictures in the icon style (128 square): a round badge in the colour of the booster's class
/// with one bold emblem (a flask for the potions, a die, a sword, a shield ...) and, where two boosters share an
/// emblem, a small second badge at the lower right that tells them apart. The tile boosters carry their tile
/// event's own marker emblem. Beside them: a small disc per class for the offer's class label, and the arrow of the
/// black market's description bubble.
/// </summary>
public static class BoosterArt
{
    public const int size = IconArt.size;
    public const int classSize = 56;
    public const int arrowWidth = 64, arrowHeight = 36;

    /// <summary>
    /// Two pixels above the middle of the 128 canvas: with a radius of 54 the disc leaves 8 pixels
    /// above and 12 below, where the shadow falls.
    /// </summary>
    static readonly Vector2 c = new(64, 62);

    /// <summary>
    /// The enumeration member's own name becomes the last part of the path, so renaming a booster
    /// or a class also renames its sprite.
    /// </summary>
    public static string path(BoosterType type) => join(type.ToString());
    public static string classPath(BoosterClass boosterClass) => join("classes", boosterClass.ToString());
    public static string bubbleArrow => join("bubble-arrow");

    /// <summary>
    /// The last arm serves the Tile class, and would also take a class added later without an arm
    /// of its own.
    /// </summary>
    public static Color classColor(BoosterClass boosterClass) => boosterClass switch
    {
        BoosterClass.Common => GamePalette.eventShop,
        BoosterClass.Alchemy => GamePalette.leaf,
        BoosterClass.Blessing => GamePalette.rune,
        BoosterClass.Stat => GamePalette.buttonRed,
        _ => GamePalette.eventLuck,
    };

    /// <summary>
    /// A null from ResourcePath.join becomes an exception here, so callers get a usable path or a
    /// failure at once, not a null that travels on into the catalogue.
    /// </summary>
    static string join(params string[] parts) =>
        ResourcePath.join([GameArt.root, "boosters", .. parts]) ?? throw new ArgumentException("a booster art path part is not a plain name");

    /// <summary>The catalogue entries: one picture per booster, one disc per class, the bubble's arrow.</summary>
    internal static IEnumerable<ArtEntry> entries()
    {
        // Walking the enumeration gives a new booster an entry without further work; until look or
        // tileEmblem knows it, it shows a plain white star.
        foreach (var t in Enum.GetValues<BoosterType>())
        {
            var type = t;
            // The function only runs when the entry is baked, so listing the catalogue draws
            // nothing. Entry and recipe get their name from the same path call and cannot drift
            // apart.
            yield return new ArtEntry(path(type), size, size, () => booster(type, path(type)).toSprite());
        }
        foreach (var b in Enum.GetValues<BoosterClass>())
        {
            var boosterClass = b;
            yield return new ArtEntry(classPath(b), classSize, classSize, () => classDisc(boosterClass, classPath(boosterClass)).toSprite());
        }
        yield return new ArtEntry(bubbleArrow, arrowWidth, arrowHeight, () => arrow(bubbleArrow).toSprite());
    }

    /// <summary>The class whose colour a booster wears: the boosters' classes are runs of the enumeration, as the run's catalogue holds them.</summary>
    internal static BoosterClass classOf(BoosterType type) => type switch
    {
        <= BoosterType.PotionRecovery => BoosterClass.Common,
        <= BoosterType.AutoRechargePotion => BoosterClass.Alchemy,
        <= BoosterType.QualityOverQuantity => BoosterClass.Blessing,
        <= BoosterType.EVA => BoosterClass.Stat,
        _ => BoosterClass.Tile,
    };

    /// <summary>
    /// A new glyph needs a case in draw(), which has no default and would otherwise paint nothing.
    /// The values are only used by name, so their order is free.
    /// </summary>
    enum Glyph { Flask, Heart, Plus, Up, Down, Sword, Swords, Shield, Bolt, Target, Die, Star, Coin, Hourglass, Drop, Crown, House, Gem, Moon }

    /// <summary>What a booster shows: its emblem and tint, and the small badge beside it (none: the emblem alone).</summary>
    static (Glyph glyph, Color tint, Glyph? badge) look(BoosterType type) => type switch
    {
        BoosterType.PotionRecharge => (Glyph.Flask, GamePalette.buttonRed, Glyph.Up),
        BoosterType.PotionCapacity => (Glyph.Flask, GamePalette.buttonRed, Glyph.Plus),
        BoosterType.PotionRecovery => (Glyph.Flask, GamePalette.buttonRed, Glyph.Heart),
        BoosterType.PotionOfGrowth => (Glyph.Flask, GamePalette.stamina, Glyph.Up),
        BoosterType.GamblerOfPotion => (Glyph.Flask, GamePalette.gold, Glyph.Die),
        BoosterType.PotionOfRage => (Glyph.Flask, GamePalette.fire, Glyph.Sword),
        BoosterType.PotionOfReversal => (Glyph.Flask, GamePalette.pink, Glyph.Heart),
        BoosterType.LastStand => (Glyph.Flask, GamePalette.eventBoss, Glyph.Star),
        BoosterType.PotionOfDefense => (Glyph.Flask, GamePalette.ice, Glyph.Shield),
        BoosterType.AutoRechargePotion => (Glyph.Flask, GamePalette.diamond, Glyph.Bolt),
        BoosterType.TooSlow => (Glyph.Hourglass, GamePalette.white, null),
        BoosterType.EliteHunter => (Glyph.Target, GamePalette.white, null),
        BoosterType.OpeningStrike => (Glyph.Sword, GamePalette.steel, null),
        BoosterType.EliteTactics => (Glyph.Target, GamePalette.white, Glyph.Sword),
        BoosterType.DiceOfRecharge => (Glyph.Die, GamePalette.white, Glyph.Bolt),
        BoosterType.PersistentLife => (Glyph.Heart, GamePalette.buttonRed, null),
        BoosterType.HealingDice => (Glyph.Die, GamePalette.white, Glyph.Heart),
        BoosterType.MiracleDice => (Glyph.Die, GamePalette.gold, Glyph.Star),
        BoosterType.ATKBooster => (Glyph.Sword, GamePalette.steel, Glyph.Up),
        BoosterType.GuardianSpirit => (Glyph.Shield, GamePalette.steel, null),
        BoosterType.Subsidy => (Glyph.Coin, GamePalette.gold, null),
        BoosterType.PopulationControl => (Glyph.Down, GamePalette.white, null),
        BoosterType.ThunderCall => (Glyph.Bolt, GamePalette.buttonYellow, null),
        BoosterType.ProtectionDice => (Glyph.Die, GamePalette.white, Glyph.Shield),
        BoosterType.UrbanPlanning => (Glyph.House, GamePalette.wall, null),
        BoosterType.PotionPlunder => (Glyph.Flask, GamePalette.buttonRed, Glyph.Coin),
        BoosterType.Pillager => (Glyph.Coin, GamePalette.gold, Glyph.Sword),
        BoosterType.GuardianStrike => (Glyph.Shield, GamePalette.steel, Glyph.Sword),
        BoosterType.BloodDrain => (Glyph.Drop, GamePalette.bean, null),
        BoosterType.IntensifyingThreat => (Glyph.Star, GamePalette.fire, Glyph.Up),
        BoosterType.Thrill => (Glyph.Star, GamePalette.gold, null),
        BoosterType.WeaknessExploit => (Glyph.Target, GamePalette.white, Glyph.Star),
        BoosterType.Charisma => (Glyph.Crown, GamePalette.gold, null),
        BoosterType.TheMoreTheBetter => (Glyph.Plus, GamePalette.white, Glyph.Shield),
        BoosterType.QualityOverQuantity => (Glyph.Gem, GamePalette.grade(Grade.Epic), null),
        BoosterType.MAXHP => (Glyph.Heart, GamePalette.buttonGreen, null),
        BoosterType.HPRegen => (Glyph.Heart, GamePalette.buttonGreen, Glyph.Plus),
        BoosterType.Lifesteal => (Glyph.Drop, GamePalette.bean, Glyph.Heart),
        BoosterType.KillRecovery => (Glyph.Heart, GamePalette.buttonGreen, Glyph.Sword),
        BoosterType.DEF => (Glyph.Shield, GamePalette.steel, null),
        BoosterType.Accuracy => (Glyph.Target, GamePalette.white, null),
        BoosterType.ATK => (Glyph.Sword, GamePalette.steel, null),
        BoosterType.ATKSpeed => (Glyph.Bolt, GamePalette.buttonYellow, null),
        BoosterType.CRITDMG => (Glyph.Star, GamePalette.gold, null),
        BoosterType.CRITRate => (Glyph.Target, GamePalette.white, Glyph.Star),
        BoosterType.TrueDMG => (Glyph.Sword, GamePalette.gold, Glyph.Star),
        BoosterType.MassAttack => (Glyph.Swords, GamePalette.steel, null),
        BoosterType.CounterAttack => (Glyph.Shield, GamePalette.steel, Glyph.Sword),
        BoosterType.EVA => (Glyph.Moon, GamePalette.ice, null),
        BoosterType.LegendaryEquipmentDrop => (Glyph.Gem, GamePalette.grade(Grade.Legendary), null),
        _ => (Glyph.Star, GamePalette.white, null),
    };

    /// <summary>The booster's tile event, for the tile boosters that put one on the board or stand for one.</summary>
    static TileEvent? tileEmblem(BoosterType type) => type switch
    {
        BoosterType.TreasureChest => TileEvent.TreasureChest,
        BoosterType.Restore => TileEvent.Restore,
        BoosterType.DrawingLots => TileEvent.DrawingLots,
        BoosterType.HeroRemains => TileEvent.HeroRemain,
        BoosterType.Forge => TileEvent.Forge,
        _ => null,
    };

    internal static SpriteRecipe booster(BoosterType type, string name)
    {
        var k = new ArtCanvas(name, size, size, line: 5f);
        // classOf compares with the last booster of each class in turn, so the class follows from
        // the position in the enumeration: a member placed between PotionRecovery and
        // AutoRechargePotion becomes Alchemy, and one after EVA becomes Tile.
        var col = classColor(classOf(type));
        var disc = Shape.circle(c, 54);
        k.dropShadow(disc, drop: 3, blur: 4);
        k.body(disc, col, shade: true);
        // A darker field of radius 45 on the disc of 54 leaves a 9 pixel rim in the class colour
        // and sets off the emblem, whose radius is 34.
        k.fill(Shape.circle(c, 45), GamePalette.dark(col, 0.25f));
        k.line = 4f;
        // Must be asked before look, which has no arms for these boosters and would answer with
        // its default star. A tile event's emblem never gets a second badge.
        if (tileEmblem(type) is { } e)
        {
            MarkerArt.emblem(k, e, c, 34);
            return k.done();
        }
        // PotionRecharge, for example, gives a red flask with an up arrow as its badge, while
        // TooSlow gives an hourglass and null, so the badge step is skipped.
        var (glyph, tint, badge) = look(type);
        draw(k, glyph, c, 34, tint);
        if (badge is { } b)
        {
            // The offset of 32 both ways puts the badge's centre about 45 pixels from the disc's,
            // so it straddles the rim and covers only the emblem's lower right.
            var at = new Vector2(96, 94);
            k.line = 3.5f;
            // The dark disc goes over the finished emblem and under the small glyph, so the two
            // drawings do not run into each other.
            k.body(Shape.circle(at, 21), GamePalette.night, shade: false);
            draw(k, b, at, 13, GamePalette.white);
        }
        return k.done();
    }

    /// <summary>
    /// The same colours as the booster badges, on a 56 canvas with thinner lines to suit the
    /// smaller size.
    /// </summary>
    internal static SpriteRecipe classDisc(BoosterClass boosterClass, string name)
    {
        var k = new ArtCanvas(name, classSize, classSize, line: 3f);
        var at = new Vector2(28, 28);
        var disc = Shape.circle(at, 23);
        k.dropShadow(disc, drop: 2, blur: 2);
        k.body(disc, classColor(boosterClass), shade: false, gloss: true);
        k.line = 2.5f;
        // Common has no arm and gets the plus.
        var glyph = boosterClass switch
        {
            BoosterClass.Alchemy => Glyph.Flask,
            BoosterClass.Blessing => Glyph.Star,
            BoosterClass.Stat => Glyph.Up,
            BoosterClass.Tile => Glyph.House,
            _ => Glyph.Plus,
        };
        draw(k, glyph, at, 14, GamePalette.white);
        return k.done();
    }

    /// <summary>A flat downward triangle, white so its image's colour tints it as the bubble's.</summary>
    internal static SpriteRecipe arrow(string name)
    {
        var k = new ArtCanvas(name, arrowWidth, arrowHeight, line: 0f);
        // The triangle runs from the full top edge to a tip at (32, 36), touching the canvas's
        // borders, so the sprite has no clear margin where it joins the bubble.
        k.fill(poly(0, 0, arrowWidth, 0, arrowWidth / 2f, arrowHeight), GamePalette.white);
        return k.done();
    }

    /// <summary>One emblem inside a circle of radius <paramref name="r"/> around <paramref name="at"/>.</summary>
    static void draw(ArtCanvas k, Glyph glyph, Vector2 at, float r, Color tint)
    {
        // Turns glyph units into pixels: (0, 0) is the centre, 1 is the radius and negative y is
        // up. With a centre of (64, 62) and a radius of 34, p(0, -1) is (64, 28).
        Vector2 p(float x, float y) => at + new Vector2(x, y) * r;
        switch (glyph)
        {
            case Glyph.Flask:
                flask(k, at, r, tint);
                break;
            case Glyph.Heart:
                k.body(heart(p(0, 0.05f), r * 1.9f), tint, gloss: true);
                break;
            case Glyph.Plus:
                // The two bars are joined before drawing, so the outline runs round the cross and
                // not through its middle.
                k.body(union(box(at, new Vector2(r * 0.5f, r * 1.7f), r * 0.12f), box(at, new Vector2(r * 1.7f, r * 0.5f), r * 0.12f)), tint, shade: false);
                break;
            case Glyph.Up:
                // The tint is not passed on here, nor for the coin and the hourglass: these three
                // keep the look IconArt gives them whatever look asks for.
                IconArt.upArrow(k, at, r * 0.9f);
                break;
            case Glyph.Down:
                // The points start at the tip below the centre and go round the head and shaft;
                // the shaft is 0.84 of the radius wide.
                k.body(poly(at.X, at.Y + r, at.X + r, at.Y, at.X + r * 0.42f, at.Y, at.X + r * 0.42f, at.Y - r, at.X - r * 0.42f, at.Y - r,
                    at.X - r * 0.42f, at.Y, at.X - r, at.Y), tint, shade: false);
                break;
            case Glyph.Sword:
                sword(k, at, r, 45, tint);
                break;
            case Glyph.Swords:
                sword(k, at, r, 45, tint);
                // Drawn second, so this blade lies over the other where they cross.
                sword(k, at, r, -45, tint);
                break;
            case Glyph.Shield:
                var shield = poly(at.X - r * 0.8f, at.Y - r * 0.8f, at.X, at.Y - r, at.X + r * 0.8f, at.Y - r * 0.8f, at.X + r * 0.75f, at.Y,
                    at.X, at.Y + r, at.X - r * 0.75f, at.Y);
                k.body(shield, tint, gloss: true);
                // Covers only the right half, from the centre line outwards, and stops short of
                // the edge, which gives the shield a lit side and a shaded one.
                k.fill(poly(at.X, at.Y - r * 0.72f, at.X + r * 0.55f, at.Y - r * 0.58f, at.X + r * 0.5f, at.Y, at.X, at.Y + r * 0.7f), GamePalette.dark(tint, 0.15f));
                break;
            case Glyph.Bolt:
                // poly wants single coordinates, so each p call here is read for its X or its Y
                // alone and its other argument has no effect. The first point is (0.15, -1) in
                // glyph units.
                k.body(poly(p(0.15f, -1).X, p(0, -1).Y, p(-0.6f, 0).X, p(0, 0.12f).Y, p(-0.1f, 0).X, p(0, 0.12f).Y, p(-0.3f, 0).X, p(0, 1).Y,
                    p(0.6f, 0).X, p(0, -0.15f).Y, p(0.1f, 0).X, p(0, -0.15f).Y, p(0.4f, 0).X, p(0, -1).Y), tint, shade: false);
                break;
            case Glyph.Target:
                // The rings and the centre alternate tint, red, tint, so a white tint gives the
                // usual target.
                k.flatBody(Shape.ring(at, r * 0.95f, r * 0.2f), tint);
                k.flatBody(Shape.ring(at, r * 0.55f, r * 0.2f), GamePalette.buttonRed);
                k.flatBody(Shape.circle(at, r * 0.2f), tint);
                break;
            case Glyph.Die:
                k.body(box(at, new Vector2(r * 1.7f, r * 1.7f), r * 0.35f, -8), tint, gloss: true);
                var pip = GamePalette.outline;
                // The pips are turned by the same -8 degrees as the box, or they would sit askew
                // on its face. At radius 34 the pip at (15.3, 15.3) moves to about (17.3, 13.0).
                foreach (var (x, y) in new[] { (-0.45f, -0.45f), (0.45f, 0.45f), (0f, 0f), (0.45f, -0.45f), (-0.45f, 0.45f) })
                    k.fill(Shape.circle(at + Rot(new Vector2(x, y) * r, -8), r * 0.15f), pip);
                break;
            case Glyph.Star:
                k.body(Shape.star(at, 5, r, r * 0.45f), tint, shade: false, gloss: true);
                break;
            case Glyph.Coin:
                IconArt.coin(k, at, r * 0.9f);
                break;
            case Glyph.Hourglass:
                IconArt.hourglass(k, at, r * 0.9f);
                break;
            case Glyph.Drop:
                // The triangle's base at y = 0.1 is 0.58 to each side, just within the circle's
                // half width of about 0.587 there, so the sides pass into the curve without a
                // visible step.
                k.body(union(Shape.circle(p(0, 0.3f), r * 0.62f), poly(p(-0.58f, 0.1f).X, p(0, 0.1f).Y, p(0.58f, 0).X, p(0, 0.1f).Y, at.X, p(0, -1).Y)), tint, gloss: true);
                break;
            case Glyph.Crown:
                // Seven points in glyph units: two lower corners, three peaks and the two notches
                // between them, the middle peak being the highest.
                k.body(poly(p(-0.9f, 0.6f).X, p(0, 0.6f).Y, p(-1f, 0).X, p(0, -0.6f).Y, p(-0.45f, 0).X, p(0, -0.1f).Y, at.X, p(0, -0.85f).Y,
                    p(0.45f, 0).X, p(0, -0.1f).Y, p(1f, 0).X, p(0, -0.6f).Y, p(0.9f, 0).X, p(0, 0.6f).Y), tint, gloss: true);
                k.fill(Shape.circle(p(0, 0.22f), r * 0.16f), GamePalette.buttonRed);
                break;
            case Glyph.House:
                // The walls start slightly above the eaves, and the roof drawn next covers that
                // overlap. Only the walls take the tint.
                k.body(Shape.rect(new Rect(p(-0.65f, 0).X, p(0, -0.05f).Y, r * 1.3f, r * 0.95f)), tint);
                k.body(poly(p(-0.95f, 0).X, p(0, 0).Y, at.X, p(0, -0.9f).Y, p(0.95f, 0).X, p(0, 0).Y), GamePalette.roof, shade: false);
                k.ink(box(p(0, 0.55f), new Vector2(r * 0.36f, r * 0.55f), 2));
                break;
            case Glyph.Gem:
                IconArt.diamond(k, at, r, tint);
                break;
            case Glyph.Moon:
                // The cut circle lies up and to the right and reaches past the moon's edge, which
                // opens the crescent on that side.
                k.body(subtract(Shape.circle(at, r * 0.9f), Shape.circle(p(0.45f, -0.3f), r * 0.75f)), tint, gloss: true);
                break;
        }
    }

    /// <summary>A round glass flask of coloured draught with a cork, filling the circle.</summary>
    static void flask(ArtCanvas k, Vector2 at, float r, Color draught)
    {
        Vector2 p(float x, float y) => at + new Vector2(x, y) * r;
        // Bowl and neck overlap, as do neck and cork, so that no gap appears at any radius; a
        // change to one of these heights must keep the overlap.
        var bowl = Shape.circle(p(0, 0.3f), r * 0.68f);
        var neck = box(p(0, -0.52f), new Vector2(r * 0.5f, r * 0.5f), r * 0.1f);
        var cork = box(p(0, -0.88f), new Vector2(r * 0.44f, r * 0.3f), r * 0.08f);
        // The cork comes first, so the neck drawn after it covers its lower end and it seems to
        // sit in the glass.
        k.body(cork, GamePalette.wood, shade: false);
        k.body(union(bowl, neck), GamePalette.light(GamePalette.ice, 0.45f), shade: false);
        // A tenth of the radius is left as the thickness of the glass. The draught and its
        // highlights are all cut to this shape and cannot spill over the rim.
        var inside = grow(bowl, -r * 0.1f);
        var surface = p(0, 0.15f).Y;
        // The rectangle begins at the surface line and reaches well below the bowl, so the
        // intersection keeps the part of the inside under that line. The gradient only runs
        // downwards, light to dark.
        k.fill(intersect(inside, Shape.rect(new Rect(at.X - r, surface, 2 * r, 2 * r))), k.linear(new Vector2(0, surface), new Vector2(0, at.Y + r), GamePalette.light(draught, 0.15f), GamePalette.dark(draught, 0.2f)));
        // Wider than the bowl's inside at that height, 0.7 against about 0.56 of the radius, so
        // the cut brings the bright surface right up to the glass.
        k.fill(intersect(inside, ellipse(new Vector2(at.X, surface), r * 0.7f, r * 0.09f)), GamePalette.light(draught, 0.45f));
        k.fill(intersect(inside, ellipse(p(-0.28f, 0.05f), r * 0.2f, r * 0.28f)), GamePalette.gloss);
    }

    static void sword(ArtCanvas k, Vector2 at, float r, float degrees, Color blade)
    {
        // Scales first, then turns, then moves, so the parts can be given for an upright sword
        // with its tip at (0, -1). At 45 degrees the tip points to the upper right.
        Vector2 along(float x, float y) => at + Rot(new Vector2(x, y) * r, degrees);
        k.body(Shape.polygon(along(0, -1f), along(0.16f, -0.76f), along(0.16f, 0.5f), along(-0.16f, 0.5f), along(-0.16f, -0.76f)), blade, shade: false);
        // along only places the guard's centre, and the box turns about that centre, so the angle
        // has to be given here too. The guard covers the blade's lower end at 0.5, so it must come
        // after it.
        k.body(box(along(0, 0.58f), new Vector2(r * 0.8f, r * 0.2f), 3, degrees), GamePalette.gold, shade: false);
        k.body(box(along(0, 0.86f), new Vector2(r * 0.2f, r * 0.36f), 3, degrees), GamePalette.wood, shade: false);
    }

    /// <summary>
    /// Turns about the origin in the same sense as ArtShapes.rotate, clockwise on screen. Swords
    /// and dice combine the two, so a change of sign here would pull their parts apart.
    /// </summary>
    static Vector2 Rot(Vector2 v, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }
}
