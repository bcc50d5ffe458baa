/*
 * Covers the life of an EnemyProjectile: each frame adds to its age and takes from its remaining
 * lifetime on the run clock, and a spent shot switches its object off. Tests move time with
 * host.advance, while the clock's scale and pause decide how much of it reaches the shot. An
 * attached explosion follows the shot's age.
 */
namespace Rokalt.Game.Tests.Battle.Enemies;

public class EnemyProjectileTests : BattleTest
{
    EnemyProjectile projectile(float lifetime, ParticleSystem? fx = null) => make<EnemyProjectile>("Shot", p =>
    {
        p.lifetimeLeft = lifetime;
        p.fxExplosion = fx;
        p.transform.localPosition = new Vector3(4, 2, 0);
    });

    [Fact]
    public void itSwitchesOffAtItsOriginWhenItsLifetimeRunsOutOnTheRunClock()
    {
        clock.scale = 2f;
        var shot = projectile(1f);

        // At scale 2 this is 0.9 of the 1 second of lifetime; the next 0.1 brings it to 1.1 and
        // past the end.
        host.advance(0.45);
        Assert.True(shot.sceneObject.activeSelf);
        Assert.Equal(new Vector3(4, 2, 0), shot.transform.localPosition);
        host.advance(0.1);

        Assert.False(shot.sceneObject.activeSelf);
        Assert.Equal(Vector3.Zero, shot.transform.localPosition);
        Assert.Equal(0f, shot.lifetimeLeft);
        Assert.InRange(shot.elapsed, 1f, 1.02f); // the age stops with the frame that spent the lifetime
    }

    [Fact]
    public void itStandsStillWhileTheRunIsPausedAndLeavesTheHookWhenOff()
    {
        var shot = projectile(0.5f);
        host.advance(0.2);
        clock.paused = true;
        host.advance(3);

        Assert.True(shot.sceneObject.activeSelf);
        // Only the 0.2 before the pause counted, leaving 0.3; the 0.4 after it is enough to
        // finish.
        Assert.Equal(0.3f, shot.lifetimeLeft, 2);

        clock.paused = false;
        host.advance(0.4);
        Assert.False(shot.sceneObject.activeSelf);
        var age = shot.elapsed;
        host.advance(1);
        Assert.Equal(age, shot.elapsed);
    }

    [Fact]
    public void aSpentShotSwitchedOnAgainKeepsItsAgeAndNoLongerCountsDown()
    {
        var shot = projectile(0.1f);
        host.advance(0.2);
        Assert.False(shot.sceneObject.activeSelf);

        // A lifetime of 0 means no countdown, so the shot stays on while its age goes on growing
        // from where it stopped.
        shot.sceneObject.setActive(true);
        host.advance(2);

        Assert.True(shot.sceneObject.activeSelf);
        Assert.Equal(0f, shot.lifetimeLeft);
        Assert.True(shot.elapsed > 2f);
    }

    [Fact]
    public void itsExplosionIsSimulatedToTheShotsAgeOnTheRunClock()
    {
        var fx = make<ParticleSystem>("Explosion", p =>
        {
            // Nothing but the shot may start the effect, and a fixed seed makes each run emit the
            // same particles.
            p.playOnAwake = false;
            p.useAutoRandomSeed = false;
            p.randomSeed = 3;
            p.rateOverTime = 20;
            p.startLifetime = 5f;
        });
        var shot = projectile(5f, fx);
        host.advance(0.5);
        clock.paused = true;
        host.advance(1);

        Assert.True(fx.isPaused);
        Assert.Equal(shot.elapsed, fx.time, 3);
        // 20 per second over 0.5 seconds is about 10, and none has died with a lifetime of 5; the
        // range leaves room for frame steps.
        Assert.InRange(fx.particleCount, 8, 12);
    }
}
