namespace Rokalt.Game.Tests.Data.Heroes;

/// <summary>A data test with a master data holder the test fills, and the hero and relic modules started as start-up does.</summary>
public abstract class HeroDataTest : DataTest
{
    protected readonly PersistenceAsset assets;

    protected HeroDataTest(bool persistent = false) : base(persistent)
    {
        assets = host.runtime.build(() => new SceneObject(nameof(PersistenceAsset)).addComponent<PersistenceAsset>());
    }

    protected static HeroAsset hero(int id, float pickRate = 1) => new() { id = id, pickRate = pickRate };

    /// <summary>init of every module, then lateInit of every module, as start-up orders them.</summary>
    protected void startModules()
    {
        IDataModule[] modules = [HeroHelper.instance, RelicHelper.instance, DungeonProgress.instance];
        foreach (var module in modules) module.init();
        foreach (var module in modules) module.lateInit();
    }
}
