namespace Rokalt.Game.Data;

/// <summary>Where one reward of a pass or attendance event stands.</summary>
public enum RewardClaimStatus
{
    InProgress = 0,
    ReadyClaim = 1,
    Claimed = 2,
}
