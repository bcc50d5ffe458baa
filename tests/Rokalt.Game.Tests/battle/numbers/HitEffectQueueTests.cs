/*
 * Checks two battle effect helpers: a queue that runs hit point steps one at a time, and a meteor
 * marker that starts a pooled effect when activated. The queue test holds the completion callbacks
 * itself, so it decides when the next step may begin. The marker tests go through the static
 * sharedPool, which has to be set before the activation they examine.
 */
namespace Rokalt.Game.Tests.Battle.Numbers;

public class HitEffectQueueTests : GameTest
{
    [Fact]
    public void shownStepsRunOneAfterAnotherOldestFirst()
    {
        var hp = make<FloatDamageHp>("HP changes");
        var heard = new List<string>();
        var finish = new Dictionary<string, Action?>();
        // The step stores its done callback instead of calling it, so the queue stays blocked
        // until the test finishes that name.
        Runner step(string name) => new(done =>
        {
            heard.Add(name);
            finish[name] = done;
        });

        hp.show(step("a"));
        hp.show(step("b"));
        hp.show(null);
        hp.show(step("c"));
        Assert.Equal(["a"], heard);

        finish["a"]!();
        // Finishing "a" a second time must change nothing; if it counted, it would end "b" early
        // and start "c".
        finish["a"]!();
        Assert.Equal(["a", "b"], heard);
        finish["b"]!();
        finish["c"]!();
        Assert.Equal(["a", "b", "c"], heard);
        Assert.Equal(0, hp.queuedCount);
        Assert.Same(hp, FloatDamageHp.instance);

        hp.sceneObject.destroy();
        Assert.Null(FloatDamageHp.instance);
    }

    [Fact]
    public void eachActivationOfTheMeteorMarkerStartsOneEffectFromTheSharedPoolAtTheMarker()
    {
        var effect = host.runtime.resources.registerTemplate("test/meteorEffect", () => new SceneObject("Meteor effect"));
        var pool = make<ObjectPooler>(MarkerEffectMeteorDestroy.poolName, p =>
        {
            // With no objects made in advance, the active children counted below come from
            // activations alone.
            p.initSize = 0;
            p.template = effect;
        });
        MarkerEffectMeteorDestroy.sharedPool = pool;

        var marker = make<MarkerEffectMeteorDestroy>("Marker", m => m.transform.position = new Vector3(1, 2, 0));
        marker.sceneObject.setActive(false);
        marker.transform.position = new Vector3(-3, 4, 0);
        marker.sceneObject.setActive(true);

        var started = pool.sceneObject.getChildren().Where(c => c.activeSelf).Select(c => c.transform.position).ToList();
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(-3, 4, 0)], started);
    }

    [Fact]
    public void withoutALivePoolTheMarkerDoesNothing()
    {
        var marker = make<MarkerEffectMeteorDestroy>("Marker");
        var pool = make<ObjectPooler>("Pool", p => p.initSize = 0);
        MarkerEffectMeteorDestroy.sharedPool = pool;
        // Destroying the pool while the static reference still points to it makes sharedPool read
        // as null, without a warning from the marker.
        pool.sceneObject.destroy();
        marker.sceneObject.setActive(false);
        marker.sceneObject.setActive(true);
        host.step();

        Assert.Null(MarkerEffectMeteorDestroy.sharedPool);
        Assert.Equal(0, host.log.count(LogLevel.Error) + host.log.count(LogLevel.Warning));
    }
}
