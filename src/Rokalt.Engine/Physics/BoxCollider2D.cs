namespace Rokalt.Engine;

/// <summary>A box of <see cref="size"/> local units; rotated, scaled and mirrored with its object, so an oriented box in the world.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override WorldShape worldShape() => WorldShape.box(offset, size, transform.localToWorld);
}
