namespace Rokalt.Engine;

/// <summary>One hit of a 2D ray: the collider, where, the surface normal there, and how far along the ray.</summary>
public struct RaycastHit2D
{
    public Collider2D? collider;
    public Vector2 point;
    public Vector2 normal;
    public float distance;

    /// <summary>Distance as a share of the ray's length (0 for an endless ray).</summary>
    public float fraction;

    public readonly SceneObject? sceneObject => collider?.sceneObject;
    public readonly Transform? transform => collider?.transform;

    public override readonly string ToString() => collider == null ? "no hit" : $"{collider.path} at {distance:0.###}";
}
