using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>About which axes a rotor turns its object. In this 2D world both spin about the view's axis alike.</summary>
public enum RotationSpace
{
    World = 0,
    Self = 1,
}

/// <summary>Spins its own object on the run clock (a ring of projectiles round its caster, say): degrees per run second.</summary>
public class ProjectileRotor : Behaviour
{
    public RotationSpace rotationSpace = RotationSpace.Self;
    public Vector3 rotateVector;
    Action? frameHandler;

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

    void step() => Rotor.turn(transform, rotateVector, BattleClock.deltaTime);
}

/// <summary>One object a list rotor spins, with its speed.</summary>
public class Rotor
{
    public Transform? objRotate;
    public Vector3 rotateVector;

    /// <summary>Turns <paramref name="target"/> by its speed over <paramref name="dt"/>; only the view's axis turns in 2D.</summary>
    public static void turn(Transform? target, Vector3 degreesPerSecond, float dt)
    {
        if (target.isAlive() && degreesPerSecond.Z != 0) target.rotate(degreesPerSecond.Z * dt);
    }
}

/// <summary>Spins several objects, each at its own speed, on the run clock.</summary>
public class ListProjectileRotor : Behaviour
{
    public RotationSpace rotationSpace = RotationSpace.Self;
    public List<Rotor>? listRotor = new();
    Action? frameHandler;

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
        if (listRotor == null) return;
        var dt = BattleClock.deltaTime;
        foreach (var rotor in listRotor) Rotor.turn(rotor.objRotate, rotor.rotateVector, dt);
    }
}
