/*
 * Builds the board's hero and boss figures in code, with no picture files read here. A request by
 * id goes through one shared cache; on a miss a builder draws each part as a vector recipe, turns
 * the recipes into sprites, joins them into a figure by part name and adds keyframe tracks. Those
 * tracks address parts by the same strings, so a part renamed in one place must be renamed in its
 * tracks and child parts too.
 */
using System.Collections.Concurrent;
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The figures of the board: a pawn-like hero token per hero id and a horned boss, both drawn facing left, with the
/// animations the models play (idle, move, attack, skill). Built once per id and shared.
/// </summary>
internal static class BoardFigures
{
    public const string idle = "idle";
    /// <summary>
    /// Only heroes register this one; the boss has idle, attack and skill.
    /// </summary>
    public const string move = "move";
    public const string attack = "attack";
    public const string skill = "skill";

    /// <summary>
    /// Keys carry a "hero/" or "boss/" prefix, so hero 3 and boss 3 don't collide. GetOrAdd may run
    /// its factory on several threads at once, but only one Lazy is stored, so the costly build
    /// runs once per key. A build that throws is remembered too and throws again on later requests.
    /// Entries stay for the life of the process, and callers get the same instance, so a change to
    /// one figure shows everywhere.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<FigureData>> made = new();

    /// <summary>
    /// Recipe coordinates are pixels with y growing downwards, so x and y are the top-left corner;
    /// pivots and part positions count upwards instead.
    /// </summary>
    static Shape box(float x, float y, float w, float h, float r) => Shape.roundedRect(new Rect(x, y, w, h), r);

    static Sprite sprite(SpriteRecipe r) => r.toSprite();

    public static FigureData hero(int id) => made.GetOrAdd($"hero/{id}", _ => new Lazy<FigureData>(() => buildHero(id))).Value;

    public static FigureData boss(int id) => made.GetOrAdd($"boss/{id}", _ => new Lazy<FigureData>(() => buildBoss(id))).Value;

    static FigureData buildHero(int id)
    {
        var colour = BoardPalette.hero(id);
        var dark = BoardPalette.darker(colour, 0.55f);
        // At 100 pixels per unit the body is 0.9 by 0.96 units. The bottom-centre pivot keeps the
        // feet in place when the animations squash or tilt it.
        var body = new SpriteRecipe($"hero {id} body", 90, 96) { pixelsPerUnit = 100, pivot = new Vector2(0.5f, 0f) };
        var shape = Shape.polygon(new(24, 8), new(66, 8), new(80, 84), new(84, 92), new(6, 92), new(10, 84));
        body.fill(shape, Paint.linear(new Vector2(0, 0), new Vector2(90, 0), BoardPalette.lighter(colour, 0.25f), colour));
        body.outline(shape, 4, dark);
        body.fill(box(10, 62, 70, 10, 4), BoardPalette.lighter(colour, 0.5f));

        var head = new SpriteRecipe($"hero {id} head", 72, 72) { pixelsPerUnit = 100 };
        head.fill(Shape.circle(new Vector2(36, 36), 31), BoardPalette.rgb(255, 224, 190));
        head.outline(Shape.circle(new Vector2(36, 36), 31), 4, dark);
        head.fill(Shape.circle(new Vector2(22, 38), 4.5f), BoardPalette.ink);
        head.fill(Shape.circle(new Vector2(40, 38), 4.5f), BoardPalette.ink);
        head.fill(Shape.circle(new Vector2(16, 48), 5), BoardPalette.rgb(255, 170, 160));

        var hat = new SpriteRecipe($"hero {id} hat", 80, 44) { pixelsPerUnit = 100, pivot = new Vector2(0.5f, 0.2f) };
        var brim = box(4, 28, 72, 12, 6);
        // The id picks one of three hats: 3 gives a cone, 4 a rounded cap, 5 a three-pointed
        // crown, then 6 a cone again.
        var crown = (id % 3) switch
        {
            0 => Shape.polygon(new(14, 30), new(40, 2), new(66, 30)),
            1 => box(16, 6, 48, 28, 12),
            _ => Shape.polygon(new(12, 30), new(20, 8), new(34, 20), new(40, 2), new(46, 20), new(60, 8), new(68, 30)),
        };
        // The crown goes first so the brim, from y 28 to 40, covers its lower edge.
        hat.fill(crown, dark);
        hat.outline(crown, 3, BoardPalette.ink);
        hat.fill(brim, dark);
        hat.outline(brim, 3, BoardPalette.ink);

        var data = new FigureData($"hero {id}")
            .addPart("body", sprite(body))
            .addPart("head", sprite(head), "body", new Vector2(-0.02f, 0.98f))
            .addPart("hat", sprite(hat), "head", new Vector2(0.02f, 0.24f));
        // Keys are (time, value) pairs, and the last time equals the length. First and last values
        // match, so a repeat has no jump; 1.03 × 0.97 keeps the body's area almost unchanged.
        data.addAnimation(idle, 1.2f)
            .scale("body", (0f, Vector2.One), (0.6f, new Vector2(1.03f, 0.97f)), (1.2f, Vector2.One))
            .position("head", (0f, Vector2.Zero), (0.6f, new Vector2(0, -0.03f)), (1.2f, Vector2.Zero));
        // Starts squashed, not at rest, and ends in the same pose so that the steps join up.
        data.addAnimation(move, 0.4f)
            .scale("body", (0f, new Vector2(1.06f, 0.94f)), (0.2f, new Vector2(0.95f, 1.05f)), (0.4f, new Vector2(1.06f, 0.94f)))
            .rotation("head", (0f, -4f), (0.2f, 4f), (0.4f, -4f));
        data.addAnimation(attack, 0.5f)
            .rotation("body", (0f, 0f), (0.15f, 12f), (0.3f, -8f), (0.5f, 0f));
        data.addAnimation(skill, 0.8f)
            .scale("body", (0f, Vector2.One), (0.3f, new Vector2(1.15f, 1.15f)), (0.8f, Vector2.One));
        return data;
    }

