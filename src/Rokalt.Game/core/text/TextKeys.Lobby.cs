namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    // level markers of list rows, one level number each
    public const string markerLevelNumber = "marker.levelNumber";
    public const string markerLevelShort = "marker.levelShort";
    public const string markerLevelLong = "marker.levelLong";

    // an aspect row in a log line
    public const string ratioRowSpriteFormat = "layout.ratioRowSpriteFormat";
    public const string ratioRowFormat = "layout.ratioRowFormat";

    public const string lobbyPageLockedFormat = "lobby.pageLockedFormat";
    public const string lobbyHeroesLater = "lobby.heroesLater";
    public const string lobbyRelicsLater = "lobby.relicsLater";
    public const string lobbyResearchLater = "lobby.researchLater";
    public const string lobbyPandoraLater = "lobby.pandoraLater";
    public const string lobbyShopLater = "lobby.shopLater";
    public const string lobbyTabHeroes = "lobby.tabHeroes";
    public const string lobbyTabResearch = "lobby.tabResearch";
    public const string lobbyTabPandora = "lobby.tabPandora";
    public const string lobbyChapterFormat = "lobby.chapterFormat";
    public const string lobbyStages = "lobby.stages";
    public const string lobbyTravel = "lobby.travel";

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
}
