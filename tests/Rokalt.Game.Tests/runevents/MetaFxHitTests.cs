/*
 * Checks the hit sparks through their pool: showing a hit takes a copy out and places it at the
 * point, and the copy returns once its life is over. The second test covers an effect without
 * pools and one whose pool object has been destroyed, where a hit must show nothing and log no
 * error.
 */
namespace Rokalt.Game.Tests.RunEvents;

public sealed class MetaFxHitTests : GameTest
{
    [Fact]
    public void aHitShowsASparkBurstAtThePointThatGoesBackToItsPoolAfterItsLife()
    {
        var fx = HitSparkTemplates.create();
        var at = new Vector3(2, -3, 0);

        fx.showEnemyHit(at);
        host.step(2);

        // Counted while the spark is out, so its return must raise the count by exactly one.
        var shown = fx.fxEnemyHit!.pooledObjects.Count;
        var spark = SceneObject.findObjectsOfType<PooledFx>(true).Single(s => s.sceneObject.activeInHierarchy);
        Assert.Equal(at.X, spark.transform.position.X, 4);
        Assert.Equal(at.Y, spark.transform.position.Y, 4);
        Assert.True(spark.particles!.particleCount > 0);

        host.advance(HitSparkTemplates.lifeSeconds + 0.05);

        Assert.False(spark.sceneObject.activeSelf);
        Assert.Equal(shown + 1, fx.fxEnemyHit.pooledObjects.Count);
        // shown again, the same copy comes out of the pool and bursts afresh rather than staying spent
        fx.showEnemyHit(at + Vector3.UnitX);
        host.step(2);
        Assert.True(spark.sceneObject.activeSelf);
        Assert.True(spark.particles!.particleCount > 0);
    }

    [Fact]
    public void withoutPoolsOrAfterTheyAreDestroyedAHitShowsNothing()
    {
        var fx = make<MetaFxHit>("fx");
        fx.showHeroHit(Vector3.Zero);
        fx.showEnemyHit(Vector3.Zero);

        var full = HitSparkTemplates.create();
        // Only the hero pool is destroyed, and a step passes before the hit so that the
        // destruction has taken effect.
        SceneObject.destroy(full.fxHeroHit!.sceneObject);
        host.step(1);
        full.showHeroHit(Vector3.Zero);
        host.step(1);

        Assert.DoesNotContain(SceneObject.findObjectsOfType<PooledFx>(true), s => s.sceneObject.activeInHierarchy);
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
    }
}
