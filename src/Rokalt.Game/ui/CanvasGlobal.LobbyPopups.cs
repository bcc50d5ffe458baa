using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The lobby and progression popups; each logs the request, with a toast that it comes later, until its popup is built.</summary>
public partial class CanvasGlobal
{
    public const string popupGetDungeonTicketId = "PopupGetDungeonTicket";
    public const string tutorialSummonHeroId = "TutorialSummonHero";

    public static Popup? showPopupHeroInfo(HeroAsset? heroAsset) => notBuilt(TextKeys.screenHeroInfo, "hero info");

    public static Popup? showPopupSelectHeroSkin(HeroAsset? heroAsset) => notBuilt(TextKeys.screenSelectHeroSkin, "select hero skin");

    public static void showPopupReplacingFormationHero(HeroAsset? heroAsset) => notBuilt(TextKeys.screenReplacingFormationHero, "replace formation hero");

    public static Popup? showPopupInfoArtifact(RelicAsset? relicAsset) => notBuilt(TextKeys.screenInfoArtifact, "relic info");

    public static void showPopupRaidDungeon(DungeonType dungeonType) => notBuilt(TextKeys.screenRaidDungeon, $"raid dungeon ({dungeonType})");

    public static Popup? showPopupUpgradeSkill(WeightedRandomizer<HeroTalentAsset>? listRatedAsset, bool enforceToBuy, bool canHaveStuffs) =>
        notBuilt(TextKeys.screenUpgradeSkill, "upgrade skill");

    public static Popup? showPopupNickName() => notBuilt(TextKeys.screenNickName, "nickname");

    public static Popup? showPopupListEquipment() => notBuilt(TextKeys.screenListEquipment, "equipment list");

    public static Popup? showPopupQuest() => notBuilt(TextKeys.screenQuest, "quests");

    public static Popup? showPopupRating() => notBuilt(TextKeys.screenRating, "rating");

    public static void showPopupSetting() => notBuilt(TextKeys.screenSetting, "settings");

    public static void showPopupSelectStage() => notBuilt(TextKeys.screenSelectStage, "select play mode");

    public static void showPopupSelectStageV2() => notBuilt(TextKeys.screenSelectStageV2, "select stage");

    public static void showPopupStory() => notBuilt(TextKeys.screenStory, "story");

    public static void showPopupGetDungeonTicket() => showPlainById(popupGetDungeonTicketId, "get dungeon ticket");

    public static void showTutorialSummonHero() => showPlainByIdQuietly(tutorialSummonHeroId, "hero summon tutorial");

    /// <summary>A plain popup under a fixed id, shown once its template is there; until then logged, with the toast that it comes later.</summary>
    static Popup? showPlainById(string id, string what) => hasTemplate(id) ? open<Popup>(id, null) : notBuilt(TextKeys.screen(id), what);

    /// <summary>The same for a popup the game opens by itself (a tutorial, a blocker): until it is built, only logged.</summary>
    static Popup? showPlainByIdQuietly(string id, string what) => hasTemplate(id) ? open<Popup>(id, null) : skipped(what);

    static bool hasTemplate(string id)
    {
        var path = AssetPaths.getPathPopup<Popup>(id);
        return path != null && Runtime.current.resources.has(path);
    }
}
