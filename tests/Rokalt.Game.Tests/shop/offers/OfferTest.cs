using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>
/// The small catalogue of <see cref="RewardTest"/> on a manual clock, with a UI root, the lobby's popup queue, the
/// remove-ads pack with its bonus and a three-day mythic sale. Purchases are confirmed as the store would, one order each.
/// </summary>
public abstract class OfferTest : RewardTest
{
    protected readonly CanvasGlobal ui;
    int orders = 100;

    protected OfferTest() : base(persistent: false)
    {
        UiSystem.install(host.runtime);
        ui = host.runtime.build(() => CanvasGlobal.build());
        assets.listProductPackage.RemoveAll(p => p.packageType == PackageType.AdFree);
        assets.listProductPackage.Add(package(PackageType.AdFree, "pid.adfree", line(RewardType.AdFree, 1), line(RewardType.Diamond, 3500), line(RewardType.FreeAdTicket, 10)));
        assets.listProductPackage.Add(mythicSale());
        new SceneObject("Queue").addComponent<PopupQueueMeta>();
        host.step();
    }

    protected static PPA_DailyReward mythicSale() => new()
    {
        packageType = PackageType.MythicSale,
        packagePricing = new PackagePricing(PriceCurrency.Iap, 1999) { pid = "pid.mythic" },
        listPackage = [line(RewardType.Diamond, 500)],
        listDailyPackage = new ListDailyPackageItem
        {
            listDay =
            [
                new ListPackageItemAsset { listPackage = [line(RewardType.Gold, 100)] },
                new ListPackageItemAsset { listPackage = [line(RewardType.Gold, 200)] },
                new ListPackageItemAsset { listPackage = [line(RewardType.GoldenKey, 3)] },
            ],
        },
    };

    /// <summary>The store confirms the package's product, as its unconsumed report does.</summary>
    protected GrantOutcome confirm(PackageType type)
    {
        var pid = assets.listProductPackage.Find(p => p.packageType == type)!.pid;
        return IapMeta.grantConfirmedPurchase(pid, (orders++).ToString());
    }

    protected static T? shown<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    protected void closeAll()
    {
        foreach (var popup in SceneObject.findObjectsOfType<Popup>().Where(p => p.sceneObject.activeInHierarchy).ToList()) popup.Close();
        host.advance(0.5);
    }

    /// <summary>A T on a new object, set up before it wakes; under <paramref name="parent"/> when given.</summary>
    protected T spawn<T>(string name, Action<T>? setup = null, SceneObject? parent = null) where T : Component, new() =>
        host.runtime.build(() =>
        {
            var component = new SceneObject(name, parent).addComponent<T>();
            setup?.Invoke(component);
            return component;
        });

    protected T build<T>(Func<SceneObject> template) where T : Component => host.runtime.build(() => template().getComponent<T>()!);

    protected void noErrors() => Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
}
