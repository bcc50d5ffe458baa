using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Battle;

/// <summary>
/// An enemy's shot as a template carries it. While active it lives on the battle's frame hook (the run clock, so it
/// stands still while the run is paused): its lifetime counts down by the run clock's step and, when it runs out,
/// the shot switches off at its local origin; its explosion effect is simulated to the shot's age. A shot switched
/// on again keeps a lifetime of 0 and its age, so it does not count down again until someone sets a new lifetime.
/// </summary>
public class EnemyProjectile : Behaviour
{
    public ParticleSystem? fxExplosion;

    /// <summary>Run seconds left; 0 once spent.</summary>
    public float lifetimeLeft = 3f;

    public float movementSpeed = 7f;

    /// <summary>Run seconds simulated so far, across lives.</summary>
    public float elapsed;

    public Vector3 direction;
    public Enemy? owner;
    public Player? target;

    Action? frameHandler;

    protected override void onEnable()
    {
        base.onEnable();
        BattleClock.subscribe(frameHandler ??= onGameFrame);
    }

    protected override void onDisable()
    {
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
        base.onDisable();
    }

    void onGameFrame()
    {
        updateMovement();
        updateLifetime();
        updateEffect();
    }

    /// <summary>Moves the shot each run frame; this kind stays where it was put.</summary>
    protected virtual void updateMovement() { }

    protected virtual void updateEffect()
    {
        elapsed += BattleClock.deltaTime;
        fxExplosion?.simulate(elapsed);
    }

    protected virtual void deactivate()
    {
        sceneObject.setActive(false);
        transform.localPosition = Vector3.Zero;
        lifetimeLeft = 0;
    }

    protected virtual void updateLifetime()
    {
        if (lifetimeLeft <= 0) return;
        lifetimeLeft -= BattleClock.deltaTime;
        if (lifetimeLeft <= 0) deactivate();
    }
}
