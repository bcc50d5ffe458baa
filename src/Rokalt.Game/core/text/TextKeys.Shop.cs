/*
 * Holds the string-table keys of the shop and the daily reward calendar. Fixed texts have
 * constants, while package names and section headings get their keys from builders that append a
 * member or section name to a prefix. The private iterator runs those builders over their known
 * inputs, and families() passes the results on.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>The shop page, its package views, the pass rows and the daily reward calendar.</summary>
public static partial class TextKeys
{
    public const string shopLimitReached = "shop.limitReached";
    public const string shopNotReadyYet = "shop.notReadyYet";
    public const string shopNextInFormat = "shop.nextInFormat";
    public const string shopRewardDescription = "shop.rewardDescription";
    public const string shopAdFreeTitle = "shop.adFreeTitle";
    public const string shopAdFreeText = "shop.adFreeText";
    public const string shopAdFreeButton = "shop.adFreeButton";
    public const string shopAdsRemoved = "shop.adsRemoved";
    public const string shopFreeOnce = "shop.freeOnce";
    public const string shopOwned = "shop.owned";
    public const string shopDoubleFirst = "shop.doubleFirst";
    public const string shopTitle = "shop.title";
    public const string shopWatchAd = "shop.watchAd";

    /// <summary>The name of a package on its shop card.</summary>
    public static string shopPackage(PackageType type) => "shop.package." + type;

    /// <summary>The heading of a group of cards on the shop page.</summary>
    public static string shopSection(string section) => "shop.section." + section;

    /// <summary>
    /// The section names that shopFamilies walks. shopSection accepts other text too, so a new
    /// section must be added here for its key, such as "shop.section.offers", to be listed.
    /// </summary>
    public static readonly string[] shopSectionNames = { "offers", "chests", "diamonds", "gold", "energy", "keys", "tickets", "bundles" };

    static IEnumerable<string> shopFamilies()
    {
        // Members come from the enumeration itself, so a new package is listed without a change
        // here and its key follows the member's name; None is skipped.
        foreach (var type in Enum.GetValues<PackageType>())
            if (type != PackageType.None) yield return shopPackage(type);
        foreach (var name in shopSectionNames) yield return shopSection(name);
    }

    public const string dailyTitle = "daily.title";
    public const string dailyDayFormat = "daily.dayFormat";
    public const string dailyFree = "daily.free";
    public const string dailyPass = "daily.pass";
    public const string dailyClaim = "daily.claim";
    public const string dailyBuyPass = "daily.buyPass";
    public const string dailyPassOwned = "daily.passOwned";
    public const string dailyRewardDescription = "daily.rewardDescription";
    /// <summary>
    /// Declared with the calendar's keys, yet its prefix is "lobby.", the table area it belongs to.
    /// </summary>
    public const string lobbyDailyReward = "lobby.dailyReward";
}
