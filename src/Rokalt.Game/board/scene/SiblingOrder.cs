namespace Rokalt.Game.Board;

/// <summary>Where an object moves among its siblings.</summary>
public enum SiblingOrder
{
    None = 0,
    FirstSibling = 1,
    LastSibling = 2,
}
