/*
 * Holds the dotted text keys for the hero page, its skin and upgrade popups, and the refusal of a
 * talent pick. The names are what callers compile against, while the values are what identifies a
 * text, so renaming a constant is checked by the compiler but editing its value is not.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // the hero page and its popups
    public const string heroCountFormat = "hero.countFormat";
    public const string heroCardsFormat = "hero.cardsFormat";
    public const string heroPicked = "hero.picked";
    /// <summary>
    /// The name has an extra `Info` that the value lacks: the key is "hero.levelFormat", not
    /// "hero.infoLevelFormat".
    /// </summary>
    public const string heroInfoLevelFormat = "hero.levelFormat";
    public const string heroSelect = "hero.select";
    public const string heroSelected = "hero.selected";
    public const string heroUpgrade = "hero.upgrade";
    public const string heroBuy = "hero.buy";
    public const string heroSkins = "hero.skins";
    /// <summary>
    /// The states that can stop an upgrade have separate keys: the top level here, then too few
    /// cards and a hero not owned.
    /// </summary>
    public const string heroMaxLevel = "hero.maxLevel";
    public const string heroNotEnoughCards = "hero.notEnoughCards";
    public const string heroNotOwned = "hero.notOwned";
    public const string heroStatsTitle = "hero.statsTitle";
    public const string heroTalentsTitle = "hero.talentsTitle";
    public const string heroTalentFormat = "hero.talentFormat";
    public const string heroTalentUnlockFormat = "hero.talentUnlockFormat";
    public const string heroStatDamage = "hero.statDamage";
    public const string heroStatHp = "hero.statHp";
    public const string heroStatSpeed = "hero.statSpeed";
    public const string heroStatCrit = "hero.statCrit";
    public const string heroSkinTitle = "hero.skinTitle";
    public const string heroSkinGuide = "hero.skinGuide";
    public const string heroSkinWorn = "hero.skinWorn";
    public const string heroCardsFull = "hero.cardsFull";

    /// <summary>
    /// The stat upgrade popup stays in the "hero." group, so its keys must not repeat one of the
    /// hero page's.
    /// </summary>
    public const string heroUpgradeTitle = "hero.upgradeTitle";
    public const string heroUpgradeOpen = "hero.upgradeOpen";

    /// <summary>A stat upgrade row: what it adds now, and its level.</summary>
    public const string heroUpgradeBuffFormat = "hero.upgradeBuffFormat";

    /// <summary>The talent pick's refusal when there is no run whose coins could pay.</summary>
    public const string talentNoRun = "talent.noRun";
}
