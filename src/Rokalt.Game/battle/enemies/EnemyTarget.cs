using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>Holds the pool of target marks a battle template sets; nothing else.</summary>
public class EnemyTarget : SingletonBehaviour<EnemyTarget>
{
    public ObjectPooler? targetPooler;
}
