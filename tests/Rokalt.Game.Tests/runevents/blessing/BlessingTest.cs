using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.RunEvents.BlackMarket;

namespace Rokalt.Game.Tests.RunEvents.Blessing;

/// <summary>
/// A quiet run of the user and a computer opponent on the UI root, with one booster asset per booster and every
/// blessing held at most once. A test opens the blessing card for either player through the UI root.
/// </summary>
public abstract class BlessingTest : BoardTest
{
    protected readonly GcRokalt run;
    protected int continued;

    protected static readonly BoosterType[] blessings = Enum.GetValues<BoosterType>().Where(t => BoosterCatalog.isClass(t, BoosterClass.Blessing)).ToArray();

    protected BlessingTest()
    {
        UiSystem.install(host.runtime);
        var data = PersistenceAsset.instance!;
        TestBoosters.addAll(data);
        foreach (var type in blessings) TestBoosters.set(data, type, 10, 0, true, 1);
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2);
    }

    protected Player user => run.listPlayer.First(p => p.isMain);
    protected Player bot => run.listPlayer.First(p => !p.isMain);

    protected static void hold(Player player, IEnumerable<BoosterType> types)
    {
        foreach (var type in types) player.inventory.purchasedBooster(type, 1);
    }

    protected PopupSelectBlessing open(Player player)
    {
        var popup = CanvasGlobal.showPopupSelectBlessing(player, () => continued++, null) as PopupSelectBlessing;
        Assert.NotNull(popup);
        return popup;
    }

    /// <summary>Plays on until the card has turned and its countdown runs.</summary>
    protected void untilCounting(PopupSelectBlessing popup) => until(() => popup.isCountingDown);

    protected static bool gone(Popup popup) => !popup.isAlive() || !popup.sceneObject.activeInHierarchy;
}
