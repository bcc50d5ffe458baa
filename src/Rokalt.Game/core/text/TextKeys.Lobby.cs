/*
 * Supplies the text keys for the lobby's pages, match search, stage selection, world map, travel
 * and dungeons. Most are constants, but page titles are built from an index by `lobbyPageTitle`,
 * with `lobbyPageCount` giving the number of pages. A mistyped constant name fails the build,
 * while a wrong index only produces a different string, so the range is the caller's to keep.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // level markers of list rows, one level number each
    public const string markerLevelNumber = "marker.levelNumber";
    public const string markerLevelShort = "marker.levelShort";
    public const string markerLevelLong = "marker.levelLong";

    // an aspect row in a log line
    public const string ratioRowSpriteFormat = "layout.ratioRowSpriteFormat";
    /// <summary>
    /// Shares its stem with `ratioRowSpriteFormat`, which is a separate key for rows that name a
    /// sprite.
    /// </summary>
    public const string ratioRowFormat = "layout.ratioRowFormat";

    /// <summary>
    /// Lies outside the built title family: "lobby.pageLockedFormat" has no dot after "page", so it
    /// cannot equal a key such as "lobby.page.0".
    /// </summary>
    public const string lobbyPageLockedFormat = "lobby.pageLockedFormat";
    public const string lobbyHeroesLater = "lobby.heroesLater";
    public const string lobbyRelicsLater = "lobby.relicsLater";
    public const string lobbyResearchLater = "lobby.researchLater";
    public const string lobbyPandoraLater = "lobby.pandoraLater";
    public const string lobbyShopLater = "lobby.shopLater";
    public const string lobbyTabHeroes = "lobby.tabHeroes";
    public const string lobbyTabResearch = "lobby.tabResearch";
    public const string lobbyTabPandora = "lobby.tabPandora";
    public const string lobbyStages = "lobby.stages";
    public const string lobbyTravel = "lobby.travel";

    /// <summary>
    /// Pages count from 0, so the valid arguments of `lobbyPageTitle` are 0 to 4, giving
    /// "lobby.page.0" to "lobby.page.4". The method does not check this: 5 returns "lobby.page.5"
    /// without an error. Raising the count therefore also calls for a title text under the new key.
    /// </summary>
    public const int lobbyPageCount = 5;

    /// <summary>The title of lobby page <paramref name="pageIndex"/>, from 0, on the page and its bar button.</summary>
    public static string lobbyPageTitle(int pageIndex) => $"lobby.page.{pageIndex}";

    public const string findMatchTitle = "findMatch.title";
    public const string findMatchYou = "findMatch.you";
    public const string findMatchBoss = "findMatch.boss";
    public const string findMatchVersus = "findMatch.versus";
    public const string findMatchCancel = "findMatch.cancel";
    public const string findMatchSearchingPartner = "findMatch.searchingPartner";

    /// <summary>The search time so far, as minutes and seconds.</summary>
    public const string findMatchElapsedFormat = "findMatch.elapsedFormat";

    public const string stageSelectTitle = "stageSelect.title";
    public const string stageSelectTabStages = "stageSelect.tabStages";
    public const string stageSelectTabDungeons = "stageSelect.tabDungeons";
    public const string stageSelectTabMultiplayer = "stageSelect.tabMultiplayer";
    public const string stageSelectMultiplayerLater = "stageSelect.multiplayerLater";
    /// <summary>
    /// The raid and enter names drop `Select`, but their values stay in the "stageSelect." group
    /// with the rest of that popup.
    /// </summary>
    public const string stageRaid = "stageSelect.raid";
    public const string stageEnter = "stageSelect.enter";
    public const string stageRaidNotEnough = "stageSelect.raidNotEnough";
    public const string stageRaidNothing = "stageSelect.raidNothing";
    public const string stageRaidDescription = "stageSelect.raidDescription";

    // the world map's stage nodes
    public const string stageMapChapterFormat = "stageMap.chapterFormat";
    /// <summary>
    /// The chest names leave out `Map`, while the values keep the "stageMap." group of the map's
    /// nodes.
    /// </summary>
    public const string stageChestLocked = "stageMap.chestLocked";
    public const string stageChestDescription = "stageMap.chestDescription";

    public const string travelTitle = "travel.title";
    public const string travelReached = "travel.reached";
    public const string travelLocked = "travel.locked";
    public const string travelVip = "travel.vip";
    public const string travelSpecial = "travel.special";

    public const string dungeonNoClearedStage = "dungeon.noClearedStage";
    /// <summary>
    /// The dialog for a cleared dungeon has its own raid and enter captions, independent of
    /// `stageRaid` and `stageEnter`.
    /// </summary>
    public const string dungeonClearedTitle = "dungeon.clearedTitle";
    public const string dungeonClearedContent = "dungeon.clearedContent";
    public const string dungeonClearedRaid = "dungeon.clearedRaid";
    public const string dungeonClearedEnter = "dungeon.clearedEnter";
    public const string dungeonRunsLater = "dungeon.runsLater";
    public const string dungeonRaidTitle = "dungeon.raidTitle";
    public const string dungeonRaidRangeFormat = "dungeon.raidRangeFormat";
    public const string dungeonBestScoreFormat = "dungeon.bestScoreFormat";
    public const string dungeonRaidNothing = "dungeon.raidNothing";
    public const string dungeonRaidDescription = "dungeon.raidDescription";
}
