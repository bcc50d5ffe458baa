namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // chest and new-card popups
    public const string chestTitleNormal = "chest.titleNormal";
    public const string chestTitlePremium = "chest.titlePremium";
    public const string chestTitleSpecial = "chest.titleSpecial";

    /// <summary>The line above the rewards a chest gave.</summary>
    public const string chestDescription = "chest.description";

    public const string newCardTitle = "newCard.title";
    public const string newCardOpen = "newCard.open";
    public const string newCardOk = "newCard.ok";

    // stamina, ticket and diamond popups
    /// <summary>An amount gained: {0} is the amount.</summary>
    public const string resourceAmountFormat = "resource.amountFormat";

    /// <summary>What one refill step gives: {0} is the amount.</summary>
    public const string resourceGainFormat = "resource.gainFormat";

    /// <summary>The refill line: {0} is the gain of one step, {1} the lead text and the clock.</summary>
    public const string resourceRefillLineFormat = "resource.refillLineFormat";
    public const string resourceRefillLead = "resource.refillLead";

    /// <summary>The clock of a refill in minutes: {0} minutes, {1} seconds.</summary>
    public const string resourceClockMinutes = "resource.clockMinutes";

    /// <summary>The clock of a refill in hours: {0} hours, {1} minutes, {2} seconds.</summary>
    public const string resourceClockHours = "resource.clockHours";

    public const string resourceFull = "resource.full";
    public const string resourceWatchAd = "resource.watchAd";
    public const string resourceClaim = "resource.claim";

    public const string staminaShopTitle = "staminaShop.title";
    public const string staminaShopDescription = "staminaShop.description";
    public const string energyShopTitle = "energyShop.title";
    public const string raidTicketTitle = "raidTicket.title";
    public const string raidTicketInfo = "raidTicket.info";

    public const string freeAdTicketTitle = "freeAdTicket.title";
    public const string freeAdTicketInfo = "freeAdTicket.info";

    /// <summary>The watch-ad task: {0} advertisements watched today, of 3.</summary>
    public const string freeAdTicketTaskAdFormat = "freeAdTicket.taskAdFormat";

    /// <summary>The online task: {0} whole minutes online today, of 30.</summary>
    public const string freeAdTicketTask30MinsFormat = "freeAdTicket.task30MinsFormat";

    /// <summary>The buy-gems task: {0} purchases, of 1.</summary>
    public const string freeAdTicketTaskBuyGemFormat = "freeAdTicket.taskBuyGemFormat";

    public const string freeAdTicketPacks = "freeAdTicket.packs";

    public const string getDiamondTitle = "getDiamond.title";
    public const string getDiamondContent = "getDiamond.content";

    public const string confirmSellTitle = "confirmSell.title";
    public const string confirmSellContent = "confirmSell.content";
}
