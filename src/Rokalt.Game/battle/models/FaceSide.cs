namespace Rokalt.Game.Battle;

/// <summary>The side a character faces.</summary>
public enum FaceSide
{
    Left = 0,
    Right = 1,
}
