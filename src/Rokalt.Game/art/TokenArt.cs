using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>A hero's board token: a disc in the hero's colour showing the hero's head and shoulders inside a gold rim.</summary>
internal static class TokenArt
{
    public const int size = 128;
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
}
