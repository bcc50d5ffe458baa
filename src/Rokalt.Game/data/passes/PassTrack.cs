namespace Rokalt.Game.Data;

/// <summary>The free row and the paid row of a day pass. The member name is part of the track's storage key.</summary>
public enum PassTrack
{
    Free = 0,
    Iap = 1,
}
