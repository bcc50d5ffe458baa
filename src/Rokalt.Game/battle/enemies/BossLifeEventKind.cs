namespace Rokalt.Game.Battle;

/// <summary>What happened to a boss.</summary>
public enum BossLifeEventKind
{
    Spawn = 0,
    Die = 1,
}
