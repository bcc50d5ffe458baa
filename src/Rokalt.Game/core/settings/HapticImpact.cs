namespace Rokalt.Game.Core;

/// <summary>The impact levels the game asks of the haptic service.</summary>
public enum HapticImpact
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
