namespace Rokalt.Game.Art;

/// <summary>The animation names every figure of the game has; idle and move loop, the others play once.</summary>
public static class FigureNames
{
    public const string idle = "idle";
    public const string move = "move";
    public const string attack = "attack";
    public const string attack2 = "attack2";
    public const string skill = "skill";
    public const string hit = "hit";

    public static readonly IReadOnlyList<string> all = [idle, move, attack, attack2, skill, hit];

    /// <summary>The attack animations, for a preview that answers a tap with a random attack.</summary>
    public static readonly IReadOnlyList<string> attacks = [attack, attack2];
}
