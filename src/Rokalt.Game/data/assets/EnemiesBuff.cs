namespace Rokalt.Game;

public class EnemiesBuff
{
    public int id;
    public StringFormation debuffEnemies = new();
}
