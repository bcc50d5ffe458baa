/*
 * Draws the torso, limbs, cape and wings that HumanoidFigure joins into a rig. Each method works
 * out a canvas with some margin round the part, puts the pivot at the joint where the part is
 * attached, and gives the kit a drawing that paints from back to front, with y growing downwards.
 * Torso, leg and arm look at the face first, since bones and rock replace the usual clothes.
 * Offsets here and the attachment points in HumanoidFigure depend on each other.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;
using F = Rokalt.Game.Art.HumanoidLook.Face;

namespace Rokalt.Game.Art;

/// <summary>The body-part sprites of the two-legged rig (the head is in <see cref="HeadArt"/>).</summary>
internal static class HumanoidParts
{
    public static Sprite head(FigureKit kit, HumanoidLook look) =>
        kit.sprite("head", HeadArt.width, HeadArt.height, HeadArt.pivotX, HeadArt.pivotY, k => HeadArt.draw(k, look));

    /// <summary>
    /// The pivot is the middle of the box's bottom edge, where the torso sits on the hip. For
    /// Normal without a robe the canvas is 56 by 50 with the pivot at (28, 44). A robe adds 24
    /// below the pivot, so the skirt hangs over the legs and the joint stays put.
    /// </summary>
    public static Sprite torso(FigureKit kit, HumanoidFigure.Body b, HumanoidLook look)
    {
        var skirt = look.robe ? 24f : 0f;
        var w = b.torsoWidth + 16;
        var h = b.torsoHeight + 12 + skirt;
        return kit.sprite("torso", w, h, w / 2, 6 + b.torsoHeight, k =>
        {
            var box = new Rect(8, 6, b.torsoWidth, b.torsoHeight);
            // Rock comes first and returns, so robe, armor and belt have no effect on a golem's
            // torso.
            if (look.face == F.Golem)
            {
                var rock = poly(box.xMin + 4, box.yMin, box.xMax - 6, box.yMin + 2, box.xMax, box.yMin + box.height * 0.45f, box.xMax - 4, box.yMax, box.xMin + 6, box.yMax, box.xMin, box.yMin + box.height * 0.4f);
                k.body(rock, look.primary, gloss: true);
                k.fill(Shape.line(new Vector2(box.xMin + 10, box.yMin + 14), new Vector2(box.xMin + 24, box.yMin + 22), 2.5f), GamePalette.dark(look.primary, 0.35f));
                k.fill(Shape.line(new Vector2(box.xMax - 12, box.yMax - 12), new Vector2(box.xMax - 24, box.yMax - 20), 2.5f), GamePalette.dark(look.primary, 0.35f));
                var core = Shape.star(box.center + new Vector2(2, -2), 4, 11, 6, -90);
                k.glow(core, 8, look.magic.withAlpha(0.8f));
                k.body(core, GamePalette.light(look.magic, 0.3f), shade: false);
                return;
            }
            // The skirt starts 6 px above the box's bottom so that the chest or pelvis, drawn
            // later, covers the seam. It flares from 2 px inside the box to 6 px outside, within
            // the 8 px side margin; a wider flare needs a wider canvas.
            if (skirt > 0)
            {
                var robe = poly(box.xMin + 2, box.yMax - 6, box.xMax - 2, box.yMax - 6, box.xMax + 6, box.yMax + skirt, box.xMin - 6, box.yMax + skirt);
                k.body(robe, look.primary);
                k.fill(poly(box.xMin - 4, box.yMax + skirt - 6, box.xMax + 4, box.yMax + skirt - 6, box.xMax + 6, box.yMax + skirt, box.xMin - 6, box.yMax + skirt), look.secondary);
            }
            var chest = Shape.roundedRect(box, b.torsoWidth * 0.32f);
            if (look.face == F.Skull)
            {
                k.body(Shape.roundedRect(new Rect(box.center.X - 5, box.yMin, 10, box.height), 4), GamePalette.bone);
                // Ribs start 5, 14 and 23 px below the top, so the last ends at 28. On a Normal
                // torso of 38 the pelvis begins at 29, just clear of it; on a Small one of 30 it
                // begins at 21 and covers the third rib.
                for (var i = 0; i < 3; i++)
                    k.body(Shape.roundedRect(new Rect(box.xMin + 4, box.yMin + 5 + i * 9, box.width - 8, 5), 2.5f), GamePalette.bone, shade: false);
                k.body(Shape.roundedRect(new Rect(box.xMin + 2, box.yMax - 9, box.width - 4, 9), 4), look.secondary);
                return;
            }
            k.body(chest, look.primary);
            if (look.armor)
            {
                // The plate ends just above the belt: for a height of 38 it reaches 3 + 22.04 =
                // 25.04, and the belt starts at 25.08. Change either fraction with the other in
                // mind.
                var plate = Shape.roundedRect(new Rect(box.xMin + 4, box.yMin + 3, box.width - 8, box.height * 0.58f), b.torsoWidth * 0.25f);
                k.body(plate, look.metal, gloss: true);
                k.fill(Shape.line(new Vector2(box.center.X, box.yMin + 6), new Vector2(box.center.X, box.yMin + box.height * 0.55f), 2), GamePalette.dark(look.metal, 0.25f));
            }
            else
            {
                k.fill(poly(box.center.X - 7, box.yMin, box.center.X + 7, box.yMin, box.center.X, box.yMin + 10), look.face == F.Hero ? look.skin : GamePalette.dark(look.primary, 0.2f));
            }
            var belt = Shape.rect(new Rect(box.xMin, box.yMin + box.height * 0.66f, box.width, 6));
            // Clipped to the chest because the belt runs beside the rounded lower corners: with a
            // radius of 12.8 on a Normal torso they begin 25.2 down, and square belt ends would
            // stick out past them.
            k.flatBody(intersect(belt, chest), look.secondary);
            k.flatBody(Shape.roundedRect(new Rect(box.center.X + 2, box.yMin + box.height * 0.66f - 1, 8, 8), 2), look.accent);
        });
    }

    public static Sprite leg(FigureKit kit, HumanoidFigure.Body b, HumanoidLook look)
    {
        var w = b.legWidth + 14;
        var h = b.legLength + 10;
        return kit.sprite("leg", w, h, w / 2, 4, k =>
        {
            var x = (w - b.legWidth) / 2;
            if (look.face == F.Skull)
            {
                k.body(Shape.roundedRect(new Rect(w / 2 - 3, 2, 6, b.legLength - 4), 3), GamePalette.bone, shade: false);
                // The foot reaches 4 px behind the shin's middle and 8 px in front, so the toe
                // points right, the way the figure faces.
                k.body(Shape.roundedRect(new Rect(w / 2 - 4, b.legLength - 6, 12, 7), 3), GamePalette.bone);
                return;
            }
            if (look.face == F.Golem)
            {
                k.body(Shape.roundedRect(new Rect(x, 2, b.legWidth, b.legLength + 2), 6), GamePalette.dark(look.primary, 0.12f), gloss: true);
                return;
            }
            var boot = GamePalette.dark(look.face == F.Hero ? GamePalette.wood : look.secondary, 0.35f);
            // Trousers and boot overlap so no gap shows between them: at a leg length of 28 the
            // trousers end at 21.6 and the boot, painted over them, starts at 15.4. The boot's
            // extra 5 px of width go 1 to the heel and 4 to the toe.
            k.body(Shape.roundedRect(new Rect(x, 2, b.legWidth, b.legLength * 0.7f), 4), look.robe ? GamePalette.dark(look.primary, 0.2f) : look.secondary);
            k.body(Shape.roundedRect(new Rect(x - 1, b.legLength * 0.55f, b.legWidth + 5, b.legLength * 0.45f + 2), 4), boot);
        });
    }

    public static Sprite arm(FigureKit kit, HumanoidFigure.Body b, HumanoidLook look)
    {
        var w = b.armWidth + 14;
        var h = b.armLength + b.armWidth + 8;
        return kit.sprite("arm", w, h, w / 2, 5, k =>
        {
            var x = (w - b.armWidth) / 2;
            // The hand's centre is armLength - 5 below the shoulder pivot. HumanoidFigure attaches
            // held items at -armLength + 2, which is 3 px further down, so a change to the pivot
            // or the hand moves the grip out of place.
            var hand = Shape.circle(new Vector2(w / 2, b.armLength), b.armWidth * (look.face == F.Golem ? 0.9f : 0.62f));
            if (look.face == F.Skull)
            {
                k.body(Shape.roundedRect(new Rect(w / 2 - 2.5f, 2, 5, b.armLength), 2.5f), GamePalette.bone, shade: false);
                k.body(hand, GamePalette.bone, shade: false);
                return;
            }
            var sleeve = look.armor ? look.metal : look.primary;
            // Overrides the armor choice above, so a golem's arms stay rock even when armor is
            // set.
            if (look.face == F.Golem) sleeve = GamePalette.dark(look.primary, 0.08f);
            k.body(Shape.roundedRect(new Rect(x, 2, b.armWidth, b.armLength * 0.78f), b.armWidth * 0.45f), sleeve);
            k.body(hand, look.face == F.Golem ? look.primary : look.skin, shade: look.face == F.Golem, gloss: look.face == F.Golem);
        });
    }

    /// <summary>
    /// Hangs from near the top of the torso to below the hip: for Normal the lowest point is 54 px
    /// under the pivot, which sits 34 above the hip, so the cape ends 20 below it. The three bottom
    /// corners differ in height to give an uneven hem.
    /// </summary>
    public static Sprite cape(FigureKit kit, HumanoidFigure.Body b, Color color)
    {
        var w = b.torsoWidth + 22;
        var h = b.torsoHeight + 26;
        return kit.sprite("cape", w, h, w / 2, 6, k =>
        {
            var shape = poly(w / 2 - b.torsoWidth * 0.35f, 4, w / 2 + b.torsoWidth * 0.35f, 4, w - 4, h - 8, w / 2 + 4, h - 4, 4, h - 6);
            k.body(shape, color);
            k.fill(poly(w / 2 - 2, 10, w / 2 + 4, 10, w / 2 + 2, h - 8), GamePalette.dark(color, 0.2f));
        });
    }

    /// <summary>
    /// The size is fixed and ignores the body's build. The pivot (56, 40) is the wing's root, and
    /// the shape spreads left from it, behind a figure facing right. A shade of 1 keeps the colour
    /// and 0.85 darkens it by 0.15, which sets the far wing back.
    /// </summary>
    public static Sprite wing(FigureKit kit, string name, Color color, float shade)
    {
        const float w = 64, h = 56;
        return kit.sprite(name, w, h, 56, 40, k =>
        {
            var shape = poly(56, 40, 40, 6, 8, 4, 16, 18, 4, 26, 16, 34, 8, 46, 30, 40);
            k.body(shape, GamePalette.dark(color, 1 - shade), shade: false);
            k.fill(Shape.line(new Vector2(54, 38), new Vector2(12, 10), 2.5f), GamePalette.dark(color, 0.45f));
            k.fill(Shape.line(new Vector2(54, 38), new Vector2(10, 28), 2.5f), GamePalette.dark(color, 0.45f));
        });
    }
}
