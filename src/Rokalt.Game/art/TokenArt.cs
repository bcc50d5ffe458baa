using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// A hero's token: a disc in the hero's colour showing the hero's head and shoulders inside a gold rim. On the board
/// the user's hero also stands on a gold ring and carries a tag in its colour.
/// </summary>
internal static class TokenArt
{
    public const int size = 128;
    public const int ringWidth = 120, ringHeight = 56;
    public const int tagWidth = 116, tagHeight = 66;
    const float tagPixelsPerUnit = 100f;

    /// <summary>How far the tag's pill sits above the tag sprite's middle, in world units.</summary>
    public const float tagTextRise = (tagHeight / 2f - 27) / tagPixelsPerUnit;
    static readonly Vector2 c = new(64, 62);
    const float inner = 46;

    public static Sprite token(int heroId, string name)
    {
        var col = GameFigures.heroColor(heroId);
        var back = new ArtCanvas(name, size, size, line: 5f);
        var disc = Shape.circle(c, 54);
        back.dropShadow(disc, drop: 4, blur: 4);
        back.body(disc, col, shade: true);
        back.fill(Shape.circle(c, inner), back.radial(c + new Vector2(0, -10), inner * 1.2f, GamePalette.light(col, 0.7f), GamePalette.light(col, 0.25f)));
        var t = back.done().bake();

        var data = GameFigures.hero(heroId);
        var pose = new FigurePose(data);
        // the head (hat included) and a little of the shoulders fill the disc
        var head = FigurePoser.corners(data, pose).Where(c => c.part == "head").Select(c => c.corner).ToArray();
        var min = head.Aggregate(Vector2.Min);
        var max = head.Aggregate(Vector2.Max);
        var side = MathF.Max(max.X - min.X, max.Y - min.Y) * 0.95f;
        var centre = new Vector2((min.X + max.X) / 2, (min.Y + max.Y) / 2 - side * 0.12f);
        var frame = new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);
        var toPixels = FigureBaker.fit(frame, new Rect(c.X - inner, c.Y - inner, inner * 2, inner * 2));
        var m = FigurePoser.partMatrices(data, pose);
        foreach (var i in FigurePoser.drawOrder(data))
        {
            var s = data.parts[i].sprite;
            if (s == null || data.parts[i].name == "shadow") continue;
            TextureBlit.drawSprite(t, s, FigurePoser.texelToPart(s) * m[i] * toPixels, Color.white, circleMask);
        }

        var rim = new ArtCanvas(name, size, size, line: 5f);
        rim.flatBody(ArtShapes.subtract(Shape.circle(c, inner + 6), Shape.circle(c, inner)), GamePalette.gold);
        rim.shine(Shape.circle(c, 54), 0.6f);
        TextureBlit.drawAt(t, rim.done().bake(), 0, 0);
        return new Sprite(name, t);
    }

    static float circleMask(int x, int y)
    {
        var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) - inner;
        return Math.Clamp(0.5f - d, 0, 1);
    }

    /// <summary>The gold ring the user's hero stands on, seen from above.</summary>
    public static SpriteRecipe mainRing(string name)
    {
        var k = new ArtCanvas(name, ringWidth, ringHeight, line: 2.5f);
        var ring = ArtShapes.subtract(Shape.roundedRect(new Rect(6, 6, 108, 44), 22), Shape.roundedRect(new Rect(14, 14, 92, 28), 14));
        k.body(ring, GamePalette.gold, shade: true);
        return k.done();
    }

    /// <summary>The tag over the user's hero: a pill in the hero's colour with a pointer down to it.</summary>
    public static SpriteRecipe tag(int heroId, string name)
    {
        var col = GameFigures.heroColor(heroId);
        var k = new ArtCanvas(name, tagWidth, tagHeight, line: 3.5f).pixelsPerUnit(tagPixelsPerUnit);
        var pill = Shape.roundedRect(new Rect(7, 5, tagWidth - 14, 44), 22);
        var pointer = Shape.polygon(new(tagWidth / 2f - 10, 45), new(tagWidth / 2f + 10, 45), new(tagWidth / 2f, 57));
        var shape = ArtShapes.union(pill, pointer);
        k.dropShadow(shape, drop: 2, blur: 3);
        k.body(shape, col, shade: true);
        return k.done();
    }
}
