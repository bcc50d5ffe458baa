using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// An area hit. Its trigger turns on once its delay has passed and stays on for three frames; its particle effect
/// is simulated to its age on the run clock, so it stands still while the run is paused.
/// </summary>
public class SpellExplosion : ProjectileModel
{
    public ParticleSystem? fxExplosion;
    public SceneObject? colliderTrigger;
    public float collisionDelayOffset;
    public float elapsed;
    public int colliderFrames;

    public override void setData(SpellDirector director, int index, Vector3 target)
    {
        base.setData(director, index, target);
        ExplosionWindow.start(colliderTrigger, ref elapsed, ref colliderFrames);
        simulateEffect(0);
    }

    public virtual void simulateEffect(float time)
    {
        if (fxExplosion.isAlive()) fxExplosion.simulate(time);
    }

    public override void hitEnemy(Enemy enemy)
    {
        base.hitEnemy(enemy);
        if (SpellPenetration.consume(ref penetrationLeft)) expire();
    }

    protected override void tick()
    {
        base.tick();
        if (timeLeft <= 0) return;
        elapsed += BattleClock.deltaTime;
        simulateEffect(elapsed);
        updateColliderWindow();
    }

    public virtual void updateColliderWindow() => ExplosionWindow.update(colliderTrigger, elapsed, collisionDelayOffset, ref colliderFrames);

    public override float getLifeTime() => spellDirector?.statDuration.value ?? 0;

    public override void expire()
    {
        spellDirector?.returnExplosionToPooler(this);
        transform.localPosition = Vector3.Zero;
        timeLeft = 0;
    }
}

/// <summary>The trigger window the two explosion kinds share: on for the frame its delay passes and the next two.</summary>
public static class ExplosionWindow
{
    public const int framesOn = 3;

    public static void start(SceneObject? trigger, ref float elapsed, ref int colliderFrames)
    {
        trigger.alive()?.setActive(false);
        elapsed = 0;
        colliderFrames = 0;
    }

    public static void update(SceneObject? trigger, float elapsed, float delay, ref int colliderFrames)
    {
        if (trigger.isAlive() && trigger.activeSelf)
        {
            colliderFrames++;
            if (colliderFrames > framesOn) trigger.setActive(false);
        }
        if (colliderFrames == 0 && elapsed >= delay)
        {
            trigger.alive()?.setActive(true);
            colliderFrames = 1;
        }
    }
}
