using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Draws a posed figure into a texture on the CPU, part by part in the world figure's order with bilinear sampling:
/// hero and enemy preview sprites come from it, as do board tokens and the contact sheet.
/// </summary>
public static class FigureBaker
{
    public const int previewSize = 192;
    public const int bossPreviewSize = 256;

    /// <summary>
    /// Draws <paramref name="data"/> in <paramref name="pose"/> into <paramref name="target"/>, figure units mapped to
    /// target pixels (y down) by <paramref name="unitsToPixels"/>, source-over.
    /// </summary>
    public static void draw(Texture target, FigureData data, FigurePose pose, Matrix3x2 unitsToPixels, Color tint)
    {
        var m = FigurePoser.partMatrices(data, pose);
        foreach (var i in FigurePoser.drawOrder(data))
        {
            var s = data.parts[i].sprite;
            if (s == null) continue;
            var c = data.parts[i].tint * pose.tint[i] * tint;
            if (c.a <= 0) continue;
            TextureBlit.drawSprite(target, s, FigurePoser.texelToPart(s) * m[i] * unitsToPixels, c);
        }
    }

    /// <summary>Units to pixels that fit <paramref name="box"/> (units, y up) into <paramref name="area"/> (pixels, y down), centred.</summary>
    public static Matrix3x2 fit(Rect box, Rect area)
    {
        var scale = MathF.Min(area.width / MathF.Max(1e-3f, box.width), area.height / MathF.Max(1e-3f, box.height));
        var centre = box.center;
        return Matrix3x2.CreateTranslation(-centre.X, -centre.Y) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(area.center.X, area.center.Y);
    }

    /// <summary>A square sprite of the figure at rest, filling most of the square; its pivot is at the feet.</summary>
    public static Sprite preview(FigureData data, string name, int size = previewSize)
    {
        var t = new Texture(name, size, size);
        var pose = new FigurePose(data);
        var box = FigurePoser.bounds(data, pose);
        var margin = size * 0.06f;
        var toPixels = fit(box, new Rect(margin, margin, size - 2 * margin, size - 2 * margin));
        draw(t, data, pose, toPixels, Color.white);
        var feet = Vector2.Transform(Vector2.Zero, toPixels);
        return new Sprite(name, t, pivot: new Vector2(feet.X / size, 1f - feet.Y / size));
    }
}
