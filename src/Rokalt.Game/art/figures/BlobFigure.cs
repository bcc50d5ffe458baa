/*
 * Draws a soft-bodied enemy and gives it its animations, working through the FigureKit that the
 * caller passes in. build adds the shadow, then the body, then the face and an optional top piece
 * as children of the body, so a hop or squash of the body carries them along. The shadow has no
 * parent and stays on the ground. animate runs last because kit.flash tints the parts that exist
 * when it is called.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>Slimes, ghosts and walking mushrooms: one soft body that squashes and hops, a face, and a top piece.</summary>
internal static class BlobFigure
{
    public enum Kind { Slime, Ghost, Mushroom, Magma }

    public static FigureData build(FigureKit kit, Kind kind, Color color, bool crown = false)
    {
        var floats = kind == Kind.Ghost;
        kit.shadow(floats ? 44 : 66);
        // The pivot at y 72 is also the lowest point of the blob (48 + 24), and scaling works
        // around the pivot, so a squash flattens the blob without lifting it off the ground: at
        // 0.85 its tip drops from 70 to 59.5 pixels.
        var body = kit.sprite("body", 88, 76, 44, 72, k =>
        {
            switch (kind)
            {
                case Kind.Ghost:
                    var ghost = union(Shape.circle(new Vector2(44, 30), 26), Shape.rect(new Rect(18, 30, 52, 28)),
                        Shape.circle(new Vector2(24, 58), 6), Shape.circle(new Vector2(38, 60), 6), Shape.circle(new Vector2(52, 58), 6), Shape.circle(new Vector2(64, 56), 6));
                    k.body(ghost, color, shade: false, gloss: true);
                    break;
                case Kind.Mushroom:
                    k.body(Shape.roundedRect(new Rect(26, 26, 36, 44), 14), GamePalette.bone, gloss: true);
                    break;
                default:
                    var blob = union(ellipse(new Vector2(44, 48), 38, 24), ellipse(new Vector2(44, 34), 26, 26), poly(44, 2, 54, 18, 34, 18));
                    k.body(blob, color, gloss: true);
                    k.fill(ellipse(new Vector2(62, 56), 8, 4), GamePalette.white.withAlpha(0.25f));
                    break;
            }
        });
        kit.part("body", body, null, 0, floats ? 18 : 0);
        var face = kit.sprite("face", 44, 28, 22, 14, k =>
        {
            var angry = kind == Kind.Magma;
            foreach (var x in new[] { 14f, 30f })
            {
                k.ink(ellipse(new Vector2(x, 11), 4.5f, 6));
                k.fill(Shape.circle(new Vector2(x + 1.5f, 9), 1.8f), GamePalette.white);
            }
            if (angry) k.ink(union(box(new Vector2(14, 3), new Vector2(10, 3), 1.5f, 20), box(new Vector2(30, 3), new Vector2(10, 3), 1.5f, -20)));
            // Cutting the higher ellipse, which ends at y 21, out of the lower one, which ends at
            // y 24, leaves a thin crescent: the smile.
            k.ink(subtract(ellipse(new Vector2(22, 20), 5, 4), ellipse(new Vector2(22, 17), 6, 4)));
        });
        var faceY = kind switch { Kind.Mushroom => 34f, Kind.Ghost => 42f, _ => 28f };
        // Ten pixels right of the body's middle, since figures face right. The height counts from
        // the body's pivot, so a ghost's face is 18 + 42 = 60 pixels above the ground.
        kit.part("face", face, "body", 10, faceY, order: 1);
        Sprite? top = null;
        float topY = 0;
        if (kind == Kind.Mushroom)
        {
            top = kit.sprite("top", 96, 56, 48, 48, k =>
            {
                // The cut gives the cap its flat underside at y 46. It reaches down to 66, past
                // the sprite's height of 56, so nothing of the ellipse's lower half shows.
                var cap = subtract(ellipse(new Vector2(48, 44), 44, 38), Shape.rect(new Rect(0, 46, 96, 20)));
                k.body(cap, color, gloss: true);
                foreach (var (x, y, r) in new[] { (30f, 24f, 6f), (56f, 16f, 5f), (70f, 34f, 5f), (44f, 36f, 4f) })
                    k.fill(Shape.circle(new Vector2(x, y), r), GamePalette.white);
            });
            topY = 52;
        }
        else if (kind == Kind.Magma)
        {
            top = kit.sprite("top", 60, 44, 30, 40, k =>
            {
                k.glow(ellipse(new Vector2(30, 26), 20, 14), 6, GamePalette.fire.withAlpha(0.8f));
                k.body(poly(10, 40, 14, 18, 22, 26, 28, 4, 36, 22, 44, 12, 50, 40), GamePalette.buttonYellow, shade: false);
                k.fill(poly(20, 40, 24, 28, 30, 18, 36, 30, 40, 40), GamePalette.fire);
            });
            topY = 52;
        }
        else if (crown)
        {
            top = kit.sprite("top", 56, 44, 28, 40, k =>
                k.body(poly(8, 38, 4, 10, 18, 22, 28, 4, 38, 22, 52, 10, 48, 38), GamePalette.gold, gloss: true));
            topY = 54;
        }
        if (top != null) kit.part("top", top, "body", 0, topY, order: 2);
        animate(kit, floats, top != null);
        return kit.data;
    }

    static void animate(FigureKit kit, bool floats, bool hasTop)
    {
        // Idle loops, so its tracks end on the value they start with. The face keys from 0.8 to
        // 0.9 are a blink: the face stays open until then and flattens to a fifth of its height
        // for a moment.
        var idle = kit.anim(FigureNames.idle, 1.0f)
            .scale("body", (0, Vector2.One), (0.5f, new Vector2(1.06f, 0.94f)), (1f, Vector2.One))
            .scale("face", (0, Vector2.One), (0.8f, Vector2.One), (0.85f, new Vector2(1, 0.2f)), (0.9f, Vector2.One));
        if (floats) idle.position("body", kit.px((0, 0, 0), (0.5f, 0, 5), (1f, 0, 0)));
        if (hasTop) idle.rotation("top", (0, 0), (0.5f, 4), (1f, 0));

        // This loops too. The hop peaks at 0.3 with 22 pixels, just when the shadow is smallest,
        // and the zero heights before and after it keep the body down while it squashes. The ghost
        // glides instead, and its two equal rotation keys hold a forward lean of 8 degrees.
        var move = kit.anim(FigureNames.move, 0.6f);
        if (floats)
            move.position("body", kit.px((0, 0, 0), (0.3f, 4, 6), (0.6f, 0, 0))).rotation("body", (0, -8), (0.6f, -8));
        else
            move.position("body", kit.px((0, 0, 0), (0.15f, 0, 0), (0.3f, 2, 22), (0.5f, 0, 0), (0.6f, 0, 0)))
                .scale("body", (0, new Vector2(1.15f, 0.85f)), (0.15f, new Vector2(0.9f, 1.1f)), (0.3f, Vector2.One), (0.5f, new Vector2(1.2f, 0.8f)), (0.6f, new Vector2(1.15f, 0.85f)))
                .scale("shadow", (0, Vector2.One), (0.3f, new Vector2(0.7f, 0.7f)), (0.5f, Vector2.One));

        kit.anim(FigureNames.attack, 0.5f)
            .position("body", kit.px((0, 0, 0), (0.15f, -4, 0), (0.25f, 18, 0), (0.5f, 0, 0)))
            .scale("body", (0, Vector2.One), (0.15f, new Vector2(0.9f, 1.1f)), (0.25f, new Vector2(1.2f, 0.85f)), (0.5f, Vector2.One))
            .rotation("body", (0, 0), (0.15f, 8), (0.25f, -10), (0.5f, 0));
        kit.anim(FigureNames.attack2, 0.7f)
            .position("body", kit.px((0, 0, 0), (0.12f, 0, -2), (0.3f, 6, 30), (0.42f, 8, 0), (0.7f, 0, 0)))
            .scale("body", (0, Vector2.One), (0.12f, new Vector2(1.2f, 0.8f)), (0.3f, new Vector2(0.9f, 1.1f)), (0.42f, new Vector2(1.3f, 0.7f)), (0.6f, Vector2.One))
            .scale("shadow", (0, Vector2.One), (0.3f, new Vector2(0.6f, 0.6f)), (0.42f, Vector2.One));
        var skill = kit.anim(FigureNames.skill, 0.8f)
            .scale("body", (0, Vector2.One), (0.15f, new Vector2(1.1f, 0.85f)), (0.4f, new Vector2(1.3f, 1.3f)), (0.6f, new Vector2(1.3f, 1.3f)), (0.8f, Vector2.One))
            .scale("shadow", (0, Vector2.One), (0.4f, new Vector2(1.3f, 1.3f)), (0.8f, Vector2.One));
        // The tint peaks at 0.4, when the body reaches its full swelling of 1.3, and is gone when
        // the animation ends.
        kit.flash(skill, 0.4f, 0.8f, FigureKit.skillTint);
        var hit = kit.anim(FigureNames.hit, 0.35f)
            .scale("body", (0, Vector2.One), (0.06f, new Vector2(0.85f, 1.12f)), (0.35f, Vector2.One))
            .position("body", kit.px((0, 0, floats ? 0 : 0), (0.06f, -6, 0), (0.35f, 0, 0)));
        kit.flash(hit, 0.06f, 0.35f, FigureKit.hitTint);
    }
}
