namespace Rokalt.Game.Core;

/// <summary>Whether a random offset also moves along z.</summary>
public enum OffsetDimension
{
    TwoD = 0,
    ThreeD = 1,
}
