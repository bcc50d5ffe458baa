/*
 * Starts afresh in setData, then on each run-clock step matches the skeleton's speed to the run,
 * ages the blast and lets ExplosionWindow open and close its trigger. Contacts reach hitEnemy,
 * which spends penetration and may end the blast early; otherwise the base class ends it when its
 * life runs out. Either way expire hands it back through the director.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>An area hit drawn by a skeletal animation that follows the run's time scale.</summary>
public class SpellSpineExplosion : ProjectileModel
{
    public SkeletonAnimation? spineExplosion;
    public ScaledSpineAnimation animPlay = new();
    public bool loopAnimation;
    public SceneObject? colliderTrigger;
    public float collisionDelayOffset;
    public float elapsed;
    public int colliderFrames;
    public float skeletonTimeScale = 1f;

    public override void setData(SpellDirector director, int index, Vector3 target)
    {
        base.setData(director, index, target);
        ExplosionWindow.start(colliderTrigger, ref elapsed, ref colliderFrames);
        playAnimtion();
    }

    public virtual void playAnimtion()
    {
        if (!spineExplosion.isAlive() || string.IsNullOrEmpty(animPlay.animationName)) return;
        spineExplosion.state.setAnimation(0, animPlay.animationName, loopAnimation).timeScale = animPlay.timeScale;
    }

    public virtual void setTimeScale(float timeScale)
    {
        skeletonTimeScale = timeScale;
        if (spineExplosion.isAlive()) spineExplosion.timeScale = timeScale;
    }

    public override void hitEnemy(Enemy enemy)
    {
        base.hitEnemy(enemy);
        // A penetration of 2 lets two hits pass and the third ends the blast; a negative one never
        // ends it by hits.
        if (SpellPenetration.consume(ref penetrationLeft)) expire();
        spellDirector?.playLandingSound();
    }

    protected override void tick()
    {
        base.tick();
        setTimeScale(GameContext.timeScale);
        // base.tick may just have expired the blast; returning here keeps its trigger from opening
        // after that.
        if (timeLeft <= 0) return;
        elapsed += BattleClock.deltaTime;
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
