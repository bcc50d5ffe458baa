namespace Rokalt.Engine;

/// <summary>The quads that figures, particles and trails add to the draw list.</summary>
internal static class FigureQuads
{
    /// <summary>
    /// A sprite at its pixels-per-unit size around its pivot, placed by <paramref name="toWorld"/>. The local rect is in
    /// sprite pixels with y down, so the sprite rect's top edge (its uv min) maps to the sprite's top whatever the flip.
    /// </summary>
    public static void sprite(DrawList list, Sprite sprite, in Matrix3x2 toWorld, in Matrix3x2 worldToScreen, Color color)
    {
        var w = sprite.rect.width;
        var h = sprite.rect.height;
        var local = new Rect(-sprite.pivot.X * w, -(1f - sprite.pivot.Y) * h, w, h);
        var unit = 1f / sprite.pixelsPerUnit;
        var toScreen = Matrix3x2.CreateScale(unit, -unit) * toWorld * worldToScreen;
        list.quad(sprite.texture, sprite.rect, local, toScreen, color);
    }

    /// <summary>A flat-colour rectangle of <paramref name="size"/> world units centred on the origin of <paramref name="toWorld"/>.</summary>
    public static void flat(DrawList list, Vector2 size, in Matrix3x2 toWorld, in Matrix3x2 worldToScreen, Color color)
    {
        var local = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        list.quad(null, default, local, toWorld * worldToScreen, color);
    }
}
