/*
 * Holds the text keys for the lobby's offers, grouped by the popup that shows them. Texts used by
 * the simple packs share the "offer." group, while the mythic sale, daily deal and black market
 * each have a group of their own. The captions that name an offer in the lobby form a last group,
 * "lobby.offer.", separate from the popup titles.
 */
namespace Rokalt.Game.Core;

/// <summary>The lobby's offers: the starter and remove-ads packs, the mythic sale, the daily deal and the lobby black market.</summary>
public static partial class TextKeys
{
    public const string offerUnavailable = "offer.unavailable";
    public const string offerAmountFormat = "offer.amountFormat";
    public const string offerStarterPackTitle = "offer.starterPackTitle";
    public const string offerStarterPackNote = "offer.starterPackNote";
    public const string offerRemoveAdTitle = "offer.removeAdTitle";
    public const string offerRemoveAdNote = "offer.removeAdNote";
    public const string offerRemoveAdDone = "offer.removeAdDone";

    public const string mythicSaleTitle = "mythicSale.title";
    /// <summary>
    /// The sale's states have a key each, so a day that is ready, claimed or still to come can read
    /// differently.
    /// </summary>
    public const string mythicSaleNow = "mythicSale.now";
    public const string mythicSaleDaily = "mythicSale.daily";
    public const string mythicSaleBought = "mythicSale.bought";
    public const string mythicSaleDayFormat = "mythicSale.dayFormat";
    public const string mythicSaleReady = "mythicSale.ready";
    public const string mythicSaleClaimed = "mythicSale.claimed";
    public const string mythicSaleComeBack = "mythicSale.comeBack";
    public const string mythicSaleRewardDescription = "mythicSale.rewardDescription";

    public const string dailyDealTitle = "dailyDeal.title";
    public const string dailyDealBuy = "dailyDeal.buy";
    public const string dailyDealBoughtFormat = "dailyDeal.boughtFormat";
    public const string dailyDealLater = "dailyDeal.later";

    /// <summary>
    /// The value keeps `lobbyTitle` to mark this as the lobby's black market title.
    /// </summary>
    public const string blackMarketLobbyTitle = "blackMarket.lobbyTitle";
    public const string blackMarketTimeLeftFormat = "blackMarket.timeLeftFormat";
    public const string blackMarketClockFormat = "blackMarket.clockFormat";
    public const string blackMarketRefresh = "blackMarket.refresh";
    /// <summary>
    /// Not interchangeable with `blackMarketRefresh`: this is the variant that takes a value.
    /// </summary>
    public const string blackMarketRefreshFormat = "blackMarket.refreshFormat";
    public const string blackMarketRewardDescription = "blackMarket.rewardDescription";

    /// <summary>
    /// Changing one of these does not change the popup's title: the starter pack, for example, has
    /// "lobby.offer.starterPack" here and "offer.starterPackTitle" there.
    /// </summary>
    public const string lobbyOfferBlackMarket = "lobby.offer.blackMarket";
    public const string lobbyOfferDailyDeal = "lobby.offer.dailyDeal";
    public const string lobbyOfferStarterPack = "lobby.offer.starterPack";
    public const string lobbyOfferMythicSale = "lobby.offer.mythicSale";
    public const string lobbyOfferRemoveAds = "lobby.offer.removeAds";
}
