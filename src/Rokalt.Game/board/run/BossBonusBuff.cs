namespace Rokalt.Game;

/// <summary>What enemies add to their stats in a run; created empty.</summary>
public class BossBonusBuff
{
    public ExpOrbBuff expOrbBuff = new();
    public EnemyBuff enemyBuff = new();
}
