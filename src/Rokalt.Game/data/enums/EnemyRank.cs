namespace Rokalt.Game.Data;

/// <summary>Rank of an enemy. Stored and authored as the member's number; keys use the member's name.</summary>
public enum EnemyRank
{
    Normal = 0,
    Elite = 1,
    Boss = 2,
}
