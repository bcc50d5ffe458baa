using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Shapes the engine's recipe set lacks, built on its signed distances: ellipses, unions, cut-outs, rotations and
/// grown outlines. Distances of combined shapes are exact enough near the edge, which is all anti-aliasing needs.
/// </summary>
public static class ArtShapes
{
    /// <summary>An ellipse (an approximate distance, exact on the axes; fine for edges and shadows).</summary>
    public static Shape ellipse(Vector2 centre, float rx, float ry) => new EllipseShape(centre, MathF.Max(0.5f, rx), MathF.Max(0.5f, ry));

    public static Shape union(params Shape[] shapes) => new UnionShape(shapes);

    /// <summary><paramref name="shape"/> with <paramref name="cut"/> taken away.</summary>
    public static Shape subtract(Shape shape, Shape cut) => new SubtractShape(shape, cut);

    public static Shape intersect(Shape a, Shape b) => new IntersectShape(a, b);

    /// <summary>The shape grown by <paramref name="amount"/> pixels on every side (shrunk when negative); corners round.</summary>
    public static Shape grow(Shape shape, float amount) => new GrowShape(shape, amount);

    public static Shape move(Shape shape, Vector2 offset) => new TransformShape(shape, Matrix3x2.CreateTranslation(offset));

    /// <summary>Turned by <paramref name="degrees"/> (clockwise on screen, y down) about <paramref name="pivot"/>.</summary>
    public static Shape rotate(Shape shape, float degrees, Vector2 pivot) =>
        new TransformShape(shape, Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad, pivot));

    /// <summary>Mirrored left to right about the vertical line x = <paramref name="axisX"/>.</summary>
    public static Shape mirrorX(Shape shape, float axisX) =>
        new TransformShape(shape, new Matrix3x2(-1, 0, 0, 1, 2 * axisX, 0));

    /// <summary>Scaled by <paramref name="factor"/> about the origin (distances scale with it).</summary>
    public static Shape scale(Shape shape, float factor) => new ScaleShape(shape, factor);

    /// <summary>A rectangle of <paramref name="size"/> centred on <paramref name="centre"/>, turned by <paramref name="degrees"/>.</summary>
    public static Shape box(Vector2 centre, Vector2 size, float radius, float degrees = 0)
    {
        var r = Shape.roundedRect(new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), radius);
        return degrees == 0 ? r : rotate(r, degrees, centre);
    }

    /// <summary>A closed polygon through points given as x, y pairs.</summary>
    public static Shape poly(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Shape.polygon(pts);
    }

    /// <summary>A heart whose widest part is <paramref name="size"/> wide, centred on <paramref name="centre"/>.</summary>
    public static Shape heart(Vector2 centre, float size)
    {
        var r = size * 0.27f;
        var top = centre.Y - size * 0.18f;
        return union(
            Shape.circle(new Vector2(centre.X - r * 0.85f, top), r),
            Shape.circle(new Vector2(centre.X + r * 0.85f, top), r),
            Shape.polygon(new Vector2(centre.X - r * 1.78f, top + r * 0.3f), new Vector2(centre.X + r * 1.78f, top + r * 0.3f), new Vector2(centre.X, centre.Y + size * 0.42f)));
    }

    sealed class EllipseShape(Vector2 c, float rx, float ry) : Shape
    {
        public override float distance(Vector2 p)
        {
            var q = p - c;
            var k0 = new Vector2(q.X / rx, q.Y / ry).Length();
            if (k0 < 1e-5f) return -MathF.Min(rx, ry);
            var k1 = new Vector2(q.X / (rx * rx), q.Y / (ry * ry)).Length();
            return k0 * (k0 - 1f) / k1;
        }

        public override Rect bounds => new(c.X - rx, c.Y - ry, 2 * rx, 2 * ry);
    }

    sealed class UnionShape(Shape[] shapes) : Shape
    {
        public override float distance(Vector2 p)
        {
            var d = float.MaxValue;
            foreach (var s in shapes) d = MathF.Min(d, s.distance(p));
            return d;
        }

        public override Rect bounds
        {
            get
            {
                if (shapes.Length == 0) return default;
                var b = shapes[0].bounds;
                var min = b.min;
                var max = b.max;
                foreach (var s in shapes) { min = Vector2.Min(min, s.bounds.min); max = Vector2.Max(max, s.bounds.max); }
                return Rect.fromMinMax(min, max);
            }
        }
    }

    sealed class SubtractShape(Shape a, Shape b) : Shape
    {
        public override float distance(Vector2 p) => MathF.Max(a.distance(p), -b.distance(p));
        public override Rect bounds => a.bounds;
    }

    sealed class IntersectShape(Shape a, Shape b) : Shape
    {
        public override float distance(Vector2 p) => MathF.Max(a.distance(p), b.distance(p));

        public override Rect bounds
        {
            get
            {
                var x = a.bounds;
                var y = b.bounds;
                var min = Vector2.Max(x.min, y.min);
                var max = Vector2.Max(min, Vector2.Min(x.max, y.max));
                return Rect.fromMinMax(min, max);
            }
        }
    }

    sealed class GrowShape(Shape s, float amount) : Shape
    {
        public override float distance(Vector2 p) => s.distance(p) - amount;

        public override Rect bounds
        {
            get
            {
                var b = s.bounds;
                var g = MathF.Max(0, amount);
                return new Rect(b.x - g, b.y - g, b.width + 2 * g, b.height + 2 * g);
            }
        }
    }

    sealed class ScaleShape(Shape s, float k) : Shape
    {
        public override float distance(Vector2 p) => s.distance(p / k) * k;

        public override Rect bounds
        {
            get
            {
                var b = s.bounds;
                return new Rect(b.x * k, b.y * k, b.width * k, b.height * k);
            }
        }
    }

    /// <summary>The inner shape seen through a rigid transform (distances keep their length).</summary>
    sealed class TransformShape : Shape
    {
        readonly Shape inner;
        readonly Matrix3x2 forward;
        readonly Matrix3x2 inverse;

        public TransformShape(Shape inner, Matrix3x2 forward)
        {
            this.inner = inner;
            this.forward = forward;
            inverse = Matrix3x2.Invert(forward, out var inv) ? inv : Matrix3x2.Identity;
        }

        public override float distance(Vector2 p) => inner.distance(Vector2.Transform(p, inverse));

        public override Rect bounds
        {
            get
            {
                var b = inner.bounds;
                var a = Vector2.Transform(b.min, forward);
                var c = Vector2.Transform(b.max, forward);
                var d = Vector2.Transform(new Vector2(b.xMin, b.yMax), forward);
                var e = Vector2.Transform(new Vector2(b.xMax, b.yMin), forward);
                return Rect.fromMinMax(Vector2.Min(Vector2.Min(a, c), Vector2.Min(d, e)), Vector2.Max(Vector2.Max(a, c), Vector2.Max(d, e)));
            }
        }
    }
}
