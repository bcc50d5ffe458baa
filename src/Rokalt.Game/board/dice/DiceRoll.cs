namespace Rokalt.Game.Board;

/// <summary>What a roll of the dice came to, handed to the roller when the dice have settled.</summary>
public readonly record struct DiceRoll(int total, bool isDouble);
