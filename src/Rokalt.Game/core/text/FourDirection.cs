namespace Rokalt.Game.Core;

/// <summary>Four directions on the board plane.</summary>
public enum FourDirection
{
    Left = 0,
    Right = 1,
    Front = 2,
    Back = 3,
}
