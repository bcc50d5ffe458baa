using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>A wall of the battle's field, with the normal a shot bounces off it by.</summary>
public class ReflectionWall : Behaviour
{
    public Vector2 reflectionNormal;

    public float posX => transform.position.X;
    public float posY => transform.position.Y;

    /// <summary><paramref name="direction"/> bounced off this wall (unchanged when the normal is zero).</summary>
    public Vector3 reflect(Vector3 direction)
    {
        if (reflectionNormal.LengthSquared() < 1e-10f) return direction;
        var n = Vector2.Normalize(reflectionNormal);
        var d = new Vector2(direction.X, direction.Y);
        var r = d - 2 * Vector2.Dot(d, n) * n;
        return new Vector3(r.X, r.Y, direction.Z);
    }
}

/// <summary>The four walls of a field; the holder that woke last is the one found.</summary>
public class ReflectionWallHolder : Behaviour
{
    static readonly RuntimeSlot<ReflectionWallHolder> last = new();

    public static ReflectionWallHolder? instance => last.value.alive();

    public ReflectionWall? top;
    public ReflectionWall? bottom;
    public ReflectionWall? left;
    public ReflectionWall? right;

    protected override void awake()
    {
        base.awake();
        last.value = this;
    }

    /// <summary>
    /// A shot at <paramref name="position"/> moving along <paramref name="direction"/> that has crossed a wall comes
    /// back inside it with its direction bounced; inside the field nothing changes.
    /// </summary>
    public (Vector3 position, Vector3 direction) bounce(Vector3 position, Vector3 direction)
    {
        if (left.isAlive() && position.X < left.posX && direction.X < 0) (position.X, direction) = (2 * left.posX - position.X, left.reflect(direction));
        if (right.isAlive() && position.X > right.posX && direction.X > 0) (position.X, direction) = (2 * right.posX - position.X, right.reflect(direction));
        if (bottom.isAlive() && position.Y < bottom.posY && direction.Y < 0) (position.Y, direction) = (2 * bottom.posY - position.Y, bottom.reflect(direction));
        if (top.isAlive() && position.Y > top.posY && direction.Y > 0) (position.Y, direction) = (2 * top.posY - position.Y, top.reflect(direction));
        return (position, direction);
    }
}

/// <summary>
/// Flies a shot along its direction at its director's projectile speed, bouncing off the field's walls: the carrier
/// of shots that are not spun by a rotor.
/// </summary>
public class ProjectileFlight : Behaviour
{
    ProjectileModel? shot;
    Action? frameHandler;

    protected override void awake()
    {
        base.awake();
        shot = getComponent<ProjectileModel>();
    }

    protected override void onEnable()
    {
        base.onEnable();
        BattleClock.subscribe(frameHandler ??= step);
    }

    protected override void onDisable()
    {
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
        base.onDisable();
    }

    void step()
    {
        if (shot is not { timeLeft: > 0, spellDirector: { } director }) return;
        var position = transform.position + shot.movementDirection * director.statProjectileSpeed.value * BattleClock.deltaTime;
        var direction = shot.movementDirection;
        if (ReflectionWallHolder.instance is { } walls) (position, direction) = walls.bounce(position, direction);
        transform.position = position;
        shot.setMovementDirectionNormalized(direction);
    }
}
