using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>The run's hit effects: a pooled spark where an enemy or a hero takes a blow. A pool left unset shows nothing.</summary>
public class MetaFxHit : SingletonBehaviour<MetaFxHit>
{
    public ObjectPooler? fxEnemyHit;
    public ObjectPooler? fxHeroHit;

    public void showEnemyHit(Vector3 pos) => show(fxEnemyHit, pos);

    public void showHeroHit(Vector3 pos) => show(fxHeroHit, pos);

    static void show(ObjectPooler? pool, Vector3 pos) => PooledFx.show(pool, pos);
}
