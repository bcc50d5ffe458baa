/*
 * Holds the dotted text keys of the growth screens, where relics, talents, research, the stair and
 * equipment each have their own group. The class is partial, so a constant's name must be unique
 * across the whole of `TextKeys`, or the build fails. The compiler does not compare values,
 * though: two constants given the same key would compile and share one text.
 */
namespace Rokalt.Game.Core;

/// <summary>The relic page, the talent tree, research, the win stair and the equipment list.</summary>
public static partial class TextKeys
{
    public const string relicLevelFormat = "relic.levelFormat";
    public const string relicCardsFormat = "relic.cardsFormat";
    /// <summary>
    /// A plain key beside `relicCardsFormat`, so the case without cards can have a text with no
    /// number in it.
    /// </summary>
    public const string relicCardsNone = "relic.cardsNone";
    public const string relicFormation = "relic.formation";
    public const string relicCollectionFormat = "relic.collectionFormat";
    public const string relicLocked = "relic.locked";
    public const string relicMaxLevel = "relic.maxLevel";
    public const string relicNotEnoughCards = "relic.notEnoughCards";
    public const string relicReplaced = "relic.replaced";
    public const string relicFormationFull = "relic.formationFull";
    public const string relicUnlockHint = "relic.unlockHint";
    public const string relicEquip = "relic.equip";
    public const string relicUnequip = "relic.unequip";
    public const string relicUpgrade = "relic.upgrade";
    public const string relicDetails = "relic.details";
    public const string relicUnlock = "relic.unlock";
    public const string relicPickHint = "relic.pickHint";
    public const string relicPreviewFormat = "relic.previewFormat";
    public const string relicNoEffect = "relic.noEffect";

    public const string lobbyTabTalents = "lobby.tabTalents";
    /// <summary>
    /// From here the values start with "talentTree." although the names start with `talent`. Search
    /// by value with that prefix; "talent.noRun" belongs to `talentNoRun`, a different group.
    /// </summary>
    public const string talentRowFormat = "talentTree.rowFormat";
    public const string talentLearn = "talentTree.learn";
    public const string talentLearnt = "talentTree.learnt";
    public const string talentNoEffect = "talentTree.noEffect";
    public const string talentNone = "talentTree.none";

    public const string researchTitle = "research.title";
    public const string researchLearn = "research.learn";
    public const string researchLearnt = "research.learnt";
    public const string researchLocked = "research.locked";
    public const string researchNotEnough = "research.notEnough";
    public const string researchPickHint = "research.pickHint";
    public const string stairTitle = "stair.title";
    public const string stairClaimed = "stair.claimed";

    /// <summary>
    /// Percent and plain values have separate keys, so the caller must choose by the kind of buff.
    /// </summary>
    public const string buffShortPercentFormat = "buff.shortPercentFormat";
    public const string buffShortValueFormat = "buff.shortValueFormat";

    public const string equipmentTitle = "equipment.title";
    public const string equipmentNone = "equipment.none";
}
