namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string talentTitle = "talent.title";
    public const string talentRefresh = "talent.refresh";
    public const string talentClaimAll = "talent.claimAll";

    /// <summary>On the claim-all button when no advertisement can pay for it.</summary>
    public const string talentAdNotReady = "talent.adNotReady";

    /// <summary>The coins a card costs.</summary>
    public const string talentPriceFormat = "talent.priceFormat";

    public const string talentNotEnoughCoins = "talent.notEnoughCoins";
}
