using System.Text;
using Raylib_cs;
using Rokalt.Engine;
using RColor = Raylib_cs.Color;

namespace Rokalt.Engine.Raylib;

public sealed unsafe partial class RaylibDrawBackend
{
    /// <summary>
    /// Glyph quads from the atlas that matches the text's size on the window (rounded to whole pixels, steps of 2
    /// above 32 px), placed by the engine's metrics so what is drawn matches what was laid out. Glyphs the atlas does
    /// not hold yet are put on it first.
    /// </summary>
    void drawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.text) || c.fontSize <= 0) return;
        setGrey(false);
        var m = c.toScreen;
        var yScale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var pixels = c.fontSize * yScale * box.scale;
        if (pixels < 1) return;
        var px = (int)MathF.Round(pixels);
        if (px > 32) px = (px + 1) / 2 * 2;
        px = Math.Clamp(px, 6, 256);
        var atlas = fonts.get(px, c.bold);
        atlas.prepare(c.text, fonts);
        var fakeBold = c.bold && !fonts.hasBold;
        var k = c.fontSize / atlas.pixelSize;
        var metrics = Fonts.metrics;
        var penX = c.local.x;
        // glyphs fill fontSize of the line box; centre that in the box
        var top = c.local.y + (c.local.height - c.fontSize) / 2;
        var baseColor = c.color;
        var text = c.text;
        var pad = atlas.padding;
        var tw = (float)atlas.width;
        var th = (float)atlas.height;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            int cp = ch;
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(ch, text[i + 1]);
            var advance = metrics.advance(ch, c.fontSize, c.bold);
            if (cp > ' ' && atlas.tryGet(fonts.drawnAs(cp), out var g) && g.rect.Width > 0 && g.rect.Height > 0)
            {
                var rec = g.rect;
                var dst = new Rect(penX + (g.offsetX - pad) * k, top + (g.offsetY - pad) * k, (rec.Width + 2 * pad) * k, (rec.Height + 2 * pad) * k);
                var u0 = (rec.X - pad) / tw; var u1 = (rec.X + rec.Width + pad) / tw;
                var v0 = (rec.Y - pad) / th; var v1 = (rec.Y + rec.Height + pad) / th;
                glyph(atlas.textureId, dst, u0, u1, v0, v1, m, in c, baseColor);
                if (fakeBold) glyph(atlas.textureId, new Rect(dst.x + c.fontSize * 0.04f, dst.y, dst.width, dst.height), u0, u1, v0, v1, m, in c, baseColor);
            }
            if (cp > 0xFFFF) i++;
            penX += advance;
        }
        Rlgl.SetTexture(0);
    }

    void glyph(uint textureId, Rect dst, float u0, float u1, float v0, float v1, in Matrix3x2 m, in DrawCommand c, Rokalt.Engine.Color color)
    {
        var p00 = window(new Vector2(dst.xMin, dst.yMin), m);
        var p01 = window(new Vector2(dst.xMin, dst.yMax), m);
        var p11 = window(new Vector2(dst.xMax, dst.yMax), m);
        var p10 = window(new Vector2(dst.xMax, dst.yMin), m);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(quads);
        if (c.hasGradient)
        {
            vertex(p00, u0, v0, corner(in c, color, dst.xMin, dst.yMin));
            vertex(p01, u0, v1, corner(in c, color, dst.xMin, dst.yMax));
            vertex(p11, u1, v1, corner(in c, color, dst.xMax, dst.yMax));
            vertex(p10, u1, v0, corner(in c, color, dst.xMax, dst.yMin));
        }
        else
        {
            var col = toRaylib(color);
            vertex(p00, u0, v0, col);
            vertex(p01, u0, v1, col);
            vertex(p11, u1, v1, col);
            vertex(p10, u1, v0, col);
        }
        Rlgl.End();
    }

    /// <summary>The gradient's colour at a text-space point (the text box runs top to bottom, y down).</summary>
    static RColor corner(in DrawCommand c, Rokalt.Engine.Color color, float x, float y)
    {
        var b = c.gradientBounds;
        var u = b.width != 0 ? (x - b.x) / b.width : 0;
        var v = b.height != 0 ? (y - b.y) / b.height : 0;
        return toRaylib(color * c.gradient.at(Mathf.clamp01(u), Mathf.clamp01(v)));
    }
}
