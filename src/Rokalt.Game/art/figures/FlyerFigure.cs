/*
 * Builds a winged enemy on the caller's FigureKit and animates it. build puts a shadow on the
 * ground, the body at hover height and two wings as children of the body, so they follow its bobs,
 * dives and tilts; kind switches the drawing inside the sprite callbacks. animate comes last,
 * since kit.flash reaches just the parts already added. The beat passed to it sets how fast the
 * wings go in idle and move.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>Bats and bees: a round body hovering above its shadow with two flapping wings.</summary>
internal static class FlyerFigure
{
    public enum Kind { Bat, Bee }

    /// <summary>
    /// Height of the body's pivot above the feet, in logical pixels. A bat's round part ends 24
    /// below the pivot, which leaves 34 clear above the ground at rest.
    /// </summary>
    const float hover = 58;

    public static FigureData build(FigureKit kit, Kind kind, Color color, Color eyes, bool fangs = false)
    {
        kit.shadow(40);
        var body = kit.sprite("body", 72, 72, 36, 38, k =>
        {
            if (kind == Kind.Bee)
            {
                k.body(poly(10, 40, 2, 46, 12, 50), GamePalette.outline, shade: false);
                var b = ellipse(new Vector2(36, 40), 26, 20);
                k.body(b, GamePalette.buttonYellow, gloss: true);
                foreach (var x in new[] { 24f, 36f })
                    k.fill(intersect(b, Shape.rect(new Rect(x - 4, 10, 7, 60))), GamePalette.outline);
                k.body(Shape.circle(new Vector2(56, 32), 14), GamePalette.outline, shade: false);
                k.stroke(new Vector2(56, 20), new Vector2(62, 6), 2.5f, GamePalette.outline);
                k.fill(Shape.circle(new Vector2(62, 6), 3), GamePalette.outline);
            }
            else
            {
                var head = union(Shape.circle(new Vector2(36, 40), 22), poly(18, 30, 16, 6, 30, 22), poly(54, 30, 56, 6, 42, 22));
                k.body(head, color, gloss: true);
                k.fill(ellipse(new Vector2(38, 50), 12, 8), GamePalette.light(color, 0.3f));
            }
            // The eyes sit 6 pixels either side of this: the middle of a bee's head at 56, or for
            // a bat a little right of its centre at 36, towards where it faces.
            var ex = kind == Kind.Bee ? 56f : 40f;
            foreach (var x in new[] { ex - 6, ex + 6 })
            {
                k.glow(Shape.circle(new Vector2(x, 34), 3), 3, eyes.withAlpha(0.8f));
                k.fill(Shape.circle(new Vector2(x, 34), 3.4f), GamePalette.light(eyes, 0.4f));
            }
            if (fangs || kind == Kind.Bat)
            {
                k.fill(poly(34, 46, 38, 46, 36, 52), GamePalette.white);
                k.fill(poly(42, 46, 46, 46, 44, 52), GamePalette.white);
            }
        });
        kit.part("body", body, null, 0, hover);
        // wings are drawn reaching back (left) from the shoulder at their right end
        var wing = (string name, float tone) => kit.sprite(name, 64, 52, 56, 30, k =>
        {
            if (kind == Kind.Bee)
            {
                k.line = 2;
                k.body(ellipse(new Vector2(34, 20), 22, 13), GamePalette.white.withAlpha(0.75f), shade: false);
                k.line = FigureKit.line;
            }
            else
            {
                var c = GamePalette.dark(color, tone);
                k.body(poly(56, 30, 40, 6, 20, 4, 4, 12, 10, 22, 6, 34, 18, 34, 20, 46, 34, 38, 44, 46), c, shade: false);
                k.fill(Shape.line(new Vector2(54, 30), new Vector2(20, 8), 2), GamePalette.dark(c, 0.4f));
                k.fill(Shape.line(new Vector2(54, 30), new Vector2(12, 28), 2), GamePalette.dark(c, 0.4f));
            }
        });
        // Both wing sprites pivot at the shoulder (56, 30), so a rotation swings the tip. Order -1
        // puts the back wing behind the body but still over the shadow at -10, and its darker tone
        // and steeper angle set it off from the front one.
        kit.part("wingBack", wing("wingBack", 0.3f), "body", -2, 8, rotation: -35, order: -1);
        kit.part("wingFront", wing("wingFront", 0f), "body", -6, 4, rotation: -5, order: 1);
        animate(kit, kind == Kind.Bee ? 0.7f : 1f);
        return kit.data;
    }

    /// <summary>
    /// Negative angles raise a wing, because it reaches left of its pivot, and dip the front of the
    /// body, which is on the right.
    /// </summary>
    static void animate(FigureKit kit, float beat)
    {
        // One flap takes f and the loop holds two, while the body bobs once. A bee's beat of 0.7
        // gives an f of 0.35 and a loop of 0.7 seconds, against 1 second for a bat.
        var f = 0.5f * beat;
        kit.anim(FigureNames.idle, f * 2)
            .rotation("wingFront", (0, -20), (f / 2, 25), (f, -20), (f * 1.5f, 25), (f * 2, -20))
            .rotation("wingBack", (0, -20), (f / 2, 25), (f, -20), (f * 1.5f, 25), (f * 2, -20))
            .position("body", kit.px((0, 0, 0), (f, 0, 6), (f * 2, 0, 0)))
            .scale("shadow", (0, Vector2.One), (f, new Vector2(0.9f, 0.9f)), (f * 2, Vector2.One));
        var g = 0.3f * beat;
        kit.anim(FigureNames.move, g * 2)
            .rotation("wingFront", (0, -30), (g / 2, 35), (g, -30), (g * 1.5f, 35), (g * 2, -30))
            .rotation("wingBack", (0, -30), (g / 2, 35), (g, -30), (g * 1.5f, 35), (g * 2, -30))
            .rotation("body", (0, -12), (g * 2, -12))
            .position("body", kit.px((0, 0, 0), (g, 0, 4), (g * 2, 0, 0)));
        // From here on the lengths are fixed, whatever the beat. The wings go up as the body backs
        // off, then down at 0.28, the lowest point of the dive.
        kit.anim(FigureNames.attack, 0.5f)
            .position("body", kit.px((0, 0, 0), (0.15f, -6, 8), (0.28f, 28, -22), (0.5f, 0, 0)))
            .rotation("body", (0, 0), (0.15f, 10), (0.28f, -25), (0.5f, 0))
            .rotation("wingFront", (0, 0), (0.15f, -40), (0.28f, 30), (0.5f, 0))
            .rotation("wingBack", (0, 0), (0.15f, -40), (0.28f, 30), (0.5f, 0));
        kit.anim(FigureNames.attack2, 0.6f)
            .position("body", kit.px((0, 0, 0), (0.2f, 10, 10), (0.35f, 22, -4), (0.6f, 0, 0)))
            .rotation("body", (0, 0), (0.2f, 20), (0.35f, -30), (0.6f, 0))
            .scale("body", (0, Vector2.One), (0.35f, new Vector2(1.15f, 0.9f)), (0.6f, Vector2.One))
            .rotation("wingFront", (0, 0), (0.2f, 30), (0.35f, -35), (0.6f, 0))
            .rotation("wingBack", (0, 0), (0.2f, 30), (0.35f, -35), (0.6f, 0));
        // Equal keys at 0.3 and 0.6 hold the raised wings and the swollen body; the tint peaks at
        // 0.3 as well.
        var skill = kit.anim(FigureNames.skill, 0.8f)
            .rotation("wingFront", (0, 0), (0.3f, -45), (0.6f, -45), (0.8f, 0))
            .rotation("wingBack", (0, 0), (0.3f, -50), (0.6f, -50), (0.8f, 0))
            .scale("body", (0, Vector2.One), (0.3f, new Vector2(1.2f, 1.2f)), (0.6f, new Vector2(1.2f, 1.2f)), (0.8f, Vector2.One))
            .position("body", kit.px((0, 0, 0), (0.3f, 0, 10), (0.8f, 0, 0)));
        kit.flash(skill, 0.3f, 0.8f, FigureKit.skillTint);
        var hit = kit.anim(FigureNames.hit, 0.35f)
            .position("body", kit.px((0, 0, 0), (0.06f, -8, 4), (0.35f, 0, 0)))
            .rotation("body", (0, 0), (0.06f, 18), (0.35f, 0));
        // The tint peaks together with the knock-back at 0.06 and is back to white when the
        // animation ends.
        kit.flash(hit, 0.06f, 0.35f, FigureKit.hitTint);
    }
}
