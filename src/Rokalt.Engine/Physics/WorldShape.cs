namespace Rokalt.Engine;

/// <summary>
/// A collider in world space: a convex quad (a box through its transform: rotated, scaled, even sheared by the
/// parents) or a circle. The overlap and ray tests between them live here.
/// </summary>
internal struct WorldShape
{
    public bool isCircle;
    public Vector2 p0, p1, p2, p3;
    public Vector2 center;
    public float radius;
    public Vector2 min, max;

    /// <summary>No area (a zero size or a zero scale): it touches nothing.</summary>
    public bool empty;

    public static WorldShape box(Vector2 offset, Vector2 size, in Matrix3x2 toWorld)
    {
        var h = size * 0.5f;
        var s = new WorldShape
        {
            p0 = Vector2.Transform(offset + new Vector2(-h.X, -h.Y), toWorld),
            p1 = Vector2.Transform(offset + new Vector2(h.X, -h.Y), toWorld),
            p2 = Vector2.Transform(offset + new Vector2(h.X, h.Y), toWorld),
            p3 = Vector2.Transform(offset + new Vector2(-h.X, h.Y), toWorld),
        };
        s.center = (s.p0 + s.p2) * 0.5f;
        s.min = Vector2.Min(Vector2.Min(s.p0, s.p1), Vector2.Min(s.p2, s.p3));
        s.max = Vector2.Max(Vector2.Max(s.p0, s.p1), Vector2.Max(s.p2, s.p3));
        s.empty = MathF.Abs(cross(s.p1 - s.p0, s.p3 - s.p0)) < 1e-12f;
        return s;
    }

    public static WorldShape circle(Vector2 offset, float radius, in Matrix3x2 toWorld)
    {
        // the larger axis scale, so a squashed circle stays a circle that covers it
        var scale = MathF.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var s = new WorldShape { isCircle = true, center = Vector2.Transform(offset, toWorld), radius = MathF.Abs(radius) * scale };
        s.min = s.center - new Vector2(s.radius);
        s.max = s.center + new Vector2(s.radius);
        s.empty = s.radius < 1e-6f;
        return s;
    }

    static float cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    readonly Vector2 corner(int i) => i switch { 0 => p0, 1 => p1, 2 => p2, _ => p3 };

    /// <summary>+1 for counter-clockwise corners, -1 for mirrored ones.</summary>
    readonly float winding => cross(p1 - p0, p3 - p0) >= 0 ? 1f : -1f;

    public readonly bool boundsOverlap(in WorldShape o) => min.X < o.max.X && o.min.X < max.X && min.Y < o.max.Y && o.min.Y < max.Y;

    /// <summary>Edges included.</summary>
    public readonly bool contains(Vector2 p)
    {
        if (empty) return false;
        if (isCircle) return Vector2.DistanceSquared(p, center) <= radius * radius;
        var w = winding;
        for (var i = 0; i < 4; i++)
            if (cross(corner((i + 1) & 3) - corner(i), p - corner(i)) * w < -1e-6f) return false;
        return true;
    }

    /// <summary>Areas overlap; shapes that only touch do not (neighbouring tiles are not in contact).</summary>
    public readonly bool overlaps(in WorldShape o)
    {
        if (empty || o.empty) return false;
        if (isCircle && o.isCircle) return Vector2.DistanceSquared(center, o.center) < (radius + o.radius) * (radius + o.radius);
        if (isCircle) return o.overlapsCircle(center, radius);
        if (o.isCircle) return overlapsCircle(o.center, o.radius);
        return !separated(this, o) && !separated(o, this);
    }

    public readonly bool overlapsCircle(Vector2 c, float r)
    {
        if (empty) return false;
        if (isCircle) return Vector2.DistanceSquared(c, center) < (r + radius) * (r + radius);
        if (contains(c)) return true;
        for (var i = 0; i < 4; i++)
            if (distanceSquaredToSegment(c, corner(i), corner((i + 1) & 3)) < r * r) return true;
        return false;
    }

    static float distanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        var t = len <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    /// <summary>True when an edge normal of <paramref name="a"/> separates the two quads.</summary>
    // written out edge by edge and corner by corner: the same arithmetic as a loop over corner(i), without its branches
    static bool separated(in WorldShape a, in WorldShape b) =>
        separatedAlong(a.p1 - a.p0, a, b) || separatedAlong(a.p2 - a.p1, a, b)
        || separatedAlong(a.p3 - a.p2, a, b) || separatedAlong(a.p0 - a.p3, a, b);

    static bool separatedAlong(Vector2 edge, in WorldShape a, in WorldShape b)
    {
        var axis = new Vector2(-edge.Y, edge.X);
        if (axis.LengthSquared() < 1e-12f) return false;
        project(a, axis, out var aMin, out var aMax);
        project(b, axis, out var bMin, out var bMax);
        return aMax <= bMin || bMax <= aMin;
    }

    static void project(in WorldShape s, Vector2 axis, out float lo, out float hi)
    {
        float d0 = Vector2.Dot(s.p0, axis), d1 = Vector2.Dot(s.p1, axis), d2 = Vector2.Dot(s.p2, axis), d3 = Vector2.Dot(s.p3, axis);
        lo = MathF.Min(MathF.Min(MathF.Min(d0, d1), d2), d3);
        hi = MathF.Max(MathF.Max(MathF.Max(d0, d1), d2), d3);
    }

    /// <summary>
    /// Where a ray (unit <paramref name="dir"/>) first meets the shape within <paramref name="distance"/>.
    /// A ray that starts inside hits at distance 0, with the normal facing back along the ray.
    /// </summary>
    public readonly bool raycast(Vector2 origin, Vector2 dir, float distance, out float t, out Vector2 normal)
    {
        t = 0;
        normal = -dir;
        if (empty) return false;
        if (isCircle) return raycastCircle(origin, dir, distance, ref t, ref normal);
        var enter = 0f;
        var exit = distance;
        var inside = true;
        var w = winding;
        for (var i = 0; i < 4; i++)
        {
            var a = corner(i);
            var e = corner((i + 1) & 3) - a;
            var n = new Vector2(e.Y, -e.X) * w; // outward
            if (n.LengthSquared() < 1e-12f) continue;
            var along = Vector2.Dot(n, dir);
            var outside = Vector2.Dot(n, origin - a);
            if (outside > 0) inside = false;
            if (MathF.Abs(along) < 1e-12f)
            {
                if (outside > 0) return false;
                continue;
            }
            var hit = -outside / along;
            if (along < 0)
            {
                if (hit > enter) { enter = hit; normal = Vector2.Normalize(n); }
            }
            else exit = MathF.Min(exit, hit);
            if (enter > exit) return false;
        }
        if (inside) { t = 0; normal = -dir; return true; }
        t = enter;
        return true;
    }

    readonly bool raycastCircle(Vector2 origin, Vector2 dir, float distance, ref float t, ref Vector2 normal)
    {
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0) return true; // starts inside: distance 0
        var b = Vector2.Dot(m, dir);
        if (b > 0) return false;
        var disc = b * b - c;
        if (disc < 0) return false;
        t = -b - MathF.Sqrt(disc);
        if (t > distance) return false;
        normal = Vector2.Normalize(origin + dir * t - center);
        return true;
    }
}
