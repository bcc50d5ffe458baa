/*
 * Draws what the rig holds in its hands, one sprite per weapon or off-hand item. Each drawing has
 * its own canvas and hard-coded coordinates, with y growing downwards and later shapes covering
 * earlier ones, so the order of calls decides which joins are hidden. The pivot is the point
 * HumanoidFigure pins to the hand, and the rest angle turns the sprite about it. Moving a drawing
 * on its canvas therefore means moving its pivot by the same amount.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;
using W = Rokalt.Game.Art.HumanoidLook.Weapon;

namespace Rokalt.Game.Art;

/// <summary>Weapons and off-hand items, drawn pointing up with the pivot at the grip, so the hand turns them.</summary>
internal static class WeaponArt
{
    /// <summary>The weapon's turn in the hand at rest (degrees, counter-clockwise), with the arm hanging.</summary>
    public static float restAngle(W weapon) => weapon switch
    {
        W.Bow or W.Staff or W.Spear or W.Trident or W.Scythe => -10,
        W.Crossbow => -100,
        W.Wand => -30,
        _ => -35,
    };

    /// <summary>
    /// Expects a weapon other than Fists: that value has no case and would reach the staff at the
    /// end. Whatever is drawn, the sprite is named "weapon".
    /// </summary>
    public static Sprite weapon(FigureKit kit, HumanoidLook look)
    {
        // Only the greatsword takes its blade from the look's metal, lightened; for the other
        // weapons that colour has no effect and the palette's steel is used.
        var metal = look.weapon is W.Greatsword ? GamePalette.light(look.metal, 0.2f) : GamePalette.steel;
        var wood = GamePalette.wood;
        var gold = look.accent;
        switch (look.weapon)
        {
            // The pivot's y of 70 falls inside the handle, which spans 66 to 78, and the tip at 4
            // gives a reach of 66 px. The guard is painted after the blade and covers its lower
            // end, from 60 to 62.
            case W.Sword:
                return kit.sprite("weapon", 28, 86, 14, 70, k =>
                {
                    k.body(poly(9.5f, 62, 9.5f, 14, 14, 4, 18.5f, 14, 18.5f, 62), metal, shade: false, gloss: true);
                    k.fill(Shape.line(new Vector2(14, 14), new Vector2(14, 58), 1.6f), GamePalette.dark(metal, 0.2f));
                    k.body(Shape.roundedRect(new Rect(3, 60, 22, 6), 3), gold, shade: false);
                    k.body(Shape.roundedRect(new Rect(11, 66, 6, 12), 2), wood, shade: false);
                    k.body(Shape.circle(new Vector2(14, 80), 3.5f), gold, shade: false);
                });
            case W.Greatsword:
                // The pivot is near the top of the handle, 98 px from the tip, against 66 for the
                // plain sword. The pommel takes the magic colour, not the accent.
                return kit.sprite("weapon", 40, 122, 20, 102, k =>
                {
                    k.body(poly(12, 92, 12, 18, 20, 4, 28, 18, 28, 92), metal, shade: false, gloss: true);
                    k.fill(Shape.line(new Vector2(20, 18), new Vector2(20, 88), 2.2f), GamePalette.dark(metal, 0.25f));
                    k.body(poly(2, 90, 38, 90, 34, 98, 6, 98), gold, shade: false);
                    k.body(Shape.roundedRect(new Rect(16, 98, 8, 14), 2), wood, shade: false);
                    k.body(Shape.circle(new Vector2(20, 114), 4.5f), look.magic, shade: false);
                });
            case W.Katana:
                return kit.sprite("weapon", 24, 98, 10, 84, k =>
                {
                    k.body(poly(8, 74, 9, 30, 12, 10, 16, 2, 15, 26, 13, 74), metal, shade: false, gloss: true);
                    k.body(ellipse(new Vector2(10.5f, 76), 8, 3), gold, shade: false);
                    k.body(Shape.roundedRect(new Rect(7.5f, 78, 6, 16), 2), GamePalette.outline, shade: false);
                });
            case W.Cutlass:
                return kit.sprite("weapon", 36, 80, 12, 66, k =>
                {
                    k.body(poly(8, 58, 6, 28, 14, 6, 24, 2, 20, 20, 18, 58), metal, shade: false, gloss: true);
                    // A disc of radius 11 less one of radius 7 leaves a ring 4 px thick, the hand
                    // guard; the handle is painted over it afterwards.
                    k.body(subtract(Shape.circle(new Vector2(16, 66), 11), Shape.circle(new Vector2(16, 66), 7)), gold, shade: false);
                    k.body(Shape.roundedRect(new Rect(9, 60, 6, 14), 2), wood, shade: false);
                });
            case W.Dagger:
                return dagger(kit, "weapon", metal, gold);
            case W.Axe:
                return kit.sprite("weapon", 48, 88, 16, 74, k =>
                {
                    k.body(Shape.roundedRect(new Rect(13, 8, 7, 78), 3), wood, shade: false);
                    // The circle reaches left to x 44 while the head's outermost corner is at 46,
                    // so the cut takes off that corner and hollows the cutting edge slightly.
                    var head = subtract(poly(18, 10, 38, 2, 46, 22, 38, 44, 18, 34), Shape.circle(new Vector2(56, 23), 12));
                    k.body(head, metal, shade: false, gloss: true);
                    k.fill(Shape.line(new Vector2(38, 6), new Vector2(42, 40), 2.2f), GamePalette.white.withAlpha(0.6f));
                    k.body(poly(16, 14, 6, 10, 6, 28, 16, 26), metal, shade: false);
                });
            case W.Hammer:
                return kit.sprite("weapon", 52, 92, 26, 76, k =>
                {
                    k.body(Shape.roundedRect(new Rect(22.5f, 26, 7, 64), 3), wood, shade: false);
                    // The head spans y 6 to 32 and the handle starts at 26, so painting the head
                    // second hides the handle's top.
                    k.body(Shape.roundedRect(new Rect(4, 6, 44, 26), 6), metal, gloss: true);
                    k.fill(Shape.rect(new Rect(4, 16, 44, 5)), gold);
                });
            case W.Club:
                return kit.sprite("weapon", 34, 80, 17, 66, k =>
                {
                    var club = poly(13, 76, 10, 40, 6, 16, 12, 4, 24, 4, 28, 16, 24, 40, 21, 76);
                    for (var i = 0; i < 3; i++)
                    {
                        k.body(poly(6, 12 + i * 12, -0.5f + 2, 16 + i * 12, 7, 20 + i * 12), GamePalette.bone, shade: false);
                        k.body(poly(28, 12 + i * 12, 32, 16 + i * 12, 27, 20 + i * 12), GamePalette.bone, shade: false);
                    }
                    k.body(club, wood, gloss: true);
                });
            case W.Spear:
                // Held partway along the shaft: 84 px lie above the pivot and 36 below, so the
                // butt swings too when the hand turns.
                return kit.sprite("weapon", 26, 126, 13, 86, k =>
                {
                    k.body(Shape.roundedRect(new Rect(10.5f, 24, 5, 98), 2.5f), wood, shade: false);
                    k.body(poly(13, 2, 20, 20, 13, 30, 6, 20), metal, shade: false, gloss: true);
                    k.body(Shape.roundedRect(new Rect(7, 28, 12, 5), 2), gold, shade: false);
                    k.fill(poly(15, 33, 22, 40, 15, 44), look.primary);
                });
            case W.Trident:
                return kit.sprite("weapon", 38, 126, 19, 88, k =>
                {
                    k.body(Shape.roundedRect(new Rect(16.5f, 26, 5, 96), 2.5f), GamePalette.dark(metal, 0.3f), shade: false);
                    // Crossbar and three prongs are joined before painting, so they are shaped as
                    // one piece without seams where they overlap.
                    k.body(union(Shape.roundedRect(new Rect(5, 24, 28, 6), 3), poly(16, 26, 19, 2, 22, 26), poly(5, 28, 4, 8, 9, 28), poly(29, 28, 34, 8, 33, 28)), gold, shade: false);
                });
            case W.Scythe:
                return kit.sprite("weapon", 64, 126, 20, 92, k =>
                {
                    k.body(Shape.roundedRect(new Rect(17, 10, 6, 112), 3), GamePalette.dark(wood, 0.3f), shade: false);
                    // Taking away a second ellipse, 4 px right and 8 px down, leaves a crescent
                    // that opens downwards and is about 10 px thick at x 40. The clip on the next
                    // line trims it at x 18, so it does not poke out behind the shaft, which
                    // starts at 17.
                    var blade = subtract(ellipse(new Vector2(40, 20), 24, 14), ellipse(new Vector2(44, 28), 24, 12));
                    k.body(intersect(blade, Shape.rect(new Rect(18, 0, 48, 40))), metal, shade: false, gloss: true);
                    k.glow(Shape.circle(new Vector2(20, 12), 4), 4, look.magic);
                });
            case W.Bow:
                return kit.sprite("weapon", 40, 92, 12, 46, k =>
                {
                    // The outer ellipse ends at x 32 and the inner one at 26, so the limb is 6 px
                    // thick in the middle; the clip at x 10 keeps only the right half. The string
                    // at x 11, from y 5 to 87, runs between the two tips, and the pivot beside it
                    // puts the arc in front of the hand.
                    var arc = intersect(subtract(ellipse(new Vector2(10, 46), 22, 42), ellipse(new Vector2(8, 46), 18, 38)), Shape.rect(new Rect(10, 0, 40, 92)));
                    k.fill(Shape.line(new Vector2(11, 5), new Vector2(11, 87), 1.6f), GamePalette.white);
                    k.body(arc, wood, shade: false);
                    k.body(Shape.roundedRect(new Rect(26, 38, 8, 16), 3), look.primary, shade: false);
                });
            case W.Crossbow:
                return kit.sprite("weapon", 60, 64, 30, 50, k =>
                {
                    k.body(Shape.roundedRect(new Rect(26, 10, 8, 50), 3), wood, shade: false);
                    // The same crescent method as the bow, here arching upwards: 6 px thick in the
                    // middle, and cut at y 24 so only the part around and above the string at y 22
                    // remains.
                    var arms = intersect(subtract(ellipse(new Vector2(30, 22), 28, 14), ellipse(new Vector2(30, 26), 26, 12)), Shape.rect(new Rect(0, 0, 60, 24)));
                    k.body(arms, metal, shade: false);
                    k.fill(Shape.line(new Vector2(4, 22), new Vector2(56, 22), 1.4f), GamePalette.white);
                    k.body(poly(30, 2, 34, 10, 26, 10), metal, shade: false);
                });
            case W.Wand:
                return kit.sprite("weapon", 32, 62, 16, 48, k =>
                {
                    k.body(Shape.roundedRect(new Rect(13, 18, 6, 40), 3), GamePalette.white, shade: false);
                    // The glow goes down before the star so that it shows only around it.
                    k.glow(Shape.circle(new Vector2(16, 14), 9), 6, look.magic.withAlpha(0.8f));
                    k.body(Shape.star(new Vector2(16, 14), 5, 11, 5), GamePalette.buttonYellow, shade: false, gloss: true);
                });
            // Catches Staff and any weapon without a case of its own. The orb is painted last,
            // over the two prongs and its glow, and the shaft runs 38 px below the pivot.
            default: // staff
                return kit.sprite("weapon", 34, 122, 17, 82, k =>
                {
                    k.body(Shape.roundedRect(new Rect(14, 22, 6, 98), 3), wood, shade: false);
                    k.body(union(poly(10, 26, 17, 14, 12, 12), poly(24, 26, 17, 14, 22, 12)), wood, shade: false);
                    k.glow(Shape.circle(new Vector2(17, 13), 11), 7, look.magic.withAlpha(0.85f));
                    k.body(Shape.circle(new Vector2(17, 13), 9), look.magic, shade: false, gloss: true);
                });
        }
    }

    /// <summary>
    /// Shared by both hands, with the name telling the two sprites apart. The pivot at y 40 lies in
    /// the handle, which spans 36 to 46.
    /// </summary>
    static Sprite dagger(FigureKit kit, string name, Color metal, Color gold) =>
        kit.sprite(name, 22, 50, 11, 40, k =>
        {
            k.body(poly(7, 32, 7, 10, 11, 2, 15, 10, 15, 32), metal, shade: false, gloss: true);
            k.body(Shape.roundedRect(new Rect(3, 31, 16, 5), 2.5f), gold, shade: false);
            k.body(Shape.roundedRect(new Rect(8.5f, 36, 5, 10), 2), GamePalette.outline, shade: false);
        });

    /// <summary>
    /// Anything but Dagger gets the shield, None included, so the caller must test for None first.
    /// </summary>
    public static Sprite offhand(FigureKit kit, HumanoidLook look)
    {
        if (look.offhand == HumanoidLook.Offhand.Dagger) return dagger(kit, "offhand", GamePalette.steel, look.accent);
        return kit.sprite("offhand", 48, 56, 24, 26, k =>
        {
            // The rounded top ends at y 28 and the pointed lower part starts at 20; the 8 px
            // overlap joins them into one outline.
            var shield = union(Shape.roundedRect(new Rect(6, 4, 36, 24), 8), poly(6, 20, 42, 20, 24, 52));
            k.body(shield, look.metal, gloss: true);
            // A smaller copy of the outline, 5 px in at the top and sides and 8 px at the point,
            // which leaves the metal showing as a rim.
            var inner = union(Shape.roundedRect(new Rect(11, 9, 26, 18), 5), poly(11, 22, 37, 22, 24, 44));
            k.fill(inner, look.primary);
            k.body(Shape.star(new Vector2(24, 24), 4, 9, 3.5f), look.accent, shade: false);
        });
    }
}
