using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// A pooled board effect: each time it is shown its particles burst afresh, and after <see cref="lifeSeconds"/> of
/// engine time it goes back to the pool it came from (or switches off without one).
/// </summary>
public class PooledFx : Behaviour
{
    public float lifeSeconds = 0.8f;

    /// <summary>Scaled by the camera's size against the damage numbers' reference, so a zoomed view shows it at one size on screen.</summary>
    public bool keepsScreenSize;

    public ParticleSystem? particles;

    /// <summary>The pool that takes it back; set by whoever pulls it.</summary>
    public ObjectPooler? pool;

    float shownFor;

    protected override void onEnable()
    {
        base.onEnable();
        shownFor = 0;
        if (keepsScreenSize)
        {
            var scale = DamageNumber.viewScaleNow();
            transform.localScale = new Vector3(scale, scale, 1);
        }
        particles?.restart();
    }

    protected override void update()
    {
        base.update();
        shownFor += (float)Time.deltaTime;
        if (shownFor < lifeSeconds) return;
        particles?.stop(clear: true);
        if (pool.isAlive()) pool.pushObject(sceneObject);
        else sceneObject.setActive(false);
    }

    /// <summary>One effect from <paramref name="from"/> at <paramref name="pos"/>, shown; null without a pool.</summary>
    public static SceneObject? show(ObjectPooler? from, Vector3 pos, SceneObject? parent = null)
    {
        if (!from.isAlive()) return null;
        var fx = parent.isAlive() ? from.pullObjectNSetPositionParent(parent, pos, false) : from.pullObjectNSetPosition(pos, false);
        if (fx == null) return null;
        if (fx.getComponent<PooledFx>() is { } pooled) pooled.pool = from;
        fx.setActive(true);
        return fx;
    }
}
