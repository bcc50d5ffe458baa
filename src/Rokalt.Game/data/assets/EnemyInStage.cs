namespace Rokalt.Game.Data;

/// <summary>The enemy roster of one stage, as enemy ids.</summary>
public class EnemyInStage
{
    public int boss;
    public List<int> listEnemyElite = new();
    public List<int> listEnemyNormal = new();
}
