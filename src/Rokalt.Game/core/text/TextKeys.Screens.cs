/*
 * Gives the string-table keys for the names of screens that are opened by popups, and for the
 * toast that tells the player such a screen comes later. A screen's key is the prefix "screen."
 * followed by its popup's name, so a caller holding just that name can build the key at run time,
 * while the constants spell out the same keys for known popups. Nothing here reads the table or
 * checks that a key exists in it.
 */
namespace Rokalt.Game.Core;

/// <summary>The names of the screens not built yet, as the toast that says they come later names them.</summary>
public static partial class TextKeys
{
    /// <summary>
    /// Text with a placeholder for the screen's name, which is itself a table text found under a
    /// "screen." key; a screen without such a text takes the plain toast below instead.
    /// </summary>
    public const string toastScreenLaterFormat = "toast.screenLaterFormat";

    /// <summary>For a screen the table has no name for.</summary>
    public const string toastScreenLater = "toast.screenLater";

    /// <summary>The name of the screen opened by the popup <paramref name="popupName"/>.</summary>
    public static string screen(string popupName) => "screen." + popupName;

    /// <summary>
    /// These constants must stay equal to what the builder above makes: screen("PopupShop") gives
    /// "screen.PopupShop", the value of screenShop. The constant's name drops "Popup" but the key
    /// keeps it, so renaming a popup means changing the key here and in the table together, or the
    /// lookup by popup name misses its text.
    /// </summary>
    public const string screenGetIngameBlock = "screen.PopupGetIngameBlock";
    public const string screenGameSpeedBoost = "screen.PopupGameSpeedBoost";
    public const string screenGetIngameCoin = "screen.PopupGetIngameCoin";
    public const string screenStatus = "screen.PopupStatus";
    public const string screenOpenChest = "screen.PopupOpenChest";
    public const string screenNewCard = "screen.PopupNewCard";
    public const string screenBlackMarket = "screen.PopupBlackMarket";
    public const string screenDailyReward = "screen.PopupDailyReward";
    public const string screenDailyDeal = "screen.PopupDailyDeal";
    public const string screenLuckySpin = "screen.PopupLuckySpin";
    public const string screenFreeAdTicket = "screen.PopupFreeAdTicket";
    public const string screenBuyStamina = "screen.PopupBuyStamina";
    public const string screenBuyEnergy = "screen.PopupBuyEnergy";
    public const string screenRaidTicket = "screen.PopupRaidTicket";
    public const string screenGetDiamond = "screen.PopupGetDiamond";
    public const string screenStarterPack = "screen.PopupStarterPack";
    public const string screenRemoveAdPack = "screen.PopupRemoveAdPack";
    public const string screenShop = "screen.PopupShop";
    public const string screenGetUpgradeTicket = "screen.PopupGetUpgradeTicket";
    public const string screenVipPack = "screen.PopupVipPack";
    public const string screenHeroInfo = "screen.PopupHeroInfo";
    public const string screenSelectHeroSkin = "screen.PopupSelectHeroSkin";
    public const string screenReplacingFormationHero = "screen.PopupReplacingFormationHero";
    public const string screenInfoArtifact = "screen.PopupInfoArtifact";
    public const string screenUpgradeSkill = "screen.PopupUpgradeSkill";
    public const string screenNickName = "screen.PopupNickName";
    public const string screenListEquipment = "screen.PopupListEquipment";
    public const string screenQuest = "screen.PopupQuest";
    public const string screenRating = "screen.PopupRating";
    public const string screenSetting = "screen.PopupSetting";
    public const string screenSelectStage = "screen.PopupSelectStage";
    public const string screenStory = "screen.PopupStory";
    public const string screenGetDungeonTicket = "screen.PopupGetDungeonTicket";
}
