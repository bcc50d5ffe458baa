/*
 * While enabled, turns an enemy's death into a pooled effect that PooledFx returns once its
 * lifetime runs out.
 */
using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>Coins floating up where an enemy dies.</summary>
public class MetaVfxFloatingCoin : Behaviour, IEventListener<OnEnemyDie>
{
    public ObjectPooler? fxPooler;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnEnemyDie>();
    }

    protected override void onDisable()
    {
        // Undoes onEnable in reverse order, so each subscription is paired with one removal across
        // re-enabling.
        this.StopEventListener<OnEnemyDie>();
        base.onDisable();
    }

    public void OnEvent(OnEnemyDie e)
    {
        if (e.enemy.isAlive()) PooledFx.show(fxPooler, e.enemy.transform.position);
    }
}
