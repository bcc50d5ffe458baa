/*
 * Draws each reward icon and grade gem as a recipe on its own 128-pixel canvas. The reward method
 * picks a drawing routine by type, while gem builds one faceted shape and only its colour follows
 * the grade. A routine lays the drop shadow first, then bodies from back to front, then
 * highlights, because later shapes cover earlier ones. The canvas carries the current outline
 * width in its line property, which several routines change midway for the shapes that follow.
 * Coin, diamond, wisp, hourglass, play and upArrow take a centre and a radius, so they can be
 * drawn at other places and sizes.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>Currency and reward icons, and gems by grade: 128 pixels square, one bold object on a soft shadow.</summary>
internal static class IconArt
{
    public const int size = 128;
    /// <summary>
    /// The shared centre sits two pixels above the middle of the canvas at (64, 64), which leaves a
    /// little more room below the object for its shadow.
    /// </summary>
    static readonly Vector2 c = new(64, 62);

    /// <summary>
    /// Every icon here starts from this size and a 5-pixel outline. Each call makes a new canvas,
    /// so a routine that lowers the line width and leaves it lowered does not affect the next icon.
    /// </summary>
    static ArtCanvas canvas(string name) => new(name, size, size, line: 5f);

    /// <summary>
    /// Each case only draws on k, and the single done call at the end turns the canvas into the
    /// recipe. The ticket cases pass their emblem as a callback, so that ticket can draw it on top
    /// of the finished card.
    /// </summary>
    public static SpriteRecipe reward(RewardType type, string name)
    {
        var k = canvas(name);
        switch (type)
        {
            case RewardType.Gold: coins(k); break;
            case RewardType.Diamond: diamond(k, c, 46, GamePalette.diamond); break;
            case RewardType.Stamina: bolt(k); break;
            case RewardType.GoldenKey: key(k); break;
            case RewardType.MagicRune: rune(k); break;
            case RewardType.RedBean: beans(k); break;
            case RewardType.GoldDungeonTicket: ticket(k, GamePalette.gold, e => coin(e, new Vector2(64, 62), 17)); break;
            case RewardType.SoulDungeonTicket: ticket(k, GamePalette.soul, e => wisp(e, new Vector2(64, 64), 17)); break;
            case RewardType.TimeDungeonTicket: ticket(k, GamePalette.time, e => hourglass(e, new Vector2(64, 62), 18)); break;
            case RewardType.AdFree: adFree(k); break;
            case RewardType.FreeAdTicket: ticket(k, GamePalette.buttonBlue, e => play(e, new Vector2(66, 62), 17)); break;
            case RewardType.Hero: helmet(k); break;
            case RewardType.Artifact: amulet(k); break;
            case RewardType.HeroSkin: tunic(k); break;
            case RewardType.Ad: adVideo(k); break;
            case RewardType.MilestoneQuest: scroll(k); break;
            case RewardType.SpeedUp: stopwatch(k); break;
            case RewardType.UpgradeTicket: ticket(k, GamePalette.buttonGreen, e => upArrow(e, new Vector2(64, 62), 20)); break;
            // A type without a case still gets a usable picture: the error is logged and a smaller
            // diamond in stone grey is drawn, with radius 40 instead of 46. A new reward type
            // therefore needs its own case above.
            default:
                Log.error($"no icon is drawn for reward type {type}: it shows a grey stone");
                diamond(k, c, 40, GamePalette.stone);
                break;
        }
        return k.done();
    }

    public static SpriteRecipe gem(Grade grade, string name)
    {
        var k = canvas(name);
        var col = GamePalette.grade(grade);
        // The extra 22.5 degrees is half of one 45-degree facet. It turns the gem so that a flat
        // side, not a corner, faces up. The table and the wedges below use the same offset and
        // must keep it to line up.
        var outer = Shape.star(c, 8, 46, 46, -90 + 22.5f);
        k.dropShadow(outer);
        k.body(outer, GamePalette.dark(col, 0.15f), shade: false);
        var table = Shape.star(c, 8, 26, 26, -90 + 22.5f);
        // facets: alternate light and dark wedges between the table and the girdle
        for (var i = 0; i < 8; i++)
        {
            // Wedge i runs from a0 to a1, 45 degrees apart. For i = 0 that is -67.5 to -22.5
            // degrees, the upper right, and since y grows downwards the wedges go clockwise from
            // there.
            var a0 = (-90 + 22.5f + i * 45) * Mathf.Deg2Rad;
            var a1 = (-90 + 22.5f + (i + 1) * 45) * Mathf.Deg2Rad;
            // The p points lie on the outer radius of 46 and the q points on the table's radius of
            // 26. These repeat the radii of the two shapes above, so a changed radius must be
            // changed in both places.
            var p0 = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 46;
            var p1 = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 46;
            var q0 = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 26;
            var q1 = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 26;
            // The light falls from the upper left. Wedges 5, 6 and 7 face left, upper left and top
            // and are lightened; 1, 2 and 3 face right, lower right and bottom and are darkened; 0
            // and 4 lie between and keep the plain colour.
            var tone = i is 5 or 6 or 7 ? GamePalette.light(col, 0.35f) : i is 1 or 2 or 3 ? GamePalette.dark(col, 0.2f) : col;
            k.fill(Shape.polygon(p0, p1, q1, q0), tone);
        }
        // The table is filled after the wedges so that it covers their inner ends, and the gloss
        // and sparkle go on last.
        k.fill(table, k.litFrom(table, GamePalette.light(col, 0.2f), 0.45f));
        k.fill(ellipse(new Vector2(54, 48), 10, 6), GamePalette.gloss);
        k.fill(Shape.star(new Vector2(86, 34), 4, 9, 2.5f), GamePalette.white.withAlpha(0.9f));
        return k.done();
    }

    // --- pieces shared by several icons ---

    internal static void coin(ArtCanvas k, Vector2 at, float r)
    {
        var disc = Shape.circle(at, r);
        k.body(disc, GamePalette.gold, gloss: true);
        k.edge(Shape.circle(at, r * 0.74f), MathF.Max(2, r * 0.1f), GamePalette.goldDeep);
        k.fill(Shape.star(at, 5, r * 0.42f, r * 0.2f), GamePalette.goldDeep);
    }

    /// <summary>
    /// Unlike coin and the ticket emblems, this piece lays its own drop shadow. All its points are
    /// fractions of r: with at.Y = 62 and r = 46 the flat top is at 36.7, the girdle at about 56.5
    /// and the lower tip at 103.4.
    /// </summary>
    internal static void diamond(ArtCanvas k, Vector2 at, float r, Color col)
    {
        var top = at.Y - r * 0.55f;
        var girdle = at.Y - r * 0.12f;
        var whole = poly(at.X - r * 0.55f, top, at.X + r * 0.55f, top, at.X + r, girdle, at.X, at.Y + r * 0.9f, at.X - r, girdle);
        k.dropShadow(whole);
        k.body(whole, col, shade: false);
        // The facets are flat fills over the body, lighter to the left and darker to the right.
        // The lower left side and the two slim triangles beside the middle top facet get no fill
        // and show the plain colour.
        k.fill(poly(at.X - r * 0.55f, top, at.X - r * 0.2f, girdle, at.X - r, girdle), GamePalette.light(col, 0.35f));
        k.fill(poly(at.X - r * 0.2f, girdle, at.X + r * 0.2f, girdle, at.X, at.Y + r * 0.9f), GamePalette.light(col, 0.25f));
        k.fill(poly(at.X + r * 0.2f, girdle, at.X + r, girdle, at.X, at.Y + r * 0.9f), GamePalette.dark(col, 0.28f));
        k.fill(poly(at.X + r * 0.55f, top, at.X + r, girdle, at.X + r * 0.2f, girdle), GamePalette.dark(col, 0.12f));
        k.fill(poly(at.X - r * 0.2f, top, at.X + r * 0.2f, top, at.X + r * 0.2f, girdle, at.X - r * 0.2f, girdle), GamePalette.light(col, 0.55f));
        k.fill(Shape.star(new Vector2(at.X + r * 0.6f, top - r * 0.05f), 4, r * 0.22f, r * 0.06f), GamePalette.white);
    }

    /// <summary>
    /// The card, its notches, the inner panel and the dots all turn by the same -10 degrees about
    /// c. The emblem is drawn upright in canvas coordinates, so callers give it a position near c
    /// themselves.
    /// </summary>
    static void ticket(ArtCanvas k, Color col, Action<ArtCanvas> emblem)
    {
        // The notches are circles cut at the middle of the card's short ends, so their centres
        // must be turned with the card. The offset (54, 0) becomes about (53.2, -9.4), which puts
        // the right notch at about (117.2, 52.6).
        var card = subtract(box(c, new Vector2(108, 70), 12, -10),
            union(Shape.circle(c + rotated(new Vector2(-54, 0), -10), 11), Shape.circle(c + rotated(new Vector2(54, 0), -10), 11)));
        k.dropShadow(card);
        k.body(card, col, gloss: true);
        var inner = box(c, new Vector2(58, 52), 10, -10);
        k.fill(inner, GamePalette.light(col, 0.55f));
        // Stepping by 2 gives i only the values -1 and 1, one column of five dots on each side. At
        // 38 from the centre the dots sit between the panel, which ends at 29, and the notch,
        // which reaches in to 43.
        for (var i = -1; i <= 1; i += 2)
            for (var j = -2; j <= 2; j++)
                k.fill(Shape.circle(c + rotated(new Vector2(i * 38, j * 9), -10), 2.2f), GamePalette.dark(col, 0.35f));
        // The emblem is small, so it gets a thinner outline. The old width is put back afterwards,
        // which leaves the canvas as the caller set it, provided the emblem itself does not fail.
        var saved = k.line;
        k.line = 4f;
        emblem(k);
        k.line = saved;
    }

    /// <summary>
    /// Turns an offset about the origin, so callers add the centre afterwards. With y growing
    /// downwards a positive angle turns clockwise on screen, and -10 lifts the right end.
    /// </summary>
    static Vector2 rotated(Vector2 v, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    static void coins(ArtCanvas k)
    {
        // One joined shadow goes under both coins before either is drawn, so the front coin casts
        // none on the back one. The smaller back coin comes first and the larger one overlaps it.
        k.dropShadow(union(Shape.circle(new Vector2(78, 50), 30), Shape.circle(new Vector2(54, 72), 38)));
        coin(k, new Vector2(80, 48), 30);
        coin(k, new Vector2(54, 72), 38);
    }

    static void bolt(ArtCanvas k)
    {
        var b = poly(74, 8, 30, 70, 58, 70, 46, 120, 98, 52, 68, 52, 84, 8);
        k.dropShadow(b);
        k.body(b, GamePalette.stamina, shade: false);
        k.fill(poly(72, 16, 42, 62, 52, 62), GamePalette.light(GamePalette.stamina, 0.5f));
    }

    static void key(ArtCanvas k)
    {
        var ring = Shape.ring(new Vector2(40, 44), 26, 14);
        var shaft = box(new Vector2(76, 78), new Vector2(70, 15), 6, 45);
        var teeth = union(box(new Vector2(88, 104), new Vector2(14, 22), 3, 45), box(new Vector2(104, 88), new Vector2(14, 18), 3, 45));
        // The whole outline serves only the shadow. Shaft and teeth are drawn as one union so that
        // no outline runs between them, and the ring follows so that it covers the shaft's upper
        // end.
        var whole = union(ring, shaft, teeth);
        k.dropShadow(whole);
        k.body(union(shaft, teeth), GamePalette.gold);
        k.body(ring, GamePalette.gold, gloss: true);
    }

    static void rune(ArtCanvas k)
    {
        var stone = poly(38, 14, 92, 10, 112, 52, 98, 112, 36, 116, 16, 64);
        k.dropShadow(stone);
        k.body(stone, GamePalette.night, gloss: true);
        // The glow repeats the four strokes of the glyph below, one pixel wider and blurred. A
        // stroke moved in one list must be moved in the other, or the light no longer follows the
        // sign.
        k.glow(union(Shape.line(new Vector2(62, 32), new Vector2(62, 96), 8), Shape.line(new Vector2(62, 50), new Vector2(86, 34), 8),
            Shape.line(new Vector2(62, 70), new Vector2(40, 54), 8), Shape.line(new Vector2(62, 76), new Vector2(84, 92), 8)), 6, GamePalette.rune);
        var glyph = union(Shape.line(new Vector2(62, 32), new Vector2(62, 96), 7), Shape.line(new Vector2(62, 50), new Vector2(86, 34), 7),
            Shape.line(new Vector2(62, 70), new Vector2(40, 54), 7), Shape.line(new Vector2(62, 76), new Vector2(84, 92), 7));
        k.fill(glyph, GamePalette.light(GamePalette.rune, 0.55f));
    }

    /// <summary>
    /// The dent is cut before the turn, so it tilts with the bean. For ry = 22 the circle's centre
    /// is 27.5 above the middle with radius 12.1, so it bites 6.6 pixels into the upper edge.
    /// </summary>
    static Shape bean(Vector2 at, float rx, float ry, float degrees) =>
        rotate(subtract(ellipse(at, rx, ry), Shape.circle(at + new Vector2(0, -ry * 1.25f), ry * 0.55f)), degrees, at);

    static void beans(ArtCanvas k)
    {
        var a = bean(new Vector2(48, 70), 30, 22, -25);
        var b = bean(new Vector2(82, 56), 30, 22, 20);
        k.dropShadow(union(a, b));
        k.body(b, GamePalette.bean, gloss: true);
        k.body(a, GamePalette.bean, gloss: true);
    }

    internal static void wisp(ArtCanvas k, Vector2 at, float r)
    {
        // A round base joined to a pointed flame. The polygon's lower edge has the circle's half
        // width of 0.75 r and lies close to its widest height, so the two outlines meet without a
        // step.
        var flame = union(Shape.circle(at + new Vector2(0, r * 0.35f), r * 0.75f),
            poly(at.X - r * 0.75f, at.Y + r * 0.3f, at.X + r * 0.75f, at.Y + r * 0.3f, at.X + r * 0.2f, at.Y - r * 1.2f, at.X - r * 0.1f, at.Y - r * 0.5f));
        k.body(flame, GamePalette.light(GamePalette.soul, 0.5f), shade: false);
        k.ink(Shape.circle(at + new Vector2(-r * 0.28f, r * 0.35f), r * 0.14f));
        k.ink(Shape.circle(at + new Vector2(r * 0.28f, r * 0.35f), r * 0.14f));
    }

    internal static void hourglass(ArtCanvas k, Vector2 at, float r)
    {
        // One polygon forms both bulbs, pinched to a neck 0.24 r wide at the middle. The sand is
        // filled over it, and the wooden caps come last to hide the flat glass ends.
        var glass = union(poly(at.X - r * 0.8f, at.Y - r, at.X + r * 0.8f, at.Y - r, at.X + r * 0.12f, at.Y, at.X + r * 0.8f, at.Y + r, at.X - r * 0.8f, at.Y + r, at.X - r * 0.12f, at.Y));
        k.body(glass, GamePalette.white, shade: false);
        k.fill(poly(at.X - r * 0.45f, at.Y - r * 0.45f, at.X + r * 0.45f, at.Y - r * 0.45f, at.X, at.Y), GamePalette.gold);
        k.fill(poly(at.X - r * 0.62f, at.Y + r * 0.85f, at.X + r * 0.62f, at.Y + r * 0.85f, at.X, at.Y + r * 0.35f), GamePalette.gold);
        k.flatBody(box(at + new Vector2(0, -r), new Vector2(r * 2.1f, r * 0.38f), r * 0.15f), GamePalette.wood);
        k.flatBody(box(at + new Vector2(0, r), new Vector2(r * 2.1f, r * 0.38f), r * 0.15f), GamePalette.wood);
    }

    internal static void play(ArtCanvas k, Vector2 at, float r) =>
        k.flatBody(Shape.star(at, 3, r, r, 0), GamePalette.white);

    /// <summary>
    /// The head fills the upper half and the shaft the lower. At r = 20 the head is 40 wide at its
    /// base and the shaft 16.8.
    /// </summary>
    internal static void upArrow(ArtCanvas k, Vector2 at, float r) =>
        k.body(poly(at.X, at.Y - r, at.X + r, at.Y, at.X + r * 0.42f, at.Y, at.X + r * 0.42f, at.Y + r, at.X - r * 0.42f, at.Y + r, at.X - r * 0.42f, at.Y, at.X - r, at.Y), GamePalette.white, shade: false);

    static void adVideo(ArtCanvas k)
    {
        var screen = box(c, new Vector2(104, 80), 18);
        k.dropShadow(screen);
        k.body(screen, GamePalette.buttonRed, gloss: true);
        k.line = 4;
        play(k, c + new Vector2(4, 0), 24);
    }

    static void adFree(ArtCanvas k)
    {
        var screen = box(c + new Vector2(0, 2), new Vector2(100, 74), 16);
        // The shadow follows the round ban sign and not the screen, because the sign is the larger
        // outline of the finished icon.
        k.dropShadow(Shape.circle(c, 54));
        k.body(screen, GamePalette.buttonRed, shade: true);
        k.line = 4;
        play(k, c + new Vector2(4, 2), 20);
        // Ring and slash are one shape, so no outline crosses where they meet. It is drawn last,
        // over both the screen and the play mark.
        var no = union(Shape.ring(c, 52, 12), box(c, new Vector2(96, 12), 4, 45));
        k.line = 4;
        k.body(no, GamePalette.white, shade: false);
    }

    static void helmet(ArtCanvas k)
    {
        var plume = union(ellipse(new Vector2(62, 17), 19, 12), ellipse(new Vector2(40, 24), 13, 9));
        // The circle is cut off from y = 86 down and joined to a box that starts at y = 78. Both
        // are 88 wide, so the 8-pixel overlap hides the seam and the sides run on straight.
        var dome = union(subtract(Shape.circle(new Vector2(64, 70), 44), Shape.rect(new Rect(0, 86, 128, 60))), box(new Vector2(64, 96), new Vector2(88, 36), 10));
        k.dropShadow(union(plume, dome));
        // The plume reaches down to y = 29 and the dome begins at y = 26, so drawing the plume
        // first tucks its foot behind the helmet.
        k.body(plume, GamePalette.buttonRed, gloss: true);
        k.body(dome, GamePalette.steel, gloss: true);
        k.ink(box(new Vector2(64, 80), new Vector2(64, 10), 5));
        k.ink(box(new Vector2(64, 96), new Vector2(8, 30), 4));
        k.fill(box(new Vector2(64, 46), new Vector2(10, 36), 4), GamePalette.gold);
    }

    static void amulet(ArtCanvas k)
    {
        var chain = Shape.ring(new Vector2(64, 30), 22, 6);
        var frame = Shape.star(new Vector2(64, 78), 6, 40, 34, -90);
        k.dropShadow(union(frame, chain));
        // The chain goes before the frame, whose upper edge then covers the lowest part of the
        // ring, so the pendant seems to hang from it.
        k.body(chain, GamePalette.gold, shade: false);
        k.body(frame, GamePalette.gold, gloss: false);
        var stone = ellipse(new Vector2(64, 78), 24, 27);
        k.body(stone, GamePalette.bean, gloss: true);
        k.fill(Shape.star(new Vector2(76, 64), 4, 8, 2, -90), GamePalette.white);
    }

    static void tunic(ArtCanvas k)
    {
        // The points mirror about x = 64, for example 10 with 118 and 34 with 94. Move them in
        // pairs to keep the shirt even.
        var shirt = poly(40, 18, 52, 18, 64, 30, 76, 18, 88, 18, 118, 42, 104, 64, 94, 56, 94, 114, 34, 114, 34, 56, 24, 64, 10, 42);
        k.dropShadow(shirt);
        k.body(shirt, GamePalette.pink, gloss: true);
        k.fill(poly(52, 18, 64, 30, 76, 18, 72, 18, 64, 24, 56, 18), GamePalette.outline);
        k.line = 3;
        k.flatBody(Shape.star(new Vector2(64, 72), 5, 18, 8), GamePalette.gold);
        k.fill(box(new Vector2(64, 104), new Vector2(60, 6), 2), GamePalette.dark(GamePalette.pink, 0.3f));
    }

    static void scroll(ArtCanvas k)
    {
        var sheet = box(new Vector2(62, 64), new Vector2(76, 84), 6);
        // The rolls are centred at y = 22 and y = 106, exactly the ends of the sheet, and are
        // drawn after it so that they hide its edges.
        var rollTop = box(new Vector2(62, 22), new Vector2(96, 20), 10);
        var rollBottom = box(new Vector2(62, 106), new Vector2(96, 20), 10);
        k.dropShadow(union(sheet, rollTop, rollBottom));
        k.body(sheet, GamePalette.paper);
        for (var i = 0; i < 3; i++) k.fill(box(new Vector2(56, 44 + i * 14), new Vector2(48, 5), 2), GamePalette.dark(GamePalette.paper, 0.3f));
        k.body(rollTop, GamePalette.light(GamePalette.wood, 0.3f), gloss: true);
        k.body(rollBottom, GamePalette.light(GamePalette.wood, 0.3f));
        k.line = 4;
        // The seal comes after the text lines because it overlaps the right end of the lowest one.
        k.body(Shape.circle(new Vector2(88, 84), 16), GamePalette.buttonRed, shade: false);
        k.fill(Shape.star(new Vector2(88, 84), 5, 10, 4.5f), GamePalette.gold);
    }

    static void stopwatch(ArtCanvas k)
    {
        var face = Shape.circle(new Vector2(64, 70), 44);
        var crown = box(new Vector2(64, 20), new Vector2(22, 14), 4);
        k.dropShadow(union(face, crown));
        k.body(crown, GamePalette.steel);
        k.body(face, GamePalette.buttonBlue);
        // The white dial of radius 33 on a face of radius 44 leaves an 11-pixel blue rim.
        k.fill(Shape.circle(new Vector2(64, 70), 33), GamePalette.white);
        k.line = 3;
        var chevron1 = poly(46, 52, 64, 70, 46, 88, 40, 82, 52, 70, 40, 58);
        // The second chevron is the first moved right by 20. Each is 12 thick along the middle
        // line, so a gap of 8 stays between them.
        var chevron2 = ArtShapes.move(chevron1, new Vector2(20, 0));
        k.flatBody(chevron1, GamePalette.buttonYellow);
        k.flatBody(chevron2, GamePalette.buttonYellow);
    }
}
