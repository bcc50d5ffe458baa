namespace Rokalt.Game.Board;

/// <summary>The face colours of the roll button; grey is the one that cannot be tapped.</summary>
public enum ButtonColor
{
    Gray = 0,
    Blue = 1,
    Green = 2,
    Red = 3,
    Yellow = 4,
}
