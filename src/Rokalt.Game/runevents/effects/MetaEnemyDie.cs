/*
 * Subscribes to enemy deaths while enabled and answers with a pooled effect at the enemy's
 * position.
 */
using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>A puff of smoke where an enemy dies.</summary>
public class MetaEnemyDie : SingletonBehaviour<MetaEnemyDie>, IEventListener<OnEnemyDie>
{
    public ObjectPooler? fxDiePooler;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnEnemyDie>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnEnemyDie>();
        base.onDisable();
    }

    public void OnEvent(OnEnemyDie e)
    {
        // The position is read only while the enemy object still exists; with no pool set, show
        // returns null and nothing appears.
        if (e.enemy.isAlive()) PooledFx.show(fxDiePooler, e.enemy.transform.position);
    }
}
