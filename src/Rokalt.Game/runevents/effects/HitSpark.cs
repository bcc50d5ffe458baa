using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// One hit effect: each time it is shown its particles burst afresh, and after <see cref="lifeSeconds"/> of engine
/// time it goes back to the pool it came from (or switches off without one).
/// </summary>
public class HitSpark : Behaviour
{
    public const float lifeSeconds = 0.5f;

    public ParticleSystem? particles;

    /// <summary>The pool that takes it back; set by whoever pulls it.</summary>
    public ObjectPooler? pool;

    float shownFor;

    protected override void onEnable()
    {
        base.onEnable();
        shownFor = 0;
        // a zoomed view shows the spark at the same size on screen, as the damage numbers do
        var view = Camera.main;
        var scale = view != null && view.orthographicSize > 0 ? view.orthographicSize / DamageNumber.referenceViewSize : 1f;
        transform.localScale = new Vector3(scale, scale, 1);
        particles?.restart();
    }

    protected override void update()
    {
        base.update();
        shownFor += (float)Time.deltaTime;
        if (shownFor < lifeSeconds) return;
        particles?.stop(clear: true);
        if (pool.isAlive()) pool!.pushObject(sceneObject);
        else sceneObject.setActive(false);
    }
}
