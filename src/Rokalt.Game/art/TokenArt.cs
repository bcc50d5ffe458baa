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
        var box = FigurePoser.bounds(data, pose);
        // head and shoulders: the top 60 % of the figure, filling the disc
        var upper = new Rect(box.x, box.yMax - box.height * 0.62f, box.width, box.height * 0.62f);
        var toPixels = FigureBaker.fit(upper, new Rect(c.X - inner, c.Y - inner + 6, inner * 2, inner * 2));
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
