using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The lobby and progression popups; each logs the request until its popup is built.</summary>
public partial class CanvasGlobal
{
    public const string popupGetDungeonTicketId = "PopupGetDungeonTicket";
    public const string tutorialSummonHeroId = "TutorialSummonHero";

    public static Popup? showPopupHeroInfo(HeroAsset? heroAsset) => notBuilt("hero info");

    public static Popup? showPopupSelectHeroSkin(HeroAsset? heroAsset) => notBuilt("select hero skin");

    public static void showPopupReplacingFormationHero(HeroAsset? heroAsset) => notBuilt("replace formation hero");

    public static Popup? showPopupInfoArtifact(RelicAsset? relicAsset) => notBuilt("relic info");

    public static void showPopupRaidDungeon(DungeonType dungeonType) => notBuilt($"raid dungeon ({dungeonType})");

    public static Popup? showPopupUpgradeSkill(WeightedRandomizer<HeroTalentAsset>? listRatedAsset, bool enforceToBuy, bool canHaveStuffs) =>
        notBuilt("upgrade skill");

    public static Popup? showPopupNickName() => notBuilt("nickname");

    public static Popup? showPopupListEquipment() => notBuilt("equipment list");

    public static Popup? showPopupQuest() => notBuilt("quests");

    public static Popup? showPopupRating() => notBuilt("rating");

    public static void showPopupSetting() => notBuilt("settings");

    public static void showPopupSelectStage() => notBuilt("select play mode");

    public static void showPopupSelectStageV2() => notBuilt("select stage");

    public static void showPopupStory() => notBuilt("story");

    public static void showPopupGetDungeonTicket() => showPlainById(popupGetDungeonTicketId, "get dungeon ticket");

    public static void showTutorialSummonHero() => showPlainById(tutorialSummonHeroId, "hero summon tutorial");

    /// <summary>A plain popup under a fixed id, shown once its template is there; until then only logged.</summary>
    static Popup? showPlainById(string id, string what)
    {
        var path = AssetPaths.getPathPopup<Popup>(id);
        if (path == null || !Runtime.current.resources.has(path)) return notBuilt(what);
        return open<Popup>(id, null);
    }
}
