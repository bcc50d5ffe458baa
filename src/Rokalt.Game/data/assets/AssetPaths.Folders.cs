/*
 * Supplies the folder and file names from which the getters in the other half of AssetPaths make
 * resource paths. Its build method puts a slash between folder and parts, so a folder here carries
 * none at its end: stage 3 gives stagemaps/3. The texts must match the resources as they are
 * stored, because a path that matches nothing simply loads nothing. Being constants, they are
 * copied into any assembly that uses them, which has to be rebuilt after a change.
 */
namespace Rokalt.Game.Data;

public static partial class AssetPaths
{
    // One folder per kind; enemy and boss previews share theirs. Data assets sit under "data/" so no data path can
    // meet a template path of the same text.
    public const string popupFolder = "popups";
    public const string effectFolder = "effects";
    public const string stageMapFolder = "stagemaps";
    public const string botPlayerFolder = "botplayers";
    public const string mainPlayerFolder = "mainplayers";
    public const string enemyFolder = "enemies";
    public const string animPreviewFolder = "animpreviews";
    public const string heroModelFolder = "heromodels";
    public const string heroPreviewFolder = "heropreviews";
    public const string heroSkillDirectorFolder = "heroskilldirectors";
    public const string itemResourceFolder = "itemresources";
    public const string itemLuckySpinFolder = "itemluckyspin";
    public const string rewardIconFolder = "rewardicons";
    public const string cellFolder = "cells";
    /// <summary>
    /// Enemy and boss getters both look here by id alone, so the two kinds share one range of ids.
    /// </summary>
    public const string characterPreviewFolder = "characterpreviews";
    public const string bossPreviewCanvasFolder = "bosspreviewcanvas";
    /// <summary>
    /// Takes two parts, hero then skin: hero 3 with skin 1 is heropreviewcanvas/3/1.
    /// </summary>
    public const string heroPreviewCanvasFolder = "heropreviewcanvas";
    public const string characterSpriteFolder = "charactersprites";
    public const string bgmFolder = "bgm";
    public const string attackingBattleFolder = "attackingbattle";
    public const string treasureFolder = "treasures";
    public const string heroShapeFolder = "heroshapes";
    public const string diceFolder = "dice";
    public const string abilityItemFolder = "abilityitems";
    public const string tileFolder = "tiles";
    /// <summary>
    /// Serves as folder and file name at once, giving Lock/Lock, so a change moves both parts.
    /// </summary>
    public const string lockFolder = "Lock";
    public const string markerEffectFolder = "markereffects";
    public const string backgroundGirlFolder = "backgroundgirls";
    public const string mapPreviewFolder = "mappreviews";

    /// <summary>
    /// Levels and stages are keyed by the same stage id: stage 4 reads data/levels/4 and
    /// data/stages/4.
    /// </summary>
    public const string levelFolder = "data/levels";
    public const string stageFolder = "data/stages";
    public const string heroDataFolder = "data/heroes";
    public const string enemyDataFolder = "data/enemies";
    public const string tileDataFolder = "data/tiles";
    public const string gemDataFolder = "data/gems";
    public const string gemAttributeDataFolder = "data/gemattributes";
    public const string boosterDataFolder = "data/boosters";
    public const string luckyItemDataFolder = "data/luckyitems";
    public const string relicDataFolder = "data/relics";
    public const string packageDataFolder = "data/packages";
    public const string questDataFolder = "data/quests";
    public const string achievementDataFolder = "data/achievements";
    public const string luckySpinDataFolder = "data/luckyspin";
    public const string talentDataFolder = "data/talents";
    public const string researchDataFolder = "data/research";
    public const string lobbyStairDataFolder = "data/lobbystairs";
    /// <summary>
    /// Files here are named by DungeonType member, not by number.
    /// </summary>
    public const string dungeonRaidFolder = "data/dungeonraids";
    public const string dailyRewardDataFolder = "data/dailyrewards";
    /// <summary>The file of the default avatar and the keyed maps of the master data.</summary>
    public const string persistenceMapsPath = "data/PersistenceAsset";

    /// <summary>
    /// The id replaces {0}, so player 7 loads animpreviews/Preview_7.
    /// </summary>
    const string animPreviewPattern = "Preview_{0}";
    /// <summary>
    /// Replaces the member name for RewardType.Gold only, giving rewardicons/Coin.
    /// </summary>
    const string goldIconName = "Coin";
    const string cellFileName = "CellMine";
    const string abilityItemFileName = "UiListItemAbility";
}
