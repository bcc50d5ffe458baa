using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>Draws a sprite nine-sliced into a rectangle on the CPU: corners at size, edges and centre stretched.</summary>
public static class NineSlice
{
    public static void draw(Texture target, Sprite s, Rect area)
    {
        var r = s.rect;
        // border is left, bottom, right, top in pixels; rows here run from the top
        var l = s.border.X;
        var b = s.border.Y;
        var rt = s.border.Z;
        var tp = s.border.W;
        float[] sx = [0, l, r.width - rt, r.width];
        float[] sy = [0, tp, r.height - b, r.height];
        float[] dx = [area.x, area.x + l, area.xMax - rt, area.xMax];
        float[] dy = [area.y, area.y + tp, area.yMax - b, area.yMax];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                var sw = sx[i + 1] - sx[i];
                var sh = sy[j + 1] - sy[j];
                var dw = dx[i + 1] - dx[i];
                var dh = dy[j + 1] - dy[j];
                if (sw <= 0 || sh <= 0 || dw <= 0 || dh <= 0) continue;
                var piece = new Sprite(s.name, s.texture, new Rect(r.x + sx[i], r.y + sy[j], sw, sh));
                var m = Matrix3x2.CreateScale(dw / sw, dh / sh) * Matrix3x2.CreateTranslation(dx[i], dy[j]);
                TextureBlit.drawSprite(target, piece, m, Color.white);
            }
        }
    }
}
