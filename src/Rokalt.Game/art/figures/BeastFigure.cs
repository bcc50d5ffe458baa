/*
 * Builds a jointed side-view beast facing right, in one of four kinds that share a skeleton. build
 * sizes the legs and body by kind, draws each sprite through the kit, hangs the parts from the
 * body and then has animate add the clips, which refer to parts by name. Sprites are drawn with y
 * down, while part offsets and movements have y up. The wings exist only on the dragon, so code
 * that moves them has to check first.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>Four-legged beasts (wolves, boars, spiders, the dragon): a level body, legs in pairs, a head in front and a tail.</summary>
internal static class BeastFigure
{
    public enum Kind { Wolf, Boar, Spider, Dragon }

    /// <summary>
    /// The kit gathers sprites, parts and clips as this runs, and its data is what is returned. A
    /// new kind needs a look at each switch here and in drawHead, because the defaults give wolf
    /// proportions but a dragon's tail and head.
    /// </summary>
    public static FigureData build(FigureKit kit, Kind kind, Color color, Color eyes)
    {
        var dragon = kind == Kind.Dragon;
        var legLength = kind switch { Kind.Boar => 16f, Kind.Spider => 26f, Kind.Dragon => 26f, _ => 22f };
        var bodyW = kind switch { Kind.Boar => 66f, Kind.Spider => 52f, Kind.Dragon => 78f, _ => 64f };
        var bodyH = kind switch { Kind.Boar => 44f, Kind.Spider => 40f, Kind.Dragon => 46f, _ => 34f };
        kit.shadow(bodyW * 1.2f);
        // The body's pivot lies 0.6 of its height down, leaving 0.4 below, so this puts the belly
        // at leg height. For the wolf: 22 + 13.6 = 35.6, and 35.6 - 13.6 = 22.
        var bodyY = legLength + bodyH * 0.4f;
        // One sprite serves all four legs. Its pivot is at the top centre, so a rotation swings
        // the leg from the hip.
        var leg = kit.sprite("leg", 22, legLength + 12, 11, 4, k =>
        {
            if (kind == Kind.Spider)
            {
                // Two strokes meeting at a knee make the bent spider leg, and the early return
                // skips the straight leg and foot.
                k.stroke(new Vector2(11, 2), new Vector2(4, legLength * 0.5f), 5, color);
                k.stroke(new Vector2(4, legLength * 0.5f), new Vector2(12, legLength + 6), 4, color);
                return;
            }
            k.body(Shape.roundedRect(new Rect(5, 2, 12, legLength + 2), 5), GamePalette.dark(color, 0.12f));
            k.body(Shape.roundedRect(new Rect(3, legLength - 2, 16, 9), 4), GamePalette.dark(color, 0.4f), shade: false);
        });
        // Drawn pointing left with the pivot near its right end, so it turns about the root where
        // it meets the body. For the spider this part is the large marked abdomen.
        var tail = kit.sprite("tail", 60, 40, 56, 20, k =>
        {
            switch (kind)
            {
                case Kind.Wolf:
                    var brush = ellipse(new Vector2(32, 16), 25, 10);
                    k.body(brush, color, gloss: true);
                    k.fill(intersect(brush, Shape.circle(new Vector2(6, 16), 11)), GamePalette.light(color, 0.6f));
                    break;
                case Kind.Boar: k.stroke(new Vector2(56, 20), new Vector2(44, 12), 3, color); break;
                case Kind.Spider: k.body(ellipse(new Vector2(34, 20), 24, 18), GamePalette.dark(color, 0.1f), gloss: true); k.fill(Shape.star(new Vector2(34, 20), 4, 8, 3), GamePalette.glowBad); break;
                default: k.body(poly(56, 14, 56, 28, 20, 26, 2, 36, 10, 20), color); k.body(poly(2, 36, 0, 22, 14, 24), GamePalette.buttonYellow, shade: false); break;
            }
        });
        // The canvas leaves 6 pixels round the body for outlines and the dragon's spikes, and the
        // pivot includes that margin.
        var body = kit.sprite("body", bodyW + 12, bodyH + 12, (bodyW + 12) / 2, bodyH * 0.6f + 6, k =>
        {
            var shape = kind == Kind.Spider ? ellipse(new Vector2(bodyW / 2 + 6, bodyH / 2 + 6), bodyW / 2 - 4, bodyH / 2) : Shape.roundedRect(new Rect(6, 6, bodyW, bodyH), bodyH * 0.48f);
            k.body(shape, color, gloss: true);
            if (kind != Kind.Spider) k.fill(intersect(shape, ellipse(new Vector2(bodyW / 2 + 10, bodyH + 6), bodyW * 0.38f, bodyH * 0.36f)), GamePalette.light(color, 0.35f));
            // Four spikes 16 apart, with tips at x = 22, 38, 54 and 70, along a back that spans 6
            // to 84.
            if (kind == Kind.Dragon)
                for (var i = 0; i < 4; i++) k.body(poly(16 + i * 16, 8, 22 + i * 16, -2 + 6, 28 + i * 16, 8), GamePalette.buttonYellow, shade: false);
        });
        // The root part, with no parent; its offset is measured from the figure's origin, the
        // others' from the body.
        kit.part("body", body, null, 0, bodyY);
        // the far legs, the tail and the far wing hang from the body too, so they follow its lunges
        if (dragon) kit.part("wingBack", wing(kit, "wingBack", GamePalette.dark(color, 0.3f)), "body", -6, bodyH * 0.35f, rotation: 10, order: -4);
        // Negative orders draw behind the body, positive ones in front. The far legs sit 0.06 of
        // the body's width further back than the near ones, about 4 units on the wolf, so both
        // pairs can be seen.
        kit.part("legBackFar", leg, "body", -bodyW * 0.32f, -bodyH * 0.3f, order: -3);
        kit.part("legFrontFar", leg, "body", bodyW * 0.24f, -bodyH * 0.3f, order: -3);
        kit.part("tail", tail, "body", -bodyW * 0.45f, bodyH * 0.1f, rotation: -20, order: -2);
        kit.part("legBack", leg, "body", -bodyW * 0.26f, -bodyH * 0.3f, order: 1);
        kit.part("legFront", leg, "body", bodyW * 0.3f, -bodyH * 0.3f, order: 1);
        // The pivot is at the back of the skull, so the head nods from the neck.
        var head = kit.sprite("head", 76, 64, 18, 40, k => drawHead(k, kind, color, eyes));
        kit.part("head", head, "body", bodyW * 0.42f, bodyH * 0.25f, order: 2);
        if (dragon)
            kit.part("wingFront", wing(kit, "wingFront", color), "body", -4, bodyH * 0.45f, rotation: -5, order: 3);
        animate(kit, dragon);
        return kit.data;
    }

    /// <summary>
    /// The pivot (84, 66) is also the outline's first point, so the wing flaps about its root. The
    /// caller gives each wing its own name because the far one is drawn in a darker colour.
    /// </summary>
    static Sprite wing(FigureKit kit, string name, Color color) => kit.sprite(name, 96, 80, 84, 66, k =>
    {
        var shape = poly(84, 66, 70, 10, 40, 2, 4, 8, 18, 24, 6, 34, 24, 44, 14, 58, 40, 56, 50, 72);
        k.body(shape, color, shade: false);
        foreach (var tip in new[] { new Vector2(6, 10), new Vector2(8, 34), new Vector2(16, 58) })
            k.fill(Shape.line(new Vector2(82, 64), tip + new Vector2(8, 0), 2.5f), GamePalette.dark(color, 0.35f));
    });

    /// <summary>
    /// Ears and horns are painted first so the skull covers their bases, and the shared eyes last
    /// so nothing hides them.
    /// </summary>
    static void drawHead(ArtCanvas k, Kind kind, Color color, Color eyes)
    {
        switch (kind)
        {
            case Kind.Wolf:
                k.body(poly(14, 26, 18, 2, 30, 18), color, shade: false);
                k.body(union(Shape.circle(new Vector2(26, 36), 18), Shape.roundedRect(new Rect(30, 32, 34, 18), 9)), color, gloss: true);
                k.fill(Shape.roundedRect(new Rect(36, 42, 26, 8), 4), GamePalette.light(color, 0.4f));
                k.ink(Shape.circle(new Vector2(62, 38), 4));
                k.fill(poly(40, 50, 44, 50, 42, 56), GamePalette.white);
                k.fill(poly(50, 50, 54, 50, 52, 56), GamePalette.white);
                break;
            case Kind.Boar:
                k.body(poly(16, 24, 14, 4, 28, 16), color, shade: false);
                k.body(union(Shape.circle(new Vector2(28, 36), 20), Shape.roundedRect(new Rect(32, 28, 28, 24), 10)), color, gloss: true);
                k.body(ellipse(new Vector2(60, 40), 8, 10), GamePalette.pink, shade: false);
                k.ink(Shape.circle(new Vector2(58, 38), 1.6f));
                k.ink(Shape.circle(new Vector2(62, 42), 1.6f));
                k.body(poly(46, 50, 54, 52, 58, 36), GamePalette.bone, shade: false);
                break;
            case Kind.Spider:
                k.body(Shape.circle(new Vector2(30, 40), 18), GamePalette.dark(color, 0.05f), gloss: true);
                k.body(poly(40, 52, 46, 62, 48, 50), GamePalette.bone, shade: false);
                break;
            default: // dragon
                k.body(poly(10, 30, 4, 4, 22, 24), GamePalette.bone, shade: false);
                k.body(poly(18, 26, 18, 0, 30, 20), GamePalette.bone, shade: false);
                k.body(union(Shape.circle(new Vector2(26, 36), 18), Shape.roundedRect(new Rect(30, 28, 42, 20), 8)), color, gloss: true);
                k.body(Shape.roundedRect(new Rect(34, 44, 34, 10), 5), GamePalette.light(color, 0.3f), shade: false);
                k.ink(Shape.circle(new Vector2(66, 34), 2));
                k.fill(poly(44, 54, 48, 54, 46, 60), GamePalette.white);
                k.fill(poly(56, 54, 60, 54, 58, 60), GamePalette.white);
                break;
        }
        var eyeAt = kind switch { Kind.Spider => new Vector2(34, 34), Kind.Boar => new Vector2(38, 30), _ => new Vector2(36, 30) };
        var count = kind == Kind.Spider ? 4 : 1;
        for (var i = 0; i < count; i++)
        {
            // Integer division and remainder lay the spider's four eyes out two by two: offsets
            // (0, 0), (9, 0), (0, 7) and (9, 7). The other kinds use only the first.
            var p = eyeAt + new Vector2((i % 2) * 9, (i / 2) * 7);
            k.glow(Shape.circle(p, 3.5f), 3, eyes.withAlpha(0.8f));
            k.ink(ellipse(p, 4.5f, 5));
            k.fill(Shape.circle(p + new Vector2(1, 0), 2.4f), GamePalette.light(eyes, 0.4f));
        }
    }

    /// <summary>
    /// Keys are pairs of time and value. In each track the first and last values match, so a clip
    /// ends in the pose it began with; keep that when editing, or the figure will jump. The parts
    /// have to exist already, since has looks them up in the kit.
    /// </summary>
    static void animate(FigureKit kit, bool dragon)
    {
        var has = (string part) => kit.data.indexOf(part) >= 0;
        var idle = kit.anim(FigureNames.idle, 1.0f)
            .scale("body", (0, Vector2.One), (0.5f, new Vector2(1.02f, 1.04f)), (1f, Vector2.One))
            .rotation("tail", (0, -8), (0.5f, 10), (1f, -8))
            .rotation("head", (0, 0), (0.5f, 4), (1f, 0));
        if (dragon) idle.rotation("wingFront", (0, 0), (0.5f, 8), (1f, 0)).rotation("wingBack", (0, 0), (0.5f, 6), (1f, 0));

        const float m = 0.45f;
        // A trot: the near front leg swings with the far back one, and the other diagonal pair
        // swings opposite. The body rises by 3 at a quarter and three quarters of the cycle,
        // between the legs' extremes. Key times are fractions of m, so changing m alters the pace
        // without breaking the rhythm.
        var move = kit.anim(FigureNames.move, m)
            .rotation("legFront", (0, 25), (m / 2, -25), (m, 25))
            .rotation("legBackFar", (0, 25), (m / 2, -25), (m, 25))
            .rotation("legBack", (0, -25), (m / 2, 25), (m, -25))
            .rotation("legFrontFar", (0, -25), (m / 2, 25), (m, -25))
            .position("body", kit.px((0, 0, 0), (m / 4, 0, 3), (m / 2, 0, 0), (m * 3 / 4, 0, 3), (m, 0, 0)))
            .rotation("tail", (0, 0), (m / 2, 12), (m, 0));
        if (dragon) move.rotation("wingFront", (0, 0), (m / 2, 15), (m, 0));

        // Draws back 6 by 0.15, then lunges to 18 forward and 6 up by 0.28. The body and head
        // tracks share those times so the whole strike lands together.
        kit.anim(FigureNames.attack, 0.5f)
            .position("body", kit.px((0, 0, 0), (0.15f, -6, 0), (0.28f, 18, 6), (0.5f, 0, 0)))
            .rotation("body", (0, 0), (0.15f, 6), (0.28f, -6), (0.5f, 0))
            .rotation("head", (0, 0), (0.15f, 14), (0.28f, -16), (0.5f, 0))
            .rotation("legFront", (0, 0), (0.28f, 35), (0.5f, 0))
            .rotation("legBack", (0, 0), (0.28f, -25), (0.5f, 0));
        // A bite more than a lunge: the body moves only 10, while the head swings from 25 to -25
        // between 0.2 and 0.32.
        kit.anim(FigureNames.attack2, 0.6f)
            .rotation("head", (0, 0), (0.2f, 25), (0.32f, -25), (0.6f, 0))
            .rotation("body", (0, 0), (0.2f, 5), (0.32f, -8), (0.6f, 0))
            .position("body", kit.px((0, 0, 0), (0.32f, 10, 0), (0.6f, 0, 0)))
            .rotation("legFront", (0, 0), (0.2f, 40), (0.32f, 20), (0.6f, 0));
        // Repeating the same values at 0.3 and 0.7 holds the reared, swollen pose before it eases
        // back.
        var skill = kit.anim(FigureNames.skill, 0.9f)
            .rotation("head", (0, 0), (0.3f, 28), (0.7f, 28), (0.9f, 0))
            .rotation("body", (0, 0), (0.3f, 10), (0.7f, 10), (0.9f, 0))
            .scale("body", (0, Vector2.One), (0.3f, new Vector2(1.08f, 1.08f)), (0.7f, new Vector2(1.08f, 1.08f)), (0.9f, Vector2.One));
        // Checking one wing is enough for both, as build adds them together.
        if (has("wingFront")) skill.rotation("wingFront", (0, 0), (0.3f, -30), (0.7f, -30), (0.9f, 0)).rotation("wingBack", (0, 0), (0.3f, -25), (0.7f, -25), (0.9f, 0));
        // These times repeat the clip's own, the pose reached at 0.3 and the end at 0.9, so change
        // them together.
        kit.flash(skill, 0.3f, 0.9f, FigureKit.skillTint);
        // The recoil peaks after 0.06 and takes the remaining 0.29 to settle, which makes the blow
        // feel sharp.
        var hit = kit.anim(FigureNames.hit, 0.35f)
            .position("body", kit.px((0, 0, 0), (0.06f, -7, 0), (0.35f, 0, 0)))
            .rotation("body", (0, 0), (0.06f, 8), (0.35f, 0))
            .rotation("head", (0, 0), (0.06f, 15), (0.35f, 0));
        kit.flash(hit, 0.06f, 0.35f, FigureKit.hitTint);
    }
}
