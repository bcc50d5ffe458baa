namespace Rokalt.Engine;

/// <summary>
/// A 2D collider: a shape on its object, placed by the object's world transform, with an <see cref="offset"/> in
/// local units. It takes part in queries and contacts while it is enabled on an active object; the object's tag and
/// layer are the collider's. There are no rigid bodies: a pair gets trigger callbacks when either one is a trigger.
/// </summary>
public abstract class Collider2D : Behaviour
{
    static int nextId;
    internal readonly int id = Interlocked.Increment(ref nextId);

    /// <summary>Centre of the shape in the object's local units.</summary>
    public Vector2 offset;

    /// <summary>A trigger reports contacts (onTriggerEnter2D, ...) with every collider it overlaps.</summary>
    public bool isTrigger;

    public int layer => sceneObject.layer;

    internal abstract WorldShape worldShape();

    /// <summary>The world box around the shape.</summary>
    public Rect bounds
    {
        get
        {
            var s = worldShape();
            return Rect.fromMinMax(s.min, s.max);
        }
    }

    /// <summary>True when the world point lies on or inside the shape (a disabled collider answers false).</summary>
    public bool overlapPoint(Vector2 point) => isActiveAndEnabled && worldShape().contains(point);

    /// <summary>True when this shape's area overlaps <paramref name="other"/>'s now.</summary>
    public bool isTouching(Collider2D other) =>
        isActiveAndEnabled && other.isActiveAndEnabled && worldShape().overlaps(other.worldShape());

    protected internal override void awake()
    {
        var runtime = Runtime.current;
        var world = PhysicsWorld2D.of(runtime);
        runtime.worldPointer ??= world.pointer;
    }

    protected internal override void onEnable() => PhysicsWorld2D.of(Runtime.current).add(this);

    protected internal override void onDisable() => PhysicsWorld2D.of(Runtime.current).remove(this);
}
