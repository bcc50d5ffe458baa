namespace Rokalt.Engine;

/// <summary>A circle of <see cref="radius"/> local units, scaled by the larger of its object's two world axis scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override WorldShape worldShape() => WorldShape.circle(offset, radius, transform.localToWorld);
}
