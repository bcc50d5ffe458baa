namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string shopIngameTitle = "shopIngame.title";

    /// <summary>The free reroll button, with the free rerolls left.</summary>
    public const string shopIngameRerollFreeFormat = "shopIngame.rerollFreeFormat";

    /// <summary>The caption of the paid reroll, before its coin price.</summary>
    public const string shopIngameReroll = "shopIngame.reroll";

    public const string ingameCoinTitle = "ingameCoin.title";

    /// <summary>The offer: diamonds paid, coins given.</summary>
    public const string ingameCoinOfferFormat = "ingameCoin.offerFormat";

    /// <summary>Purchases left in this run, of the most there are.</summary>
    public const string ingameCoinLeftFormat = "ingameCoin.leftFormat";

    public const string ingameCoinClose = "ingameCoin.close";

    public const string ingameBlockTitle = "ingameBlock.title";
    public const string ingameBlockHint = "ingameBlock.hint";

    /// <summary>The advertisement button of the board block offer.</summary>
    public const string ingameBlockWatch = "ingameBlock.watch";
}
