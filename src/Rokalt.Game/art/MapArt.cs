/*
 * Paints a map background from a theme chosen by map id and a number sequence seeded from the same
 * id. The layers go on in order: colour gradient, soft patches, props near the borders, and a
 * light-to-dark veil over everything. Each random value comes from next, which advances the seed
 * held in background, so the order and number of those calls decide the whole picture. The same id
 * therefore gives the same layout.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// One background per campaign map: a ground of the map's theme with scattered props, brighter in the middle where
/// the board lies and darker at the edges. Drawn at half the design frame; at 50 pixels a unit it covers the same
/// 10.8 x 19.2 units as the frame.
/// </summary>
internal static class MapArt
{
    public const int width = 540, height = 960;

    enum Prop { Tree, Pine, Cactus, Reed, Rock, Crystal, Cloud, Lava, Flower, Mushroom }

    /// <summary>
    /// The top and bottom colours make the ground gradient, and patch tints the soft spots. Only
    /// trees, pines, cacti, reeds and crystals take propColor; the other props use fixed palette
    /// colours.
    /// </summary>
    sealed record Theme(Color top, Color bottom, Color accent, Prop[] props, Color propColor, Color patch);

    /// <summary>
    /// The order matters, because background picks a theme by position. Repeating a prop in a list
    /// makes it more frequent, as in the last theme, where two of three props are clouds.
    /// </summary>
    static readonly Theme[] themes =
    [
        new(new Color(0.55f, 0.84f, 0.45f), new Color(0.36f, 0.70f, 0.36f), GamePalette.plotGrass, [Prop.Tree, Prop.Flower, Prop.Rock], GamePalette.leaf, new Color(0.62f, 0.88f, 0.5f)),
        new(new Color(0.30f, 0.56f, 0.36f), new Color(0.18f, 0.40f, 0.28f), GamePalette.leaf, [Prop.Pine, Prop.Tree, Prop.Mushroom], new Color(0.2f, 0.55f, 0.32f), new Color(0.36f, 0.62f, 0.4f)),
        new(new Color(0.98f, 0.85f, 0.56f), new Color(0.90f, 0.68f, 0.40f), GamePalette.plotDirt, [Prop.Cactus, Prop.Rock], new Color(0.45f, 0.72f, 0.36f), new Color(1f, 0.9f, 0.66f)),
        new(new Color(0.90f, 0.95f, 1.00f), new Color(0.70f, 0.82f, 0.94f), GamePalette.ice, [Prop.Pine, Prop.Rock], new Color(0.28f, 0.52f, 0.48f), new Color(1f, 1f, 1f)),
        new(new Color(0.42f, 0.50f, 0.36f), new Color(0.28f, 0.32f, 0.30f), GamePalette.poison, [Prop.Reed, Prop.Mushroom, Prop.Rock], new Color(0.5f, 0.62f, 0.3f), new Color(0.36f, 0.46f, 0.4f)),
        new(new Color(0.40f, 0.24f, 0.24f), new Color(0.22f, 0.12f, 0.16f), GamePalette.fire, [Prop.Lava, Prop.Rock], GamePalette.fire, new Color(0.5f, 0.3f, 0.28f)),
        new(new Color(0.36f, 0.28f, 0.56f), new Color(0.20f, 0.16f, 0.36f), GamePalette.rune, [Prop.Crystal, Prop.Rock], new Color(0.6f, 0.5f, 0.95f), new Color(0.44f, 0.36f, 0.66f)),
        new(new Color(0.62f, 0.82f, 1.00f), new Color(0.84f, 0.74f, 0.98f), GamePalette.white, [Prop.Cloud, Prop.Cloud, Prop.Crystal], GamePalette.gold, new Color(0.82f, 0.92f, 1f)),
    ];

    public static SpriteRecipe background(int mapId, string name)
    {
        // Ids start at 1 and the eight themes repeat: 1 and 9 both take the first, 8 the last.
        // Zero and negative ids also fall back to the first.
        var t = themes[(Math.Max(1, mapId) - 1) % themes.Length];
        var k = new ArtCanvas(name, width, height, line: 3f).pixelsPerUnit(50);
        var all = Shape.rect(new Rect(0, 0, width, height));
        k.fill(all, k.linear(new Vector2(0, 0), new Vector2(0, height), t.top, t.bottom));
        // The seed uses the id itself and not the theme index, so maps 1 and 9 share their colours
        // but not their layout.
        var seed = (uint)(mapId * 7919 + 17);
        // soft patches break up the flat ground
        for (var i = 0; i < 14; i++)
        {
            // Each patch takes four values, for x, y and the two radii, and each prop below takes
            // three. Adding, removing or reordering a call to next shifts everything drawn after
            // it on every map.
            var p = new Vector2(next(ref seed) * width, next(ref seed) * height);
            k.fill(ellipse(p, 40 + next(ref seed) * 70, 22 + next(ref seed) * 30), t.patch.withAlpha(0.35f));
        }
        // props keep to the sides, top and bottom: the board covers the middle
        for (var i = 0; i < 28; i++)
        {
            // The sides take turns: left, right, top, bottom, seven props each. Left props stand
            // at x 10 to 80, right ones at 460 to 530, top ones at y 10 to 120 and bottom ones at
            // 840 to 950.
            var side = i % 4;
            var u = next(ref seed);
            var v = next(ref seed);
            var p = side switch
            {
                0 => new Vector2(u * 70 + 10, v * height),
                1 => new Vector2(width - 10 - u * 70, v * height),
                2 => new Vector2(u * width, v * 110 + 10),
                _ => new Vector2(u * width, height - 10 - v * 110),
            };
            // In a theme with two props, even turns take the first and odd turns the second, so
            // the first kind stands left and top and the second right and bottom. The scale runs
            // from 1.1 to just under 1.7.
            prop(k, t.props[i % t.props.Length], p, 1.1f + next(ref seed) * 0.6f, t);
        }
        // The veil comes last so that it tints the props too. Its radius is about 595 pixels and a
        // corner is about 551 from the centre, so the corners come close to the full dark tone.
        k.fill(all, k.radial(new Vector2(width / 2f, height / 2f), height * 0.62f, new Color(1, 1, 1, 0.10f), new Color(0.05f, 0.02f, 0.1f, 0.32f)));
        return k.done();
    }

    /// <summary>A small deterministic generator: the art must be the same on every machine and run.</summary>
    static float next(ref uint s)
    {
        // The multiplication is meant to overflow: uint arithmetic wraps at 32 bits, and the
        // wrapped value is the next state. A checked context would throw here instead.
        s = s * 1664525u + 1013904223u;
        // The upper 24 bits divided by 2 to the power 24 give a value from 0 up to but not
        // including 1. A float holds 24 bits exactly, so rounding cannot push it to 1.
        return (s >> 8) / 16777216f;
    }

    /// <summary>
    /// For standing props p is the foot, and their parts rise from it towards smaller y; clouds,
    /// lava and flowers are centred on p. Offsets and sizes grow with s, while outline widths do
    /// not.
    /// </summary>
    static void prop(ArtCanvas k, Prop kind, Vector2 p, float s, Theme t)
    {
        switch (kind)
        {
            case Prop.Tree:
                k.glow(ellipse(p + new Vector2(0, 4), 22 * s, 7 * s), 3, GamePalette.shadow);
                k.flatBody(box(p + new Vector2(0, -10 * s), new Vector2(9 * s, 22 * s), 2), GamePalette.wood);
                k.body(union(Shape.circle(p + new Vector2(0, -34 * s), 20 * s), Shape.circle(p + new Vector2(-13 * s, -24 * s), 14 * s), Shape.circle(p + new Vector2(13 * s, -24 * s), 14 * s)), t.propColor, gloss: true);
                break;
            case Prop.Pine:
                k.glow(ellipse(p + new Vector2(0, 4), 18 * s, 6 * s), 3, GamePalette.shadow);
                k.flatBody(box(p + new Vector2(0, -6 * s), new Vector2(8 * s, 14 * s), 2), GamePalette.wood);
                k.body(union(poly(p.X - 20 * s, p.Y - 10 * s, p.X, p.Y - 44 * s, p.X + 20 * s, p.Y - 10 * s), poly(p.X - 15 * s, p.Y - 30 * s, p.X, p.Y - 58 * s, p.X + 15 * s, p.Y - 30 * s)), t.propColor);
                // Only a theme whose top colour has strong blue puts snow on its pines, which
                // among these themes means the icy one. The cap is slightly wider than the tree at
                // that height, so it overhangs.
                if (t.top.b > 0.9f) k.fill(poly(p.X - 8 * s, p.Y - 46 * s, p.X, p.Y - 58 * s, p.X + 8 * s, p.Y - 46 * s), GamePalette.white);
                break;
            case Prop.Cactus:
                k.glow(ellipse(p + new Vector2(0, 3), 14 * s, 5 * s), 3, GamePalette.shadow);
                k.body(union(box(p + new Vector2(0, -20 * s), new Vector2(12 * s, 40 * s), 6 * s), box(p + new Vector2(-11 * s, -24 * s), new Vector2(8 * s, 16 * s), 4 * s),
                    box(p + new Vector2(11 * s, -30 * s), new Vector2(8 * s, 16 * s), 4 * s)), t.propColor);
                break;
            case Prop.Reed:
                // Three stems start 6 s apart at the foot and spread to 9 s apart at the top,
                // where each head covers the stem's end.
                for (var i = -1; i <= 1; i++)
                {
                    k.stroke(p + new Vector2(i * 6 * s, 0), p + new Vector2(i * 9 * s, -30 * s), 3 * s, t.propColor);
                    k.flatBody(ellipse(p + new Vector2(i * 9 * s, -32 * s), 3.5f * s, 7 * s), GamePalette.wood);
                }
                break;
            case Prop.Rock:
                k.glow(ellipse(p + new Vector2(0, 3), 16 * s, 5 * s), 3, GamePalette.shadow);
                k.body(poly(p.X - 16 * s, p.Y, p.X - 10 * s, p.Y - 14 * s, p.X + 4 * s, p.Y - 18 * s, p.X + 16 * s, p.Y - 6 * s, p.X + 14 * s, p.Y), GamePalette.stone, gloss: true);
                break;
            case Prop.Crystal:
                k.glow(Shape.circle(p + new Vector2(0, -16 * s), 16 * s), 10, t.propColor.withAlpha(0.5f));
                k.body(poly(p.X - 8 * s, p.Y, p.X - 10 * s, p.Y - 22 * s, p.X - 2 * s, p.Y - 34 * s, p.X + 6 * s, p.Y - 22 * s, p.X + 4 * s, p.Y), t.propColor, gloss: true);
                k.body(poly(p.X + 3 * s, p.Y, p.X + 6 * s, p.Y - 14 * s, p.X + 12 * s, p.Y - 20 * s, p.X + 14 * s, p.Y - 8 * s, p.X + 11 * s, p.Y), GamePalette.light(t.propColor, 0.3f));
                break;
            case Prop.Cloud:
                // The cloud is drawn without an outline. The width is then set back to 3, the
                // value background gives the canvas; if that value changes, it must change here
                // and in the flower case too.
                k.line = 0;
                k.fill(union(Shape.circle(p, 18 * s), Shape.circle(p + new Vector2(-20 * s, 6 * s), 13 * s), Shape.circle(p + new Vector2(20 * s, 6 * s), 13 * s), box(p + new Vector2(0, 10 * s), new Vector2(44 * s, 14 * s), 7 * s)), GamePalette.white.withAlpha(0.85f));
                k.line = 3;
                break;
            case Prop.Lava:
                k.glow(ellipse(p, 26 * s, 10 * s), 8, GamePalette.fire.withAlpha(0.7f));
                k.fill(ellipse(p, 20 * s, 7 * s), GamePalette.buttonYellow);
                break;
            case Prop.Flower:
                k.line = 2;
                var petal = GamePalette.pink;
                for (var i = 0; i < 5; i++)
                {
                    // Five petals stand 72 degrees apart. Their centres are 5 s out with radius 4
                    // s, so they overlap, and the yellow middle covers the spot where they meet.
                    var a = i * MathF.Tau / 5;
                    k.flatBody(Shape.circle(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5 * s, 4 * s), petal);
                }
                k.fill(Shape.circle(p, 3 * s), GamePalette.buttonYellow);
                k.line = 3;
                break;
            case Prop.Mushroom:
                k.flatBody(box(p + new Vector2(0, -6 * s), new Vector2(8 * s, 12 * s), 3), GamePalette.bone);
                // The rectangle removes the circle below p.Y - 10 s, leaving a flat-bottomed cap.
                // The stalk reaches up to p.Y - 12 s, so the cap hides its top.
                k.body(subtract(Shape.circle(p + new Vector2(0, -12 * s), 13 * s), Shape.rect(new Rect(p.X - 20 * s, p.Y - 10 * s, 40 * s, 20 * s))), GamePalette.buttonRed, shade: false);
                k.fill(Shape.circle(p + new Vector2(-4 * s, -18 * s), 2.5f * s), GamePalette.white);
                k.fill(Shape.circle(p + new Vector2(5 * s, -15 * s), 2 * s), GamePalette.white);
                break;
        }
    }
}
