/*
 * Names and draws the wheels, the pointer and the gear, and lists them as art entries. The public
 * members give resource paths, and entries pairs each path with its size and a function that bakes
 * the sprite when called. The wheel recipe and the gear recipe both place their parts with dir,
 * which measures clockwise from the top.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The pictures of the lobby's games and small screens: the lucky wheel (one per segment count, segment i centred
/// i steps clockwise from the top, so a turn of i steps brings it under the pointer), the wheel's pointer, and the
/// settings gear.
/// </summary>
public static class LobbyGamesArt
{
    public const int wheelSize = 640;
    public const int pointerWidth = 120, pointerHeight = 140;
    public const int gearSize = 96;
    public const int minSegments = 4, maxSegments = 12;

    /// <summary>
    /// The count is clamped before the name is built, so each request maps to a wheel that entries
    /// lists: 3 gives wheel-4 and 20 gives wheel-12. The invariant culture keeps the name equal on
    /// every machine.
    /// </summary>
    public static string wheel(int segments) => join("wheel-" + Math.Clamp(segments, minSegments, maxSegments).ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static string pointer => join("wheel-pointer");
    public static string gear => join("gear");

    static string join(params string[] parts) =>
        ResourcePath.join([GameArt.root, "games", .. parts]) ?? throw new ArgumentException("a games art path part is not a plain name");

    internal static IEnumerable<ArtEntry> entries()
    {
        for (var n = minSegments; n <= maxSegments; n++)
        {
            // The function runs later and a for loop has a single n, so capturing n would give it
            // whatever value the loop had reached by then. The copy fixes the count for each
            // entry.
            var count = n;
            yield return new ArtEntry(wheel(n), wheelSize, wheelSize, () => wheelRecipe(count, wheel(count)).toSprite());
        }
        yield return new ArtEntry(pointer, pointerWidth, pointerHeight, () => pointerRecipe(pointer).toSprite());
        yield return new ArtEntry(gear, gearSize, gearSize, () => gearRecipe(gear).toSprite());
    }

    static readonly Color[] segmentColours = [GamePalette.buttonRed, GamePalette.buttonYellow, GamePalette.buttonBlue, GamePalette.buttonGreen, GamePalette.rune, GamePalette.fire];

    /// <summary>Pixel direction (y down) of a clockwise angle from the top.</summary>
    static Vector2 dir(float degrees)
    {
        // With y down, 0 gives (0, -1), straight up, and 90 gives (1, 0), to the right.
        var r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(r), -MathF.Cos(r));
    }

    static SpriteRecipe wheelRecipe(int count, string name)
    {
        var k = new ArtCanvas(name, wheelSize, wheelSize, line: 6f);
        var c = new Vector2(wheelSize / 2f, wheelSize / 2f);
        const float outer = 300, face = 268;
        k.dropShadow(Shape.circle(c, outer), drop: 6, blur: 8);
        k.body(Shape.circle(c, outer), GamePalette.goldDeep, shade: true);
        var step = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var mid = i * step;
            var points = new List<Vector2> { c };
            // Twelve straight pieces stand in for the arc. Even at 4 segments each spans 7.5
            // degrees and misses the circle by about 0.6 pixel, which the white edge hides.
            for (var s = 0; s <= 12; s++) points.Add(c + dir(mid - step / 2 + step * s / 12f) * face);
            var colour = segmentColours[i % segmentColours.Length];
            // Keeps the last segment from matching the first, its neighbour. With 7 segments,
            // index 6 would wrap to red like segment 0, so it takes the next colour, yellow.
            if (count % 2 == 1 && i == count - 1 && count > 1) colour = segmentColours[(i + 1) % segmentColours.Length];
            k.fill(Shape.polygon(points.ToArray()), k.radial(c, face, GamePalette.light(colour, 0.35f), colour));
        }
        // The dividers wait until all segments are filled, since a neighbour's fill would cover
        // half of each line.
        for (var i = 0; i < count; i++)
            k.stroke(c, c + dir(i * step + step / 2) * face, 6, GamePalette.white.withAlpha(0.85f));
        k.edge(Shape.circle(c, face), 5, GamePalette.white);
        // Two studs per segment sit midway across the gold rim: even ones at segment middles, odd
        // ones at the borders.
        for (var i = 0; i < count * 2; i++)
            k.body(Shape.circle(c + dir(i * step / 2) * ((outer + face) / 2), 9), i % 2 == 0 ? GamePalette.white : GamePalette.glowGood, shade: false, gloss: true);
        k.body(Shape.circle(c, 58), GamePalette.gold, shade: true, gloss: true);
        k.body(Shape.star(c, 5, 34, 15), GamePalette.white, shade: false);
        return k.done();
    }

    static SpriteRecipe pointerRecipe(string name)
    {
        var k = new ArtCanvas(name, pointerWidth, pointerHeight, line: 5f);
        var arrow = poly(14, 20, 106, 20, 60, 128);
        k.dropShadow(arrow, drop: 4, blur: 4);
        k.body(arrow, GamePalette.buttonRed, shade: true, gloss: true);
        k.body(Shape.circle(new Vector2(60, 40), 16), GamePalette.gold, shade: false, gloss: true);
        return k.done();
    }

    static SpriteRecipe gearRecipe(string name)
    {
        var k = new ArtCanvas(name, gearSize, gearSize, line: 4f);
        var c = new Vector2(48, 47);
        var teeth = new List<Shape> { Shape.circle(c, 30) };
        // Each tooth reaches from 23 to 41 pixels out, so its foot is sunk in the disc of radius
        // 30. The hole is cut from the finished union.
        for (var i = 0; i < 8; i++) teeth.Add(box(c + dir(i * 45) * 32, new Vector2(16, 18), 3, i * 45));
        var body = subtract(union(teeth.ToArray()), Shape.circle(c, 12));
        k.dropShadow(body, drop: 3, blur: 3);
        k.body(body, GamePalette.steel, shade: true, gloss: true);
        return k.done();
    }
}
