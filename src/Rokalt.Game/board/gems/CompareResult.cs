namespace Rokalt.Game.Board;

/// <summary>How one gem measures against another.</summary>
public enum CompareResult
{
    Smaller = 0,
    Equal = 1,
    Greater = 2,
}
