using Rokalt.Game.Battle;

namespace Rokalt.Game.Board;

/// <summary>What enemies add to their stats in a run; created empty.</summary>
public class BossBonusBuff
{
    public ExpOrbBuff expOrbBuff = new();
    public EnemyBuff enemyBuff = new();
}
