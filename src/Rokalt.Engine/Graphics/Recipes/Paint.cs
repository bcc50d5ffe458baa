namespace Rokalt.Engine;

/// <summary>What a recipe shape is filled with: one colour, or a linear or radial gradient (texture pixels, y down).</summary>
public readonly struct Paint
{
    enum Kind { Solid, Linear, Radial }

    readonly Kind kind;
    readonly Color a, b;
    readonly Vector2 p0, p1;
    readonly float radius;

    Paint(Kind kind, Color a, Color b, Vector2 p0, Vector2 p1, float radius)
    {
        this.kind = kind; this.a = a; this.b = b; this.p0 = p0; this.p1 = p1; this.radius = radius;
    }

    public static Paint solid(Color c) => new(Kind.Solid, c, c, default, default, 0);

    /// <summary>From <paramref name="from"/> (colour <paramref name="start"/>) to <paramref name="to"/> (colour <paramref name="end"/>), clamped beyond.</summary>
    public static Paint linear(Vector2 from, Vector2 to, Color start, Color end) => new(Kind.Linear, start, end, from, to, 0);

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Paint radial(Vector2 centre, float radius, Color inner, Color outer) => new(Kind.Radial, inner, outer, centre, default, radius);

    public static implicit operator Paint(Color c) => solid(c);

    public Color at(Vector2 p)
    {
        switch (kind)
        {
            case Kind.Linear:
            {
                var d = p1 - p0;
                var len2 = d.LengthSquared();
                var t = len2 > 0 ? Vector2.Dot(p - p0, d) / len2 : 0;
                return Color.lerp(a, b, t);
            }
            case Kind.Radial:
                return Color.lerp(a, b, radius > 0 ? Vector2.Distance(p, p0) / radius : 0);
            default:
                return a;
        }
    }
}
