namespace Rokalt.Game.Battle;

/// <summary>The life state of an enemy.</summary>
public enum EnemyState
{
    Idle = 0,
    Die = 1,
}
