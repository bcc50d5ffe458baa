namespace Rokalt.Engine;

/// <summary>
/// 2D queries over the running runtime's enabled colliders (triggers included). Layer masks select objects by their
/// <see cref="SceneObject.layer"/> bit. Results go into the caller's buffer; entries past the returned count are reset.
/// </summary>
public static class Physics2D
{
    static PhysicsWorld2D world => PhysicsWorld2D.of(Runtime.current);

    [ThreadStatic] static Collider2D[]? single;

    /// <summary>
    /// Every collider a ray meets within <paramref name="distance"/> (may be infinite), nearest first, as many as the
    /// buffer holds (the nearest are kept). A collider that holds the origin is hit at distance 0, its normal facing
    /// back along the ray, so a ray cast from inside an object meets that object first: callers skip their own.
    /// </summary>
    public static int raycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit2D[] results, int layerMask = ~0) =>
        world.raycastAll(origin, direction, distance, results, layerMask);

    /// <summary>Colliders on or around the point, in the order they were enabled.</summary>
    public static int overlapPoint(Vector2 point, Collider2D[] results, int layerMask = ~0) => world.overlapPoint(point, results, layerMask);

    /// <summary>The first collider (in enable order) on or around the point, or null.</summary>
    public static Collider2D? overlapPoint(Vector2 point, int layerMask = ~0)
    {
        var one = single ??= new Collider2D[1];
        var hit = world.overlapPoint(point, one, layerMask) > 0 ? one[0] : null;
        one[0] = null!;
        return hit;
    }

    /// <summary>Colliders whose area overlaps the circle, in the order they were enabled.</summary>
    public static int overlapCircle(Vector2 center, float radius, Collider2D[] results, int layerMask = ~0) =>
        world.overlapCircle(center, radius, results, layerMask);

    public static Collider2D? overlapCircle(Vector2 center, float radius, int layerMask = ~0)
    {
        var one = single ??= new Collider2D[1];
        var hit = world.overlapCircle(center, radius, one, layerMask) > 0 ? one[0] : null;
        one[0] = null!;
        return hit;
    }
}
