namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="EnemyBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IEnemyBuffHolder
{
    EnemyBuff enemyBuff { get; set; }
}
