namespace Rokalt.Game.Shop;

/// <summary>The kinds of one credited amount the claim popup shows.</summary>
public enum ClaimRewardType
{
    IngameGold = 0,
    Energy = 1,
    Diamond = 2,
    FreeAdTicket = 3,
}
