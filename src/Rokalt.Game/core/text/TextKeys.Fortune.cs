namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string blessingTitle = "blessing.title";

    /// <summary>The ribbon over the card.</summary>
    public const string blessingRibbon = "blessing.ribbon";

    /// <summary>The card's name when every blessing is already held to its limit and nothing was granted.</summary>
    public const string blessingNoneLeft = "blessing.noneLeft";

    public const string blessingNoneLeftDescription = "blessing.noneLeftDescription";

    public const string blessingClose = "blessing.close";

    /// <summary>The caption of the list of blessings the user holds.</summary>
    public const string blessingListTitle = "blessing.listTitle";

    /// <summary>The list shows this while the user holds no blessing.</summary>
    public const string blessingListEmpty = "blessing.listEmpty";

    /// <summary>The fate card offer's price: owned and not owned.</summary>
    public const string fatePriceFormat = "fate.priceFormat";

    public const string fatePriceMissingFormat = "fate.priceMissingFormat";

    public const string luckyTitle = "lucky.title";

    public const string luckyHint = "lucky.hint";

    /// <summary>The result of one equal pair of reels, with the heal as a percentage.</summary>
    public const string luckyPairFormat = "lucky.pairFormat";

    public const string luckyNoMatch = "lucky.noMatch";

    public const string waveBonusTitle = "waveBonus.title";

    public const string waveBonusEmpty = "waveBonus.empty";

    public const string waveBonusClose = "waveBonus.close";
}
