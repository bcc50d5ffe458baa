namespace Rokalt.Game.Battle;

/// <summary>How a new activation of a timed effect combines with one still running. Stored as the member's number.</summary>
public enum EffectStackType
{
    NoStackLonger = 0,
    NoStackShorter = 1,
    StackValue = 2,
    StackTime = 3,
}
