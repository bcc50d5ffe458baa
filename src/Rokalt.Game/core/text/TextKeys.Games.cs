/*
 * Ties compile-time names to dotted text keys for the profile badge, the popups and the two small
 * games. A constant holds the key of a text, not its wording, so wording can change without
 * touching callers. The part before the first dot groups the keys by screen, as in "nick." or
 * "spin.". Constants are copied into calling assemblies at compile time, so a changed value
 * reaches another assembly only after that one is rebuilt.
 */
namespace Rokalt.Game.Core;

/// <summary>The profile badge, the nickname, settings, rating and story popups, the lucky spin and the dice battle.</summary>
public static partial class TextKeys
{
    public const string profileProgressFormat = "profile.progressFormat";

    public const string nickTitle = "nick.title";
    public const string nickHint = "nick.hint";
    public const string nickPlaceholder = "nick.placeholder";
    public const string nickSave = "nick.save";
    /// <summary>
    /// Each reason for refusing a nickname has its own key, so the player can be told which rule
    /// was broken; the length limits and allowed characters are not held here.
    /// </summary>
    public const string nickInvalidEmpty = "nick.invalidEmpty";
    public const string nickInvalidShort = "nick.invalidShort";
    public const string nickInvalidLong = "nick.invalidLong";
    public const string nickInvalidChars = "nick.invalidChars";

    public const string settingsTitle = "settings.title";
    public const string settingsMusic = "settings.music";
    public const string settingsSound = "settings.sound";
    public const string settingsVibration = "settings.vibration";
    public const string settingsHelp = "settings.help";
    public const string settingsPolicy = "settings.policy";
    /// <summary>
    /// Has its own key apart from `pauseVersionPrefix`, so the two version lines can be worded
    /// differently.
    /// </summary>
    public const string settingsVersionPrefix = "settings.versionPrefix";

    /// <summary>The subject of the help message, filled with the application's name.</summary>
    public const string settingsHelpSubjectFormat = "settings.helpSubjectFormat";

    public const string ratingTitle = "rating.title";
    public const string ratingContent = "rating.content";
    public const string ratingSubmit = "rating.submit";
    public const string ratingAskStars = "rating.askStars";
    public const string ratingThanks = "rating.thanks";
    public const string ratingNoStore = "rating.noStore";

    /// <summary>
    /// The digit matches the position in `storyPages`: `storyPages[2]` is "story.page2". A further
    /// page needs both a constant and an entry in that list, because the list is written by hand.
    /// </summary>
    public const string storyPage0 = "story.page0";
    public const string storyPage1 = "story.page1";
    public const string storyPage2 = "story.page2";

    /// <summary>The story's pages in order.</summary>
    public static readonly IReadOnlyList<string> storyPages = [storyPage0, storyPage1, storyPage2];
    public const string storyNext = "story.next";
    public const string storyStart = "story.start";

    public const string spinTitle = "spin.title";
    public const string spinLobby = "spin.lobby";
    public const string spinFree = "spin.free";
    public const string spinAd = "spin.ad";
    public const string spinAllWatched = "spin.allWatched";
    /// <summary>
    /// The free and ad counters use separate keys, so changing one text leaves the other as it was.
    /// </summary>
    public const string spinFreeCountFormat = "spin.freeCountFormat";
    public const string spinAdCountFormat = "spin.adCountFormat";
    public const string spinAmountFormat = "spin.amountFormat";
    public const string spinNoneLeft = "spin.noneLeft";

    public const string diceTitle = "dice.title";
    public const string diceLobby = "dice.lobby";
    public const string diceRoll = "dice.roll";
    public const string diceStand = "dice.stand";
    public const string diceClaim = "dice.claim";
    public const string diceDouble = "dice.double";
    public const string dicePlayer = "dice.player";
    public const string diceDealer = "dice.dealer";
    public const string diceIntro = "dice.intro";
    public const string diceRoundStart = "dice.roundStart";
    public const string diceWin = "dice.win";
    public const string diceLose = "dice.lose";
    public const string diceStreakFormat = "dice.streakFormat";
    public const string diceRulesTitle = "dice.rulesTitle";
    public const string diceRulesText = "dice.rulesText";
    public const string diceRulesButton = "dice.rulesButton";
    public const string diceRewardDescription = "dice.rewardDescription";
}
