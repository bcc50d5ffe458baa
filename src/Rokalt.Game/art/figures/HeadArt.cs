/*
 * Draws one head in three layers, back to front: headgear parts behind the head, then the face,
 * then headgear parts in front. The entry point picks a face routine by look.face, while
 * look.headgear is switched on twice, so hoods, bandanas and long hair are split between the first
 * and last layer and their halves must stay aligned. Shapes are placed by offsets from the fixed
 * head centre c, with x growing right and y growing down. No state is kept between calls; the
 * order of the canvas calls decides what covers what.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;
using F = Rokalt.Game.Art.HumanoidLook.Face;
using H = Rokalt.Game.Art.HumanoidLook.Headgear;

namespace Rokalt.Game.Art;

/// <summary>Heads of the two-legged rig: a big round chibi head looking right, the face by kind, then the headgear.</summary>
internal static class HeadArt
{
    /// <summary>
    /// The shapes below fit this area: the wizard hat's tip at y - 62 lands on 8, the goblin's ear
    /// tip at x - 44 on 2. Anything reaching further needs more room here.
    /// </summary>
    public const float width = 92, height = 104;
    /// <summary>
    /// The pivot lies straight below the head centre, as both have x 46, and one unit under the
    /// round chin, which ends at 70 + 25 = 95. Moving c alone shifts the head against its pivot.
    /// </summary>
    public const float pivotX = 46, pivotY = 96;
    static readonly Vector2 c = new(46, 70);
    const float r = 25;

    public static void draw(ArtCanvas k, HumanoidLook look)
    {
        behind(k, look);
        switch (look.face)
        {
            case F.Goblin: goblin(k, look); break;
            case F.Skull: skull(k, look); break;
            case F.Orc: orc(k, look); break;
            case F.Zombie: zombie(k, look); break;
            case F.Demon: demon(k, look); break;
            case F.Golem: golem(k, look); break;
            // A face kind without an arm above is drawn as a hero as well.
            default: hero(k, look); break;
        }
        headgear(k, look);
    }

    static Vector2 at(float x, float y) => c + new Vector2(x, y);

    /// <summary>
    /// Both eyes sit right of centre, at x 6 and 17, which makes the head look right. The size
    /// factor scales the shapes but not their positions. With a null iris the eye stays plain ink
    /// with a white glint; the glint goes on last so that the iris cannot hide it.
    /// </summary>
    static void eyes(ArtCanvas k, float y, Color? iris = null, float size = 1f)
    {
        foreach (var x in new[] { 6f, 17f })
        {
            k.ink(ellipse(at(x, y), 3.4f * size, 4.6f * size));
            if (iris is { } col) k.fill(ellipse(at(x + 0.5f, y + 0.5f), 2f * size, 2.8f * size), col);
            k.fill(Shape.circle(at(x + 1.1f, y - 1.6f), 1.3f * size), GamePalette.white);
        }
    }

    /// <summary>
    /// Runs before the face, so the head covers the inner edges of these shapes and only what
    /// sticks out shows. Headgear without a case here has no back layer.
    /// </summary>
    static void behind(ArtCanvas k, HumanoidLook look)
    {
        switch (look.headgear)
        {
            case H.LongHair:
            case H.Halo:
                k.body(Shape.roundedRect(new Rect(c.X - 29, c.Y - 20, 40, 46), 16), look.hair, shade: false);
                break;
            case H.Hood:
                // This circle has to match the one in the Hood case of headgear, offset -3, -1 and
                // radius r + 7 = 32: the front rim is cut from it and would no longer meet this
                // back part if only one changed.
                k.body(union(Shape.circle(at(-3, -1), r + 7), poly(c.X - 26, c.Y - 12, c.X - 40, c.Y + 14, c.X - 18, c.Y + 12)), look.primary, shade: false);
                break;
            case H.Bandana:
                k.body(poly(c.X - 20, c.Y - 10, c.X - 40, c.Y - 2, c.X - 36, c.Y + 8, c.X - 18, c.Y - 2), look.primary, shade: false);
                break;
        }
    }

    static void skullShape(ArtCanvas k, Color skin) => k.body(Shape.circle(c, r), skin, gloss: true);

    static void hero(ArtCanvas k, HumanoidLook look)
    {
        skullShape(k, look.skin);
        k.body(ellipse(at(-9, 3), 4.5f, 6), look.skin, shade: false);
        eyes(k, 3);
        k.fill(ellipse(at(20, 11), 3.5f, 2), GamePalette.pink.withAlpha(0.7f));
        // The smile is what remains of an ellipse once a slightly wider one, 1.5 units higher, is
        // cut out of it: a thin crescent open at the top.
        k.ink(subtract(ellipse(at(13, 12), 4, 3), ellipse(at(13, 10.5f), 4.5f, 3)));
    }

    static void goblin(ArtCanvas k, HumanoidLook look)
    {
        // The ear goes on before the skull, whose circle hides the ear's root; the orc and demon
        // heads follow the same order.
        k.body(poly(c.X - 16, c.Y - 6, c.X - 44, c.Y - 14, c.X - 18, c.Y + 8), look.skin, shade: false);
        skullShape(k, look.skin);
        eyes(k, 1, GamePalette.buttonYellow, 1.15f);
        k.ink(box(at(12, -6), new Vector2(14, 3), 1.5f, 12));
        // The rectangle spans y + 4 to y + 12 and so removes the ellipse above its own centre
        // line, leaving a mouth with a flat top at y + 12. Both fangs start on that same line.
        var grin = subtract(ellipse(at(12, 12), 9, 5), Shape.rect(new Rect(c.X, c.Y + 4, 26, 8)));
        k.ink(grin);
        k.fill(poly(c.X + 7, c.Y + 12, c.X + 10, c.Y + 12, c.X + 8.5f, c.Y + 15.5f), GamePalette.white);
        k.fill(poly(c.X + 14, c.Y + 12, c.X + 17, c.Y + 12, c.X + 15.5f, c.Y + 15.5f), GamePalette.white);
    }

    static void skull(ArtCanvas k, HumanoidLook look)
    {
        // Cranium and jaw are joined first, so they are painted as one body. The colour is fixed
        // bone: look.skin plays no part.
        var shape = union(Shape.circle(at(0, -2), r - 1), Shape.roundedRect(new Rect(c.X - 6, c.Y + 6, 28, 16), 6));
        k.body(shape, GamePalette.bone, gloss: true);
        foreach (var x in new[] { 4f, 16f })
        {
            k.ink(ellipse(at(x, 2), 5, 6));
            k.glow(Shape.circle(at(x + 0.5f, 2), 1.5f), 2.5f, look.magic);
            k.fill(Shape.circle(at(x + 0.5f, 2), 1.8f), GamePalette.light(look.magic, 0.5f));
        }
        k.ink(poly(c.X + 10, c.Y + 8, c.X + 13, c.Y + 13, c.X + 7, c.Y + 13));
        for (var i = 0; i < 4; i++) k.ink(box(at(2 + i * 5, 18), new Vector2(1.6f, 6), 0.8f));
    }

    static void orc(ArtCanvas k, HumanoidLook look)
    {
        k.body(poly(c.X - 16, c.Y - 4, c.X - 34, c.Y - 10, c.X - 18, c.Y + 6), look.skin, shade: false);
        k.body(union(Shape.circle(c, r), Shape.roundedRect(new Rect(c.X - 8, c.Y + 2, 34, 22), 10)), look.skin, gloss: true);
        eyes(k, -1, GamePalette.buttonRed, 0.8f);
        k.ink(box(at(11, -8), new Vector2(22, 4), 2, 8));
        k.ink(box(at(14, 14), new Vector2(18, 3), 1.5f));
        // The tusks follow the mouth line because they rise across it, from y + 15 to y + 6, and
        // have to cover it.
        k.body(poly(c.X + 6, c.Y + 15, c.X + 10, c.Y + 15, c.X + 7, c.Y + 6), GamePalette.bone, shade: false);
        k.body(poly(c.X + 19, c.Y + 15, c.X + 23, c.Y + 15, c.X + 21, c.Y + 6), GamePalette.bone, shade: false);
    }

    static void zombie(ArtCanvas k, HumanoidLook look)
    {
        skullShape(k, look.skin);
        k.fill(ellipse(at(-6, -12), 8, 5), GamePalette.dark(look.skin, 0.2f));
        k.ink(ellipse(at(6, 3), 3.4f, 4.6f));
        k.fill(Shape.circle(at(6.5f, 2), 1.3f), GamePalette.white);
        // Two crossing strokes stand in for the second eye, which is why this routine draws its
        // one open eye itself instead of calling eyes, which makes a pair.
        k.ink(union(Shape.line(at(14, -1), at(21, 6), 2.6f), Shape.line(at(21, -1), at(14, 6), 2.6f)));
        k.ink(Shape.line(at(6, 14), at(20, 12), 2.4f));
        for (var i = 0; i < 3; i++) k.ink(Shape.line(at(9 + i * 4, 11), at(9 + i * 4, 15), 1.4f));
        k.ink(Shape.line(at(-14, -8), at(-4, -16), 1.6f));
    }

    static void demon(ArtCanvas k, HumanoidLook look)
    {
        k.body(poly(c.X - 18, c.Y - 2, c.X - 40, c.Y - 12, c.X - 20, c.Y + 8), look.skin, shade: false);
        skullShape(k, look.skin);
        foreach (var x in new[] { 6f, 17f })
        {
            k.glow(ellipse(at(x, 2), 3.5f, 2.5f), 3, look.magic);
            k.fill(poly(c.X + x - 5, c.Y - 1, c.X + x + 5, c.Y + 1, c.X + x + 3, c.Y + 5, c.X + x - 4, c.Y + 3), GamePalette.light(look.magic, 0.5f));
        }
        k.ink(box(at(11, -4), new Vector2(24, 3), 1.5f, 10));
        k.ink(subtract(ellipse(at(13, 13), 7, 4), ellipse(at(13, 10), 8, 4)));
        k.fill(poly(c.X + 8, c.Y + 13, c.X + 11, c.Y + 13, c.X + 9.5f, c.Y + 18), GamePalette.white);
        k.fill(poly(c.X + 15, c.Y + 13, c.X + 18, c.Y + 13, c.X + 16.5f, c.Y + 18), GamePalette.white);
    }

    static void golem(ArtCanvas k, HumanoidLook look)
    {
        var rock = poly(c.X - 22, c.Y - 14, c.X - 4, c.Y - 24, c.X + 20, c.Y - 18, c.X + 26, c.Y + 4, c.X + 16, c.Y + 22, c.X - 14, c.Y + 22, c.X - 24, c.Y + 6);
        k.body(rock, look.primary, gloss: true);
        // The dark slot is larger than the light inside it, 24 by 6 against 20 by 3, so a dark rim
        // frames the glowing bar.
        k.ink(box(at(10, 0), new Vector2(24, 6), 3));
        k.glow(box(at(10, 0), new Vector2(20, 3), 1.5f), 4, look.magic);
        k.fill(box(at(10, 0), new Vector2(20, 3), 1.5f), GamePalette.light(look.magic, 0.5f));
    }

    static void helmetDome(ArtCanvas k, HumanoidLook look, bool visor = true)
    {
        // The rectangle ends at y - 2, the circle's own centre, so just the upper half is kept.
        // The rounded piece joined to it starts at x - 29, the circle's left edge, and covers the
        // back of the head down to y + 16.
        var dome = intersect(Shape.circle(at(0, -2), r + 4), Shape.rect(new Rect(c.X - 40, c.Y - 40, 80, 38)));
        k.body(union(dome, Shape.roundedRect(new Rect(c.X - 29, c.Y - 6, 20, 22), 6)), look.metal, gloss: true);
        if (visor) k.body(Shape.roundedRect(new Rect(c.X - 6, c.Y - 6, 36, 7), 3.5f), GamePalette.dark(look.metal, 0.15f), shade: false);
    }

    static void headgear(ArtCanvas k, HumanoidLook look)
    {
        switch (look.headgear)
        {
            case H.Hair:
            case H.LongHair:
            case H.Halo:
                // The two rectangles keep the circle above y - 8 and left of x - 14, so hair
                // covers the top and back of the head and leaves the eyes, at x 6 and 17, free.
                var cap = intersect(Shape.circle(at(-2, -4), r + 2), union(Shape.rect(new Rect(c.X - 40, c.Y - 40, 80, 32)), Shape.rect(new Rect(c.X - 40, c.Y - 40, 26, 60))));
                var fringe = poly(c.X - 4, c.Y - 12, c.X + 6, c.Y - 4, c.X + 8, c.Y - 12, c.X + 18, c.Y - 2, c.X + 20, c.Y - 13, c.X + 24, c.Y - 9, c.X + 22, c.Y - 18);
                k.body(union(cap, fringe), look.hair, gloss: true);
                if (look.headgear == H.Halo)
                {
                    var halo = subtract(ellipse(at(0, -33), 18, 6), ellipse(at(0, -33), 12, 3.2f));
                    k.glow(halo, 4, GamePalette.gold.withAlpha(0.7f));
                    k.body(halo, GamePalette.light(GamePalette.gold, 0.3f), shade: false);
                }
                break;
            case H.Helmet:
                helmetDome(k, look);
                // The plume takes the cape's colour; a look without a cape gets red.
                k.body(union(ellipse(at(-2, -30), 7, 10), poly(c.X - 8, c.Y - 26, c.X + 4, c.Y - 26, c.X - 18, c.Y - 4)), look.cape ?? GamePalette.buttonRed, shade: false);
                break;
            case H.HornedHelm:
                // The horns come before the dome, which covers their roots; the wings in the next
                // case come after it, since they sit on its outside.
                k.body(poly(c.X - 12, c.Y - 18, c.X - 30, c.Y - 40, c.X - 22, c.Y - 16), GamePalette.bone, shade: false);
                k.body(poly(c.X + 10, c.Y - 20, c.X + 26, c.Y - 44, c.X + 20, c.Y - 16), GamePalette.bone, shade: false);
                helmetDome(k, look);
                break;
            case H.WingedHelm:
                helmetDome(k, look);
                k.body(poly(c.X - 20, c.Y - 14, c.X - 42, c.Y - 30, c.X - 38, c.Y - 20, c.X - 44, c.Y - 16, c.X - 36, c.Y - 10, c.X - 40, c.Y - 4, c.X - 20, c.Y - 6), GamePalette.white, shade: false);
                break;
            case H.Kabuto:
                k.body(poly(c.X - 36, c.Y + 2, c.X - 24, c.Y - 10, c.X - 8, c.Y - 8, c.X - 14, c.Y + 10), look.secondary, shade: false);
                // The with expression makes a changed copy, so the caller's look keeps its metal
                // while the dome is painted in the primary colour.
                helmetDome(k, look with { metal = look.primary }, visor: false);
                k.body(subtract(Shape.circle(at(2, -30), 14), Shape.circle(at(2, -38), 13)), GamePalette.gold, shade: false);
                break;
            case H.Hood:
                var rim = subtract(intersect(Shape.circle(at(-3, -1), r + 7), Shape.rect(new Rect(c.X - 40, c.Y - 40, 80, 50))), ellipse(at(9, 6), 19, 20));
                k.body(rim, look.primary, shade: false, gloss: true);
                break;
            case H.WizardHat:
                var brim = ellipse(at(0, -14), 36, 7.5f);
                var cone = poly(c.X - 20, c.Y - 16, c.X + 20, c.Y - 16, c.X + 4, c.Y - 46, c.X - 14, c.Y - 62, c.X - 10, c.Y - 44);
                k.body(cone, look.primary, gloss: true);
                k.body(brim, look.primary, shade: false);
                k.fill(Shape.rect(new Rect(c.X - 19, c.Y - 24, 38, 6)), look.accent);
                k.body(Shape.star(at(-2, -36), 5, 6, 2.6f), GamePalette.buttonYellow, shade: false);
                break;
            case H.Bandana:
                var spikes = poly(c.X - 22, c.Y - 8, c.X - 20, c.Y - 26, c.X - 10, c.Y - 22, c.X - 4, c.Y - 34, c.X + 4, c.Y - 24, c.X + 16, c.Y - 30, c.X + 16, c.Y - 18, c.X + 24, c.Y - 14, c.X + 22, c.Y - 8);
                k.body(spikes, look.hair, gloss: true);
                // The band's circle is 1.5 units wider than the head, so it stands out from the
                // skull, and it follows the hair to cover the spikes' roots.
                k.body(intersect(Shape.circle(c, r + 1.5f), Shape.rect(new Rect(c.X - 40, c.Y - 13, 80, 9))), look.primary, shade: false);
                break;
            case H.Crown:
                k.body(poly(c.X - 16, c.Y - 18, c.X - 20, c.Y - 40, c.X - 8, c.Y - 28, c.X + 2, c.Y - 44, c.X + 10, c.Y - 28, c.X + 22, c.Y - 40, c.X + 18, c.Y - 18), GamePalette.gold, gloss: true);
                k.fill(Shape.circle(at(1, -25), 3), GamePalette.bean);
                break;
            case H.Tricorn:
                var hat = union(poly(c.X - 36, c.Y - 12, c.X + 34, c.Y - 12, c.X + 22, c.Y - 22, c.X - 26, c.Y - 24), Shape.roundedRect(new Rect(c.X - 18, c.Y - 42, 36, 24), 10));
                k.body(hat, look.primary, gloss: true);
                k.fill(Shape.rect(new Rect(c.X - 18, c.Y - 24, 36, 4)), GamePalette.gold);
                k.fill(Shape.circle(at(0, -32), 4.5f), GamePalette.bone);
                break;
            case H.Feathers:
                // Three feathers at x -11, -2 and 7 turn by -18, 0 and 18 about points at y - 22,
                // near their lower ends, so they fan out while their feet keep their spacing.
                for (var i = -1; i <= 1; i++)
                    k.body(rotate(ellipse(at(i * 9 - 2, -34), 4.5f, 13), i * 18, at(i * 9 - 2, -22)), i == 0 ? GamePalette.buttonRed : GamePalette.buttonYellow, shade: false);
                k.body(intersect(Shape.circle(c, r + 1.5f), Shape.rect(new Rect(c.X - 40, c.Y - 16, 80, 8))), GamePalette.wood, shade: false);
                break;
            case H.Horns:
                k.body(poly(c.X - 10, c.Y - 20, c.X - 24, c.Y - 46, c.X - 2, c.Y - 24), GamePalette.bone, shade: false);
                k.body(poly(c.X + 8, c.Y - 22, c.X + 22, c.Y - 48, c.X + 18, c.Y - 18), GamePalette.bone, shade: false);
                break;
        }
    }
}
