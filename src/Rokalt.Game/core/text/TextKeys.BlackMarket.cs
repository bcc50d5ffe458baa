/*
 * Holds the black market's string table keys and picks the one that names an offer's special
 * class. The picker returns a key, not a text, so its result still has to go through GameText.
 * Check it for null first: a null key looked up there logs a warning and gives an empty text.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string blackMarketTitle = "blackMarket.title";
    public const string blackMarketHint = "blackMarket.hint";
    public const string blackMarketPriceFormat = "blackMarket.priceFormat";
    public const string blackMarketNotForSale = "blackMarket.notForSale";
    public const string blackMarketAmountFormat = "blackMarket.amountFormat";
    public const string blackMarketSoldOut = "blackMarket.soldOut";
    public const string blackMarketPotionsFull = "blackMarket.potionsFull";
    /// <summary>
    /// The class keys are spelled out and matched case by case, so a new BoosterClass value gets
    /// null until it has its own case.
    /// </summary>
    public const string blackMarketClassAlchemy = "blackMarket.class.Alchemy";
    public const string blackMarketClassBlessing = "blackMarket.class.Blessing";
    public const string blackMarketClassStat = "blackMarket.class.Stat";
    public const string blackMarketClassTile = "blackMarket.class.Tile";

    /// <summary>The name an offer shows for its special class; the common class shows none.</summary>
    public static string? blackMarketClass(BoosterClass boosterClass) => boosterClass switch
    {
        BoosterClass.Alchemy => blackMarketClassAlchemy,
        BoosterClass.Blessing => blackMarketClassBlessing,
        BoosterClass.Stat => blackMarketClassStat,
        BoosterClass.Tile => blackMarketClassTile,
        _ => null,
    };
}
