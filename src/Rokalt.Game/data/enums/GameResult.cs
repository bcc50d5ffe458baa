namespace Rokalt.Game.Data;

/// <summary>Result of a run. Stored and authored as the member's number; keys use the member's name.</summary>
public enum GameResult
{
    None = 0,
    Win = 1,
    Lose = 2,
}
