using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// Registers the run's templates under the paths <see cref="AssetPaths"/> builds: a board per stage asset, a user
/// and an opponent token per hero, and a preview per enemy. A path already registered is left as it is.
/// </summary>
public static class BoardTemplates
{
    public static void registerAll()
    {
        var resources = Runtime.current.resources;
        foreach (var name in resources.listAssets(AssetPaths.stageFolder))
        {
            if (!int.TryParse(name[(name.LastIndexOf('/') + 1)..], System.Globalization.NumberStyles.Integer, CachedWaits.culture, out var stageId)) continue;
            register(resources, $"{AssetPaths.stageMapFolder}/{stageId}", () => StageMapTemplate.build(stageId));
        }
        var data = PersistenceAsset.instance;
        foreach (var hero in data?.listHero ?? new List<HeroAsset>())
        {
            if (hero == null) continue;
            var id = hero.id;
            register(resources, $"{AssetPaths.mainPlayerFolder}/{id}", () => TokenTemplate.build(id, isMain: true));
            register(resources, $"{AssetPaths.botPlayerFolder}/{id}", () => TokenTemplate.build(id, isMain: false));
        }
        foreach (var enemy in data?.listEnemy ?? new List<EnemyAsset>())
        {
            if (enemy == null) continue;
            var id = enemy.id;
            register(resources, $"{AssetPaths.characterPreviewFolder}/{id}", () => BossPreviewTemplate.build(id));
        }
    }

    static void register(ResourceRegistry resources, string path, Func<SceneObject> factory)
    {
        if (!resources.has(path)) resources.registerTemplate(path, factory);
    }
}
