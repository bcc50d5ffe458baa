/*
 * Builds the sprite recipes for event markers and corner icons by painting layers on an ArtCanvas.
 * Both entry points lay a shadow, a body and a darker face in the event's colour, then hand the
 * canvas, a centre and a radius to the shared emblem switch, which paints the picture itself or
 * passes it to a helper. Coordinates are canvas pixels with y growing downward, and emblem sizes
 * are mostly fractions of the radius, so one drawing serves both badges. Later calls paint over
 * earlier ones, so statement order is layering. Colour and picture come from two separate
 * switches, and a new event has to be considered in both.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// Tile-event markers (a round badge on a pin that stands on the tile, coloured by what the event means for the
/// player) and the round corner-event icons of the notice list; both use the same emblem per event.
/// </summary>
internal static class MarkerArt
{
    public const int width = 112, height = 128;
    public const int cornerSize = 128;

    /// <summary>
    /// Events without an arm of their own, such as TreasureChest, Lucky or ChanceStart, fall
    /// through to the luck colour. A newly added event therefore gets that colour silently, while
    /// the emblem switch logs an error for it.
    /// </summary>
    public static Color colorOf(TileEvent e) => e switch
    {
        TileEvent.Blessing or TileEvent.Restore or TileEvent.HeroRemain => GamePalette.eventGood,
        TileEvent.Forge => GamePalette.eventShop,
        TileEvent.BlackMarket => GamePalette.night,
        TileEvent.Lock or TileEvent.Prison or TileEvent.LockCorner => GamePalette.eventBad,
        TileEvent.Battle1 or TileEvent.Battle2 or TileEvent.Battle3 or TileEvent.Battle4 => GamePalette.eventBattle,
        TileEvent.Elite => GamePalette.eventElite,
        TileEvent.Boss => GamePalette.eventBoss,
        _ => GamePalette.eventLuck,
    };

    public static SpriteRecipe marker(TileEvent e, string name)
    {
        // The pin's point is at y 122 of 128. The pivot's 0.03 is about 4 pixels up from the
        // bottom edge, just under that point, so the marker stands on its tip. Move the two
        // together.
        var k = new ArtCanvas(name, width, height, line: 5f).pivot(0.5f, 0.03f);
        var centre = new Vector2(56, 52);
        // Disc and point are joined into one shape so that shadow, shading and outline treat them
        // as a single pin, with no seam where they overlap.
        var pin = union(Shape.circle(centre, 44), poly(30, 80, 82, 80, 56, 122));
        k.dropShadow(pin, drop: 3, blur: 4);
        k.body(pin, colorOf(e), shade: true);
        k.fill(Shape.circle(centre, 35), GamePalette.dark(colorOf(e), 0.22f));
        // Changed only after the pin's body is drawn, so the emblem gets the finer line and the
        // pin keeps 5.
        k.line = 4f;
        // The radius of 30 leaves a margin of 5 inside the dark face of radius 35.
        emblem(k, e, centre, 30);
        return k.done();
    }

    public static SpriteRecipe corner(TileEvent e, string name)
    {
        var k = new ArtCanvas(name, cornerSize, cornerSize, line: 5f);
        var centre = new Vector2(64, 62);
        var disc = Shape.circle(centre, 52);
        k.dropShadow(disc, drop: 3, blur: 4);
        k.body(disc, GamePalette.gold, shade: true);
        // The two fills leave rings: gold outside radius 43, the plain event colour from 43 to 37,
        // and the darkened face inside that, on which the emblem of radius 33 sits.
        k.fill(Shape.circle(centre, 43), colorOf(e));
        k.fill(Shape.circle(centre, 37), GamePalette.dark(colorOf(e), 0.18f));
        k.line = 4f;
        emblem(k, e, centre, 33);
        return k.done();
    }

    /// <summary>The picture of an event inside a circle of radius <paramref name="r"/> around <paramref name="c"/>.</summary>
    internal static void emblem(ArtCanvas k, TileEvent e, Vector2 c, float r)
    {
        // Maps emblem units to pixels: (0, 0) is the centre and 1 is the radius. With c (56, 52)
        // and r 30, at(0.5, -0.5) gives (71, 37), up and to the right.
        Vector2 at(float x, float y) => c + new Vector2(x, y) * r;
        Shape rel(params float[] xy)
        {
            // Reads the numbers as x, y pairs in order round the outline, so eight numbers make
            // four corners. The integer division drops an unpaired last number without an error.
            var pts = new Vector2[xy.Length / 2];
            for (var i = 0; i < pts.Length; i++) pts[i] = at(xy[2 * i], xy[2 * i + 1]);
            return Shape.polygon(pts);
        }
        switch (e)
        {
            case TileEvent.Blessing:
                k.body(ArtShapes.ellipse(at(0, -0.72f), r * 0.55f, r * 0.2f), GamePalette.gold, shade: false);
                // Painted over the gold ellipse rather than cut out of it, which leaves a halo
                // ring in gold.
                k.fill(ArtShapes.ellipse(at(0, -0.74f), r * 0.33f, r * 0.09f), colorOf(e));
                k.body(Shape.star(at(0, 0.18f), 4, r * 0.78f, r * 0.24f), GamePalette.white, shade: false);
                k.body(Shape.star(at(0.62f, -0.2f), 4, r * 0.28f, r * 0.09f), GamePalette.white, shade: false);
                break;
            case TileEvent.Forge:
                k.body(rel(-0.85f, -0.15f, 0.85f, -0.15f, 0.5f, 0.2f, 0.25f, 0.2f, 0.4f, 0.75f, -0.4f, 0.75f, -0.25f, 0.2f, -0.6f, 0.2f), GamePalette.steel);
                // The handle goes down before the hammer's head, so the head overlaps it. The
                // corner radii and the angle are absolute values and do not scale with r.
                k.body(box(at(0.1f, -0.62f), new Vector2(r * 0.22f, r * 0.9f), 3, 40), GamePalette.wood, shade: false);
                k.body(box(at(-0.18f, -0.85f), new Vector2(r * 0.7f, r * 0.34f), 4, 40), GamePalette.light(GamePalette.stone, 0.2f));
                break;
            case TileEvent.HeroRemain:
                // The slab is 1.1r wide and its top edge runs through the centre of a circle of
                // radius 0.55r, so the sides flow into the round top and the union reads as one
                // headstone.
                k.body(union(Shape.roundedRect(new Rect(at(-0.55f, -0.3f).X, at(0, -0.3f).Y, r * 1.1f, r * 1.0f), r * 0.1f), Shape.circle(at(0, -0.3f), r * 0.55f)), GamePalette.stone);
                k.body(box(at(0, -0.2f), new Vector2(r * 0.16f, r * 1.1f), 2), GamePalette.steel, shade: false);
                k.body(box(at(0, -0.5f), new Vector2(r * 0.6f, r * 0.16f), 2), GamePalette.gold, shade: false);
                k.body(box(at(0, 0.78f), new Vector2(r * 1.6f, r * 0.2f), 4), GamePalette.leaf, shade: false);
                break;
            case TileEvent.TreasureChest:
                chest(k, c, r);
                break;
            case TileEvent.DrawingLots:
                // Three sticks fan out by 12 degrees each. The middle one is red and sits 0.15r
                // higher, at -0.5 instead of -0.35, so it stands out as the drawn lot. The cup is
                // painted afterwards and hides the feet of the outer two.
                for (var i = -1; i <= 1; i++)
                    k.body(box(at(i * 0.3f, -0.35f - (i == 0 ? 0.15f : 0)), new Vector2(r * 0.18f, r * 1.0f), 3, i * 12), i == 0 ? GamePalette.buttonRed : GamePalette.paper, shade: false);
                k.body(rel(-0.65f, 0.05f, 0.65f, 0.05f, 0.5f, 0.85f, -0.5f, 0.85f), GamePalette.wood, gloss: true);
                break;
            case TileEvent.Lucky:
                var leaf = union(Shape.circle(at(-0.32f, -0.32f), r * 0.38f), Shape.circle(at(0.32f, -0.32f), r * 0.38f),
                    Shape.circle(at(-0.32f, 0.32f), r * 0.38f), Shape.circle(at(0.32f, 0.32f), r * 0.38f));
                // The stem comes before the leaves so that they cover its upper end.
                k.body(Shape.line(at(0.1f, 0.3f), at(0.55f, 0.9f), r * 0.16f), GamePalette.dark(GamePalette.leaf, 0.2f), shade: false);
                k.body(leaf, GamePalette.leaf, gloss: true);
                k.fill(union(Shape.line(at(0, -0.55f), at(0, 0.55f), 2), Shape.line(at(-0.55f, 0), at(0.55f, 0), 2)), GamePalette.dark(GamePalette.leaf, 0.3f));
                break;
            case TileEvent.Lock:
            case TileEvent.LockCorner:
                padlock(k, c, r);
                break;
            case TileEvent.Prison:
                k.body(Shape.roundedRect(new Rect(at(-0.8f, -0.8f).X, at(0, -0.8f).Y, r * 1.6f, r * 1.6f), r * 0.12f), GamePalette.night);
                for (var i = -1; i <= 1; i++) k.body(box(at(i * 0.45f, 0), new Vector2(r * 0.18f, r * 1.5f), 3), GamePalette.steel, shade: false);
                k.body(box(at(0, -0.45f), new Vector2(r * 1.5f, r * 0.16f), 3), GamePalette.steel, shade: false);
                break;
            case TileEvent.Restore:
                k.body(ArtShapes.heart(at(0, 0.05f), r * 1.7f), GamePalette.bean, gloss: true);
                // Both bars are merged before drawing, so the cross gets one outline and no lines
                // through its middle.
                k.body(union(box(at(0, 0), new Vector2(r * 0.26f, r * 0.8f), 2), box(at(0, 0), new Vector2(r * 0.8f, r * 0.26f), 2)), GamePalette.white, shade: false);
                break;
            case TileEvent.Battle1:
            case TileEvent.Battle2:
            case TileEvent.Battle3:
            case TileEvent.Battle4:
                swords(k, at(0, -0.05f), r * 0.8f);
                // the battle's level as die pips on a badge at the pin's shoulder
                var n = e - TileEvent.Battle1 + 1;
                // The badge deliberately leaves the emblem circle: with r 30 its centre lies 28.5
                // pixels right of and above c, about 40 away, and its own radius is 12.6. The
                // canvas must keep room for it there.
                var badge = at(0.95f, -0.95f);
                k.body(Shape.circle(badge, r * 0.42f), GamePalette.white, shade: false);
                // n is the distance from Battle1 plus one, so the four battle members must stay
                // consecutive in the enum. Offsets of -1, 0 and 1 are scaled by 0.17r: for Battle3
                // at r 30 the pips sit at -5.1, 0 and 5.1 pixels on the diagonal. The last arm,
                // four pips, also takes any other number.
                foreach (var (px, py) in n switch { 1 => new[] { (0f, 0f) }, 2 => [(-1f, -1f), (1f, 1f)], 3 => [(-1f, -1f), (0f, 0f), (1f, 1f)], _ => [(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)] })
                    k.fill(Shape.circle(badge + new Vector2(px, py) * r * 0.17f, r * 0.085f), GamePalette.eventBattle);
                break;
            case TileEvent.Elite:
                skull(k, at(0, 0.08f), r * 0.8f, horns: true, crown: false);
                break;
            case TileEvent.Boss:
                // Lower and slightly smaller than the elite's skull to make room for the crown.
                // Its highest point is 1.4 skull radii up, so 0.18 - 1.4 * 0.78 = -0.91 stays
                // inside the circle, whereas the elite's placing would give -1.04.
                skull(k, at(0, 0.18f), r * 0.78f, horns: true, crown: true);
                break;
            case TileEvent.Bexon:
                gift(k, c, r);
                break;
            case TileEvent.BlackMarket:
                var bag = union(Shape.circle(at(0, 0.25f), r * 0.62f), rel(-0.3f, -0.45f, 0.3f, -0.45f, 0.15f, -0.1f, -0.15f, -0.1f));
                k.body(bag, GamePalette.wood, gloss: true);
                k.body(box(at(0, -0.22f), new Vector2(r * 0.6f, r * 0.14f), 2), GamePalette.buttonRed, shade: false);
                IconArt.coin(k, at(0.1f, 0.35f), r * 0.32f);
                break;
            case TileEvent.ChanceStart:
                question(k, c, r);
                break;
            case TileEvent.LuckyCat:
                cat(k, c, r);
                break;
            case TileEvent.LuckyHome:
                k.body(rel(-0.9f, -0.05f, 0, -0.9f, 0.9f, -0.05f), GamePalette.roof, shade: false, gloss: true);
                k.body(Shape.rect(new Rect(at(-0.6f, 0).X, at(0, -0.05f).Y, r * 1.2f, r * 0.85f)), GamePalette.wall);
                k.body(ArtShapes.heart(at(0, 0.38f), r * 0.7f), GamePalette.pink, shade: false);
                break;
            default:
                // A missing picture is reported but does not stop the bake: the badge is still
                // finished, with a white dot in place of the emblem.
                Log.error($"no marker emblem is drawn for tile event {e}: it shows a plain dot");
                k.body(Shape.circle(c, r * 0.5f), GamePalette.white);
                break;
        }
    }

    static void chest(ArtCanvas k, Vector2 c, float r)
    {
        // The body starts at -0.1r and the lid ends at -0.04r, so they overlap slightly. The gold
        // band from -0.08r to 0.06r then covers the joint, and the clasp goes on top of the band.
        var bodyBox = Shape.rect(new Rect(c.X - r * 0.9f, c.Y - r * 0.1f, r * 1.8f, r * 0.85f));
        var lid = Shape.roundedRect(new Rect(c.X - r * 0.9f, c.Y - r * 0.72f, r * 1.8f, r * 0.68f), r * 0.3f);
        k.body(bodyBox, GamePalette.wood);
        k.body(lid, GamePalette.light(GamePalette.wood, 0.15f), gloss: true);
        k.fill(Shape.rect(new Rect(c.X - r * 0.9f, c.Y - r * 0.08f, r * 1.8f, r * 0.14f)), GamePalette.gold);
        k.body(Shape.roundedRect(new Rect(c.X - r * 0.17f, c.Y - r * 0.22f, r * 0.34f, r * 0.4f), 3), GamePalette.gold, shade: false);
    }

    internal static void padlock(ArtCanvas k, Vector2 c, float r)
    {
        // Cutting away everything below -0.2r leaves only the arch of the ring. Straight legs from
        // -0.3r to 0 extend it, and the body, which starts at -0.1r and is drawn later, hides
        // their ends.
        var shackle = ArtShapes.subtract(Shape.ring(c + new Vector2(0, -r * 0.25f), r * 0.55f, r * 0.2f), Shape.rect(new Rect(c.X - r, c.Y - r * 0.2f, 2 * r, r)));
        k.body(union(shackle, box(c + new Vector2(-r * 0.45f, -r * 0.15f), new Vector2(r * 0.2f, r * 0.3f), 1), box(c + new Vector2(r * 0.45f, -r * 0.15f), new Vector2(r * 0.2f, r * 0.3f), 1)), GamePalette.steel, shade: false);
        var bodyBox = Shape.roundedRect(new Rect(c.X - r * 0.75f, c.Y - r * 0.1f, r * 1.5f, r * 1.0f), r * 0.2f);
        k.body(bodyBox, GamePalette.gold, gloss: true);
        k.ink(union(Shape.circle(c + new Vector2(0, r * 0.3f), r * 0.15f), box(c + new Vector2(0, r * 0.5f), new Vector2(r * 0.12f, r * 0.3f), 1)));
    }

    static void swords(ArtCanvas k, Vector2 c, float r)
    {
        // The same upright sword is drawn twice, turned 45 degrees each way about c. The
        // right-leaning one comes second and so lies on top at the crossing.
        foreach (var sign in new[] { -1f, 1f })
        {
            var a = sign * 45f;
            // Takes a point of the upright sword, tip at (0, -1), scales it, turns it and moves it
            // to c. For a of 45 the tip lands at about (0.71, -0.71) times r from c.
            Vector2 along(float x, float y) => c + Rot(new Vector2(x, y) * r, a);
            k.body(Shape.polygon(along(0, -1f), along(0.14f, -0.78f), along(0.14f, 0.6f), along(-0.14f, 0.6f), along(-0.14f, -0.78f)), GamePalette.steel, shade: false);
            k.body(ArtShapes.box(along(0, 0.66f), new Vector2(r * 0.72f, r * 0.17f), 3, a), GamePalette.gold, shade: false);
            k.body(ArtShapes.box(along(0, 0.9f), new Vector2(r * 0.17f, r * 0.34f), 3, a), GamePalette.wood, shade: false);
        }
    }

    static Vector2 Rot(Vector2 v, float degrees)
    {
        // Turns about the origin. As y grows downward, a positive angle looks clockwise on the
        // canvas.
        var a = degrees * Mathf.Deg2Rad;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    static void skull(ArtCanvas k, Vector2 c, float r, bool horns, bool crown)
    {
        if (horns)
        {
            // The horns are drawn before the head so that it covers their inner corners.
            k.body(poly(c.X - r * 0.6f, c.Y - r * 0.5f, c.X - r * 1.15f, c.Y - r * 1.15f, c.X - r * 0.25f, c.Y - r * 0.8f), GamePalette.bone, shade: false);
            k.body(poly(c.X + r * 0.6f, c.Y - r * 0.5f, c.X + r * 1.15f, c.Y - r * 1.15f, c.X + r * 0.25f, c.Y - r * 0.8f), GamePalette.bone, shade: false);
        }
        var head = union(Shape.circle(c + new Vector2(0, -r * 0.15f), r * 0.78f), Shape.roundedRect(new Rect(c.X - r * 0.45f, c.Y + r * 0.2f, r * 0.9f, r * 0.6f), r * 0.15f));
        k.body(head, GamePalette.bone, gloss: true);
        k.ink(ArtShapes.ellipse(c + new Vector2(-r * 0.32f, -r * 0.1f), r * 0.22f, r * 0.25f));
        k.ink(ArtShapes.ellipse(c + new Vector2(r * 0.32f, -r * 0.1f), r * 0.22f, r * 0.25f));
        // Both glints sit 0.02r to the right of their socket's centre, at -0.30 and 0.34 against
        // -0.32 and 0.32, so the offsets are meant to look uneven.
        k.fill(Shape.circle(c + new Vector2(-r * 0.3f, -r * 0.1f), r * 0.08f), GamePalette.glowBad);
        k.fill(Shape.circle(c + new Vector2(r * 0.34f, -r * 0.1f), r * 0.08f), GamePalette.glowBad);
        for (var i = -1; i <= 1; i++) k.ink(box(c + new Vector2(i * r * 0.22f, r * 0.58f), new Vector2(r * 0.08f, r * 0.3f), 1));
        if (crown)
        {
            // The crown's base at -0.75r lies below the top of the head at -0.93r, so it must be
            // drawn after the head to sit on it.
            var cr = poly(c.X - r * 0.6f, c.Y - r * 0.75f, c.X - r * 0.7f, c.Y - r * 1.3f, c.X - r * 0.3f, c.Y - r * 1.0f, c.X, c.Y - r * 1.4f,
                c.X + r * 0.3f, c.Y - r * 1.0f, c.X + r * 0.7f, c.Y - r * 1.3f, c.X + r * 0.6f, c.Y - r * 0.75f);
            k.body(cr, GamePalette.gold, shade: false, gloss: true);
        }
    }

    static void gift(ArtCanvas k, Vector2 c, float r)
    {
        var boxShape = Shape.rect(new Rect(c.X - r * 0.75f, c.Y - r * 0.2f, r * 1.5f, r * 0.95f));
        var lid = Shape.rect(new Rect(c.X - r * 0.88f, c.Y - r * 0.5f, r * 1.76f, r * 0.34f));
        // The loops end at -0.5r, exactly where the lid begins, and the ribbon runs from there to
        // the box's bottom at 0.75r. Changing the lid's top means moving all three.
        k.body(ArtShapes.ellipse(c + new Vector2(-r * 0.3f, -r * 0.72f), r * 0.32f, r * 0.22f), GamePalette.buttonYellow, shade: false);
        k.body(ArtShapes.ellipse(c + new Vector2(r * 0.3f, -r * 0.72f), r * 0.32f, r * 0.22f), GamePalette.buttonYellow, shade: false);
        k.body(boxShape, GamePalette.buttonRed);
        k.body(lid, GamePalette.light(GamePalette.buttonRed, 0.15f), shade: false, gloss: true);
        k.fill(Shape.rect(new Rect(c.X - r * 0.14f, c.Y - r * 0.5f, r * 0.28f, r * 1.25f)), GamePalette.buttonYellow);
    }

    static void question(ArtCanvas k, Vector2 c, float r)
    {
        // The polygon removes the ring's lower left part, leaving the hook open on that side. The
        // stem overlaps the ring's bottom and is merged with it, while the dot stays a separate
        // body below a gap.
        var hook = ArtShapes.subtract(Shape.ring(c + new Vector2(0, -r * 0.38f), r * 0.5f, r * 0.26f), Shape.polygon(c + new Vector2(-r, -r * 0.2f), c + new Vector2(0, -r * 0.3f), c + new Vector2(0, r * 0.5f), c + new Vector2(-r, r * 0.5f)));
        var stem = box(c + new Vector2(0, r * 0.18f), new Vector2(r * 0.26f, r * 0.42f), 3);
        k.body(union(hook, stem), GamePalette.white, shade: false);
        k.body(Shape.circle(c + new Vector2(0, r * 0.7f), r * 0.16f), GamePalette.white, shade: false);
    }

    static void cat(ArtCanvas k, Vector2 c, float r)
    {
        var head = union(ArtShapes.ellipse(c + new Vector2(0, r * 0.05f), r * 0.8f, r * 0.68f),
            poly(c.X - r * 0.78f, c.Y - r * 0.2f, c.X - r * 0.62f, c.Y - r * 0.95f, c.X - r * 0.2f, c.Y - r * 0.55f),
            poly(c.X + r * 0.78f, c.Y - r * 0.2f, c.X + r * 0.62f, c.Y - r * 0.95f, c.X + r * 0.2f, c.Y - r * 0.55f));
        k.body(head, GamePalette.white, gloss: true);
        k.fill(poly(c.X - r * 0.6f, c.Y - r * 0.42f, c.X - r * 0.58f, c.Y - r * 0.78f, c.X - r * 0.35f, c.Y - r * 0.55f), GamePalette.pink);
        k.fill(poly(c.X + r * 0.6f, c.Y - r * 0.42f, c.X + r * 0.58f, c.Y - r * 0.78f, c.X + r * 0.35f, c.Y - r * 0.55f), GamePalette.pink);
        // Subtracting the same circle moved down by 0.1r leaves a thin arch, which reads as a
        // happily closed eye.
        k.ink(ArtShapes.subtract(Shape.circle(c + new Vector2(-r * 0.32f, 0), r * 0.15f), Shape.circle(c + new Vector2(-r * 0.32f, r * 0.1f), r * 0.15f)));
        k.ink(ArtShapes.subtract(Shape.circle(c + new Vector2(r * 0.32f, 0), r * 0.15f), Shape.circle(c + new Vector2(r * 0.32f, r * 0.1f), r * 0.15f)));
        k.fill(Shape.circle(c + new Vector2(0, r * 0.22f), r * 0.08f), GamePalette.pink);
        // Drawn last so that the coin hangs in front of the chin, which ends at 0.73r.
        IconArt.coin(k, c + new Vector2(0, r * 0.72f), r * 0.3f);
    }
}
