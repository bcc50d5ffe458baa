using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// Reads the game's content from the data assets into <see cref="PersistenceAsset"/> and checks what the rules
/// rely on, file by file and then as a whole set (the ids the code names, counts a board can hold). Each master
/// list is the folder of its kind, in the order of the file names (numbers by value). A file that does not parse is
/// left out (the resource registry logs it with its position); a problem in a file that did parse is logged with its
/// path and field, and the entry or line at fault is dropped where that is safe, so the game keeps running with what
/// loaded. A stage the set leaves unplayable is refused when a run would start
/// (<see cref="GameContext.isStagePlayable"/>).
/// </summary>
public static class DataAssetLoader
{
    /// <summary>Loads and checks everything; fills the live <see cref="PersistenceAsset"/> or makes a persistent one.</summary>
    public static PersistenceAsset load()
    {
        var checker = new DataAssetValidator(Runtime.current.resources.assetRoot);
        var heroes = checker.uniqueIds(loadFolder<HeroAsset>(AssetPaths.heroDataFolder), "hero");
        var enemies = checker.uniqueIds(loadFolder<EnemyAsset>(AssetPaths.enemyDataFolder), "enemy");
        var relics = checker.uniqueIds(loadFolder<RelicAsset>(AssetPaths.relicDataFolder), "relic");
        checker.know(heroes, enemies, relics);

        var target = PersistenceAsset.instance;
        if (!target.isAlive()) target = create();
        target.listHero = heroes;
        target.listEnemy = enemies;
        target.listRelic = relics;
        target.listTileAsset = checker.uniqueBy(loadFolder<TileAsset>(AssetPaths.tileDataFolder), t => t.tileEvent, "tileEvent");
        target.listGemAsset = assets(loadFolder<GemAsset>(AssetPaths.gemDataFolder));
        target.listGemAttribute = assets(loadFolder<GemAttributeAsset>(AssetPaths.gemAttributeDataFolder));
        target.listBoosterAsset = checker.uniqueBy(loadFolder<BoosterAsset>(AssetPaths.boosterDataFolder), b => b.boosterType, "boosterType");
        target.listLuckyItemIngameAsset = checker.uniqueBy(loadFolder<LuckyItemIngameAsset>(AssetPaths.luckyItemDataFolder), l => l.type, "type");
        target.listProductPackage = checker.packages(checker.periodPackages(loadFolder<PPA_DailyReward>(AssetPaths.packageDataFolder)));
        target.listDailyReward = checker.dailyRewards(AssetPaths.dailyRewardDataFolder, loadFolder<PairPackageItemAsset>(AssetPaths.dailyRewardDataFolder));
        target.listQuestAsset = checker.quests(loadFolder<QuestAsset>(AssetPaths.questDataFolder));
        target.listAchievementAsset = checker.achievements(loadFolder<AchievementAsset>(AssetPaths.achievementDataFolder));
        target.listLuckySpinAsset = checker.luckySpin(loadFolder<LuckySpinAsset>(AssetPaths.luckySpinDataFolder));
        target.listTalent = assets(loadFolder<TalentAsset>(AssetPaths.talentDataFolder));
        target.listResearchRing = assets(loadFolder<ResearchAsset>(AssetPaths.researchDataFolder));
        target.listLobbyStair = assets(loadFolder<LobbyStairAsset>(AssetPaths.lobbyStairDataFolder));
        fillMaps(target, checker);
        checker.stages(loadFolder<StageAsset>(AssetPaths.stageFolder));
        checker.levels(loadFolder<LevelAsset>(AssetPaths.levelFolder));
        checker.namedByTheCode();

        Log.info($"data assets: {heroes.Count} heroes, {enemies.Count} enemies, {relics.Count} relics, "
            + $"{target.listProductPackage.Count} packages, {target.listQuestAsset.Count} quests; {checker.problemCount} {(checker.problemCount == 1 ? "problem" : "problems")}");
        return target;
    }

    static PersistenceAsset create() => Runtime.current.build(() =>
    {
        var holder = new SceneObject(nameof(PersistenceAsset));
        var component = holder.addComponent<PersistenceAsset>();
        // set before it wakes, so it registers as the one that survives scene loads
        component.isPersistence = true;
        return component;
    });

    static void fillMaps(PersistenceAsset target, DataAssetValidator checker)
    {
        var maps = Engine.Resources.load<PersistenceMaps>(AssetPaths.persistenceMapsPath);
        if (maps == null) return;
        target.defaultAvatar = maps.defaultAvatar;
        target.mapFrameTextGrade = new Dictionary<Grade, Sprite?>(maps.mapFrameTextGrade);
        target.mapIconBoosterClass = new Dictionary<BoosterClass, Sprite?>(maps.mapIconBoosterClass);
        target.mapHeroUpgradeAsset = checker.heroUpgrades(AssetPaths.persistenceMapsPath, maps.mapHeroUpgradeAsset);
    }

    static List<T> assets<T>(List<LoadedAsset<T>> loaded) => loaded.ConvertAll(l => l.asset);

    static List<LoadedAsset<T>> loadFolder<T>(string folder) where T : class
    {
        var names = Runtime.current.resources.listAssets(folder);
        names.Sort(compareNames);
        var loaded = new List<LoadedAsset<T>>(names.Count);
        foreach (var path in names)
        {
            var asset = Engine.Resources.load<T>(path);
            if (asset != null) loaded.Add(new LoadedAsset<T>(path, asset));
        }
        return loaded;
    }

    /// <summary>File order: names that are numbers by value (so 10 follows 9), before other names in ordinal order.</summary>
    internal static int compareNames(string a, string b)
    {
        var an = int.TryParse(Path.GetFileName(a), System.Globalization.NumberStyles.None, CachedWaits.culture, out var ai);
        var bn = int.TryParse(Path.GetFileName(b), System.Globalization.NumberStyles.None, CachedWaits.culture, out var bi);
        if (an && bn) return ai != bi ? ai.CompareTo(bi) : string.CompareOrdinal(a, b);
        if (an != bn) return an ? -1 : 1;
        return string.CompareOrdinal(a, b);
    }
}
