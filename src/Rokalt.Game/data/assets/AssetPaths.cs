using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// Builds the path of every loadable resource and loads it synchronously. A path is its kind's folder joined with
/// one or two parts by '/': ids in decimal, enumeration values by member name. A missing resource answers none and
/// the caller decides; a part that could leave its folder is refused (none, with a log line). Nothing is cached
/// here. Objects made from templates come back as the <see cref="Template"/>, whose root carries the named component.
/// </summary>
public static partial class AssetPaths
{
    /// <summary>The popup's path: its folder and <paramref name="customId"/>, or T's type name when that is null.</summary>
    public static string? getPathPopup<T>(string? customId = null) => build(popupFolder, customId ?? typeof(T).Name);

    /// <summary>The effect template, only when its root carries a T.</summary>
    public static Template? getPrefabEffectBehaviour<T>(string id) where T : class
    {
        var found = template(effectFolder, id);
        return found?.getComponentOnPrototype<T>() != null ? found : null;
    }

    /// <summary>The board of a stage (a StageMap on its root).</summary>
    public static Template? getPrefabStageMap(int stageId) => template(stageMapFolder, stageId);

    /// <summary>A computer opponent's token (a Player on its root).</summary>
    public static Template? getPlayerBotPrefab(int id) => template(botPlayerFolder, id);

    /// <summary>The main player's token (a Player on its root), from its own folder.</summary>
    public static Template? getMainPlayerPrefab(int id) => template(mainPlayerFolder, id);

    public static Template? getPrefabEnemy(int id) => template(enemyFolder, id);

    /// <summary>A character's animation preview, named by a fixed pattern around the id.</summary>
    public static Template? getPlayerAnimPreview(int playerId) =>
        template(animPreviewFolder, string.Format(CachedWaits.culture, animPreviewPattern, playerId));

    public static Template? getPrefabHeroModel(int heroId) => template(heroModelFolder, heroId);

    public static Template? getPrefabHeroPreview(int id) => template(heroPreviewFolder, id);

    public static Template? getHeroSkillDirector(int heroId) => template(heroSkillDirectorFolder, heroId);

    public static Template? getPrefabItemResource(RewardType itemType) => template(itemResourceFolder, itemType);

    public static Template? getPrefabItemLuckySpin(RewardType itemType) => template(itemLuckySpinFolder, itemType);

    /// <summary>The icon of a reward kind, by member name; Gold has a file name of its own.</summary>
    public static Sprite? getSpriteRewardIcon(RewardType rewardType) =>
        load<Sprite>(rewardIconFolder, rewardType == RewardType.Gold ? goldIconName : rewardType);

    public static Template? getPrefabCell() => template(cellFolder, cellFileName);

    public static Template? getPrefabEnemyPreview(int id) => template(characterPreviewFolder, id);

    /// <summary>A boss preview: the same folder as the enemy previews.</summary>
    public static Template? getPrefabBossPreview(int id) => template(characterPreviewFolder, id);

    public static Template? getPrefabBossPreviewCanvas(int heroId) => template(bossPreviewCanvasFolder, heroId);

    public static Template? getPrefabHeroPreviewCanvas(int heroId, int skinId) => template(heroPreviewCanvasFolder, heroId, skinId);

    public static Sprite? getSpriteCharacterPreview(int id) => load<Sprite>(characterSpriteFolder, id);

    /// <summary>A music clip by id; TClip is the engine's clip type.</summary>
    public static TClip? getBgmAudioClip<TClip>(int id) where TClip : class => load<TClip>(bgmFolder, id);

    public static Template? getPlayerAttackingBattle(int id) => template(attackingBattleFolder, id);

    public static Template? getPrefabTreasure(Grade grade, TreasureShape treasureType) => template(treasureFolder, grade, treasureType);

    public static Template? getPrefabHeroShape(HeroShape heroShape) => template(heroShapeFolder, heroShape);

    /// <summary>A dungeon's raid rewards, by the dungeon's member name.</summary>
    public static DungeonRaidAsset? getDungeonRaidAsset(DungeonType type) => load<DungeonRaidAsset>(dungeonRaidFolder, type);

    public static Sprite? getDice(int diceId) => load<Sprite>(diceFolder, diceId);

    public static Template? getPrefabUiListItemAbility() => template(abilityItemFolder, abilityItemFileName);

    public static Template? getPrefabTile(int tileType) => template(tileFolder, tileType);

    /// <summary>The lock: its folder and its file name are one text.</summary>
    public static Template? getPrefabLock() => template(lockFolder, lockFolder);

    /// <summary>A pooled marker effect (an ObjectPooler on its root).</summary>
    public static Template? getPrefabMarkerEffect(string id) => template(markerEffectFolder, id);

    public static LevelAsset? getLevelAsset(int stageId) => load<LevelAsset>(levelFolder, stageId);

    public static StageAsset? getStageAsset(int stageId) => load<StageAsset>(stageFolder, stageId);

    public static Texture? getBackgroundImageGirl(string imageId) => load<Texture>(backgroundGirlFolder, imageId);

    public static Template? getPrefabMapPreview(int mapId) => template(mapPreviewFolder, mapId);

    /// <summary>The folder joined with the parts; none when a part is empty or could leave the folder.</summary>
    internal static string? build(string folder, params object?[] parts)
    {
        var tail = ResourcePath.join(Array.ConvertAll(parts, p => p ?? ""));
        return tail == null ? null : folder + "/" + tail;
    }

    static Template? template(string folder, params object[] parts)
    {
        var path = build(folder, parts);
        if (path == null)
        {
            Log.error($"refused resource path in {folder}: {string.Join(", ", parts)}");
            return null;
        }
        return Engine.Resources.loadTemplate(path);
    }

    static T? load<T>(string folder, params object[] parts) where T : class => Engine.Resources.load<T>(build(folder, parts));
}
