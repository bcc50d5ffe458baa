namespace Rokalt.Engine;

/// <summary>
/// A 2D shape for sprite recipes, in texture pixels (origin top-left, y down), given by its signed distance:
/// negative inside, positive outside, 0 on the edge. Anti-aliasing and soft shadows come from the distance.
/// </summary>
public abstract class Shape
{
    /// <summary>Signed distance in pixels from the point to the edge.</summary>
    public abstract float distance(Vector2 p);

    /// <summary>A box around the shape.</summary>
    public abstract Rect bounds { get; }

    public static Shape circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    public static Shape roundedRect(Rect rect, float radius) => new RoundedRectShape(rect, radius);

    public static Shape rect(Rect rect) => new RoundedRectShape(rect, 0);

    /// <summary>A ring whose outer edge has <paramref name="outerRadius"/>, <paramref name="thickness"/> wide.</summary>
    public static Shape ring(Vector2 centre, float outerRadius, float thickness) => new RingShape(centre, outerRadius, thickness);

    /// <summary>A straight stroke with round ends.</summary>
    public static Shape line(Vector2 from, Vector2 to, float width) => new LineShape(from, to, width);

    /// <summary>A closed polygon (any winding; overlaps filled by the even-odd rule).</summary>
    public static Shape polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A regular polygon or star: <paramref name="points"/> tips, inner radius for a star (equal radii for a polygon).</summary>
    public static Shape star(Vector2 centre, int points, float outerRadius, float innerRadius, float rotationDegrees = -90)
    {
        points = Math.Max(3, points);
        var pts = new List<Vector2>();
        var star = MathF.Abs(outerRadius - innerRadius) > 1e-3f;
        var n = star ? points * 2 : points;
        for (var i = 0; i < n; i++)
        {
            var r = star && (i & 1) == 1 ? innerRadius : outerRadius;
            var a = (rotationDegrees + 360f * i / n) * Mathf.Deg2Rad;
            pts.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return new PolygonShape(pts.ToArray());
    }

    sealed class CircleShape(Vector2 c, float r) : Shape
    {
        public override float distance(Vector2 p) => Vector2.Distance(p, c) - r;
        public override Rect bounds => new(c.X - r, c.Y - r, 2 * r, 2 * r);
    }

    sealed class RoundedRectShape(Rect box, float radius) : Shape
    {
        readonly float r = Math.Clamp(radius, 0, MathF.Min(box.width, box.height) / 2);

        public override float distance(Vector2 p)
        {
            var half = box.size / 2;
            var q = Vector2.Abs(p - box.center) - (half - new Vector2(r));
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
        }

        public override Rect bounds => box;
    }

    sealed class RingShape(Vector2 c, float outer, float thickness) : Shape
    {
        public override float distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, c) - (outer - thickness / 2)) - thickness / 2;
        public override Rect bounds => new(c.X - outer, c.Y - outer, 2 * outer, 2 * outer);
    }

    sealed class LineShape(Vector2 a, Vector2 b, float width) : Shape
    {
        public override float distance(Vector2 p)
        {
            var ab = b - a;
            var len2 = ab.LengthSquared();
            var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
            return Vector2.Distance(p, a + ab * t) - width / 2;
        }

        public override Rect bounds
        {
            get
            {
                var min = Vector2.Min(a, b) - new Vector2(width / 2);
                var max = Vector2.Max(a, b) + new Vector2(width / 2);
                return Rect.fromMinMax(min, max);
            }
        }
    }

    sealed class PolygonShape(Vector2[] pts) : Shape
    {
        public override float distance(Vector2 p)
        {
            if (pts.Length < 3) return float.MaxValue;
            var best = float.MaxValue;
            var inside = false;
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                var a = pts[j];
                var b = pts[i];
                var ab = b - a;
                var len2 = ab.LengthSquared();
                var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
                best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            }
            var d = MathF.Sqrt(best);
            return inside ? -d : d;
        }

        public override Rect bounds
        {
            get
            {
                if (pts.Length == 0) return default;
                var min = pts[0];
                var max = pts[0];
                foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
                return Rect.fromMinMax(min, max);
            }
        }
    }
}
