using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.Shop;

/// <summary>
/// The UI root over a small catalogue, on a clock the test moves: heroes 1 (owned, picked) and 5 (the only one drawn),
/// relics 3 and 4, and the three chests and the relic chest, each of one gold line. Every currency and the hero and
/// relic stores are set up.
/// </summary>
public abstract class RewardScreenTest : PopupTest
{
    protected readonly ManualLocalClock clock = new(new DateTime(2026, 6, 10, 12, 0, 0));
    protected readonly PersistenceAsset assets;

    protected RewardScreenTest()
    {
        host.runtime.localClock = clock;
        assets = host.spawn<PersistenceAsset>();
        assets.listHero.AddRange(new[]
        {
            new HeroAsset { id = 1, pickRate = 0, displayName = "First" },
            new HeroAsset { id = 5, pickRate = 1, displayName = "Fifth", preview = GameArt.load(GameArt.heroPreview(1)) },
        });
        assets.listRelic.AddRange(new[] { new RelicAsset { id = 3 }, new RelicAsset { id = 4 } });
        foreach (var (type, gold) in new[] { (PackageType.NormalChest, 10), (PackageType.PremiumChest, 20), (PackageType.SpecialChest, 30), (PackageType.Artifact, 5) })
            assets.listProductPackage.Add(new ProductPackageAsset { packageType = type, listPackage = { new PackageItem(RewardType.Gold, gold, 0) } });
        foreach (var init in new Action[]
        {
            () => DiamondResource.instance.init(), () => CoinResource.instance.init(), () => FreeAdTicketResource.instance.init(),
            () => GoldenKeyResource.instance.init(), () => UpgradeTicketResource.instance.init(), () => RaidTicketResource.instance.init(),
        }) init();
        Stamina.init();
        HeroHelper.instance.init();
        HeroHelper.instance.lateInit();
        RelicHelper.instance.init();
        RelicHelper.instance.lateInit();
        PurchaseState.init();
    }

    protected static T? live<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    protected int relicCards() => RelicHelper.relicCards.getReservedCards(3) + RelicHelper.relicCards.getReservedCards(4)
        + RelicHelper.relicLevels.getLevel(3) + RelicHelper.relicLevels.getLevel(4);
}