    static FigureData buildBoss(int id)
    {
        // The colour is fixed: the id changes only the names and the cache key, so bosses look
        // alike.
        var colour = BoardPalette.rgb(120, 70, 150);
        var dark = BoardPalette.darker(colour, 0.5f);
        var body = new SpriteRecipe($"boss {id} body", 300, 260) { pixelsPerUnit = 100, pivot = new Vector2(0.5f, 0f) };
        var blob = box(20, 40, 260, 214, 100);
        body.shadow(blob, new Vector2(0, 8), 10, BoardPalette.shadow);
        body.fill(blob, Paint.linear(new Vector2(0, 40), new Vector2(0, 254), BoardPalette.lighter(colour, 0.2f), colour));
        body.outline(blob, 7, BoardPalette.ink);
        body.fill(box(70, 190, 160, 40, 20), BoardPalette.lighter(colour, 0.35f));
        // Both eyes sit left of the body's middle at x 150, and the pupils 6 pixels further left,
        // which turns the face left.
        foreach (var x in new[] { 90f, 130f })
        {
            body.fill(Shape.circle(new Vector2(x, 120), 24), BoardPalette.white);
            body.outline(Shape.circle(new Vector2(x, 120), 24), 5, BoardPalette.ink);
            body.fill(Shape.circle(new Vector2(x - 6, 124), 11), BoardPalette.ink);
        }
        var mouth = Shape.polygon(new(70, 168), new(170, 168), new(150, 190), new(90, 190));
        body.fill(mouth, BoardPalette.ink);
        body.fill(Shape.polygon(new(88, 168), new(100, 168), new(94, 182)), BoardPalette.white);
        body.fill(Shape.polygon(new(140, 168), new(152, 168), new(146, 182)), BoardPalette.white);

        var horns = new SpriteRecipe($"boss {id} horns", 320, 120) { pixelsPerUnit = 100, pivot = new Vector2(0.5f, 0f) };
        foreach (var mirror in new[] { -1f, 1f })
        {
            // Mirrors one horn about x 160: -1 gives a base centred on 70 with its tip at 20, and
            // 1 gives 250 and 300.
            var hx = 160 + mirror * 90;
            var horn = Shape.polygon(new(hx - 30, 118), new(hx + 30, 118), new(hx + mirror * 50, 6));
            horns.fill(horn, BoardPalette.tileFace);
            horns.outline(horn, 6, BoardPalette.ink);
        }
        var crown = new SpriteRecipe($"boss {id} crown", 140, 80) { pixelsPerUnit = 100, pivot = new Vector2(0.5f, 0f) };
        var points = Shape.polygon(new(10, 76), new(14, 16), new(44, 44), new(70, 4), new(96, 44), new(126, 16), new(130, 76));
        crown.fill(points, BoardPalette.gold);
        crown.outline(points, 5, BoardPalette.ink);
        crown.fill(Shape.circle(new Vector2(70, 54), 9), BoardPalette.bad);

        var data = new FigureData($"boss {id}")
            .addPart("horns", sprite(horns), position: new Vector2(0, 1.9f))
            .addPart("body", sprite(body))
            .addPart("crown", sprite(crown), "body", new Vector2(-0.2f, 2.3f));
        // The horns have no parent, so the body's squash doesn't carry them. Their own track
        // lowers them by 0.1, close to the 2.6 × 0.04 = 0.104 units the body's top sinks.
        data.addAnimation(idle, 1.6f)
            .scale("body", (0f, Vector2.One), (0.8f, new Vector2(1.04f, 0.96f)), (1.6f, Vector2.One))
            .position("horns", (0f, Vector2.Zero), (0.8f, new Vector2(0, -0.1f)), (1.6f, Vector2.Zero))
            .position("crown", (0f, Vector2.Zero), (0.8f, new Vector2(0, -0.08f)), (1.6f, Vector2.Zero));
        data.addAnimation(attack, 0.6f)
            .rotation("body", (0f, 0f), (0.2f, 10f), (0.4f, -6f), (0.6f, 0f));
        // The horns stop shaking at 0.6 s, while body scale and tint settle until 1.2 s; ending on
        // white restores the normal colours.
        data.addAnimation(skill, 1.2f)
            .scale("body", (0f, Vector2.One), (0.3f, new Vector2(1.18f, 1.12f)), (0.6f, new Vector2(0.96f, 1.02f)), (1.2f, Vector2.One))
            .rotation("horns", (0f, 0f), (0.3f, -5f), (0.45f, 5f), (0.6f, 0f))
            .tint("body", (0f, Color.white), (0.3f, new Color(1f, 0.75f, 0.75f, 1f)), (1.2f, Color.white));
        return data;
    }
}
