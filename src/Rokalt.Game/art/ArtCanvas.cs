using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The house style on top of a sprite recipe: every piece gets a dark outline grown outside its shape, a fill lit
/// from the top, a shaded lower rim and, when asked, a gloss spot; whole sprites can sit on one soft drop shadow.
/// Coordinates are logical pixels (y down); <see cref="detail"/> texture pixels make one, so the same drawing
/// bakes sharper for sprites shown large.
/// </summary>
public sealed class ArtCanvas
{
    public readonly SpriteRecipe recipe;
    public readonly float detail;

    /// <summary>Outline width in logical pixels for the pieces drawn next.</summary>
    public float line;

    /// <param name="width">Logical width; the texture is <paramref name="detail"/> times larger.</param>
    public ArtCanvas(string name, int width, int height, float line = 4f, float detail = 1f)
    {
        this.detail = detail;
        this.line = line;
        recipe = new SpriteRecipe(name, (int)MathF.Ceiling(width * detail), (int)MathF.Ceiling(height * detail));
    }

    public ArtCanvas pivot(float x, float y)
    {
        recipe.pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Nine-slice borders in logical pixels: left, bottom, right, top.</summary>
    public ArtCanvas border(float left, float bottom, float right, float top)
    {
        recipe.border = new Vector4(left, bottom, right, top) * detail;
        return this;
    }

    public ArtCanvas pixelsPerUnit(float logicalPerUnit)
    {
        recipe.pixelsPerUnit = logicalPerUnit * detail;
        return this;
    }

    Shape s(Shape shape) => detail == 1f ? shape : ArtShapes.scale(shape, detail);

    Vector2 v(Vector2 p) => p * detail;

    /// <summary>A vertical gradient over the shape's box, lighter at the top.</summary>
    public Paint litFrom(Shape shape, Color c, float amount = 0.28f)
    {
        var b = shape.bounds;
        return Paint.linear(v(new Vector2(0, b.yMin)), v(new Vector2(0, b.yMax)), GamePalette.light(c, amount), c);
    }

    public Paint linear(Vector2 from, Vector2 to, Color start, Color end) => Paint.linear(v(from), v(to), start, end);

    public Paint radial(Vector2 centre, float radius, Color inner, Color outer) => Paint.radial(v(centre), radius * detail, inner, outer);

    /// <summary>A soft shadow under <paramref name="shape"/> (its outline included), dropped by <paramref name="drop"/> pixels.</summary>
    public ArtCanvas dropShadow(Shape shape, float drop = 4f, float blur = 5f, Color? color = null)
    {
        recipe.shadow(s(ArtShapes.grow(shape, line)), new Vector2(0, drop * detail), blur * detail, color ?? GamePalette.shadow);
        return this;
    }

    /// <summary>A soft blur of the shape where it stands (glows, ground shadows).</summary>
    public ArtCanvas glow(Shape shape, float blur, Color color)
    {
        recipe.shadow(s(shape), Vector2.Zero, blur * detail, color);
        return this;
    }

    /// <summary>An outlined, lit and shaded piece.</summary>
    public ArtCanvas body(Shape shape, Color color, bool shade = true, bool gloss = false)
    {
        if (line > 0) recipe.fill(s(ArtShapes.grow(shape, line)), GamePalette.outline);
        recipe.fill(s(shape), litFrom(shape, color));
        var b = shape.bounds;
        if (shade && b.height > 6)
        {
            var rim = ArtShapes.subtract(shape, ArtShapes.move(shape, new Vector2(0, -MathF.Max(2.5f, b.height * 0.14f))));
            recipe.fill(s(rim), GamePalette.dark(color, 0.25f));
        }
        if (gloss) shine(shape);
        return this;
    }

    /// <summary>An outlined piece of one flat colour.</summary>
    public ArtCanvas flatBody(Shape shape, Color color)
    {
        if (line > 0) recipe.fill(s(ArtShapes.grow(shape, line)), GamePalette.outline);
        recipe.fill(s(shape), color);
        return this;
    }

    /// <summary>A gloss spot inside the upper left of the shape.</summary>
    public ArtCanvas shine(Shape shape, float strength = 1f)
    {
        var b = shape.bounds;
        var spot = ArtShapes.ellipse(new Vector2(b.x + b.width * 0.36f, b.y + b.height * 0.26f), b.width * 0.26f, b.height * 0.13f);
        recipe.fill(s(ArtShapes.intersect(ArtShapes.grow(shape, -MathF.Max(1.5f, line * 0.5f)), spot)), GamePalette.gloss.withAlpha(GamePalette.gloss.a * strength));
        return this;
    }

    /// <summary>A plain fill, no outline.</summary>
    public ArtCanvas fill(Shape shape, Color color)
    {
        recipe.fill(s(shape), color);
        return this;
    }

    public ArtCanvas fill(Shape shape, Paint paint)
    {
        recipe.fill(s(shape), paint);
        return this;
    }

    /// <summary>A band just inside the shape's edge.</summary>
    public ArtCanvas edge(Shape shape, float width, Color color)
    {
        recipe.outline(s(shape), width * detail, color);
        return this;
    }

    /// <summary>The shape in outline ink (eyes, mouths, details).</summary>
    public ArtCanvas ink(Shape shape) => fill(shape, GamePalette.outline);

    /// <summary>An outlined stroke with round ends.</summary>
    public ArtCanvas stroke(Vector2 from, Vector2 to, float width, Color color) => flatBody(Shape.line(from, to, width), color);

    public SpriteRecipe done() => recipe;
}
