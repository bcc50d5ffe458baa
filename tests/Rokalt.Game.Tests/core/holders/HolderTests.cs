/*
 * Pins how SingletonBehaviour, PopupSingleton and InstanceStack choose their current instance, and
 * how Pair compares. Small nested classes stand in for real components, and make creates them on
 * the test host. The main contrast is what happens when the current one goes: the singletons then
 * read as null, while the stack falls back to the live view enabled before it. Counter writes its
 * name to a shared journal, which shows the order of refreshes.
 */
namespace Rokalt.Game.Tests.Core.Holders;

public class HolderTests : GameTest
{
    sealed class Manager : SingletonBehaviour<Manager>
    {
    }

    sealed class InfoPopup : PopupSingleton<InfoPopup>
    {
    }

    sealed class Counter : InstanceStack<Counter>
    {
        public List<string>? journal;
        public Action? onRefresh;

        public override void refresh()
        {
            // The name is noted before onRefresh runs, so a view that throws still appears in the
            // journal.
            journal?.Add(name);
            onRefresh?.Invoke();
        }
    }

    readonly List<string> journal = new();

    /// <summary>
    /// The fields are set in make's setup action because enabling already reads updateUiAtStart and
    /// may call refresh. Set afterwards, they would miss that first refresh.
    /// </summary>
    Counter counter(string name, bool updateUiAtStart = true) =>
        make<Counter>(name, c => { c.journal = journal; c.updateUiAtStart = updateUiAtStart; });

    [Fact]
    public void aPersistentSingletonKeepsTheFirstAndTheSecondRemovesItsOwnObject()
    {
        var first = make<Manager>("first", m => m.isPersistence = true);
        var second = make<Manager>("second", m => m.isPersistence = true);
        Assert.Same(first, Manager.instance);
        // The second is gone without a frame being stepped, so the loser has to leave while it
        // wakes.
        Assert.False(second.isAlive());
        Assert.True(first.sceneObject.survivesSceneLoads);
    }

    [Fact]
    public void aPlainSingletonIsTheOneWokenLastAndADestroyedOneReadsAsNoneAtOnce()
    {
        Assert.Null(Manager.instance);
        make<Manager>("first");
        var second = make<Manager>("second");
        Assert.Same(second, Manager.instance);
        second.sceneObject.destroy();
        // The first manager is still alive, yet instance does not fall back to it.
        Assert.Null(Manager.instance);

        // a destroyed persistent registration does not block the next one
        var third = make<Manager>("third", m => m.isPersistence = true);
        Assert.Same(third, Manager.instance);
    }

    [Fact]
    public void aPopupSingletonIsTheLastCreatedLivePopup()
    {
        make<InfoPopup>("a");
        var b = make<InfoPopup>("b");
        Assert.Same(b, InfoPopup.instance);
        b.sceneObject.destroy();
        Assert.Null(InfoPopup.instance);
    }

    [Fact]
    public void theInstanceIsTheOneEnabledLastAmongTheLiveOnes()
    {
        Assert.Null(Counter.instance);
        var a = counter("a");
        var b = counter("b");
        Assert.Same(b, Counter.instance);
        // Deactivating is enough to leave the stack, and activating again puts b back on top.
        b.sceneObject.setActive(false);
        Assert.Same(a, Counter.instance);
        b.sceneObject.setActive(true);
        Assert.Same(b, Counter.instance);
        b.sceneObject.destroy();
        Assert.Same(a, Counter.instance);
    }

    [Fact]
    public void enablingRefreshesOnRequestAndAReEnabledViewMovesToTheEnd()
    {
        var a = counter("a");
        counter("b");
        counter("quiet", updateUiAtStart: false);
        Assert.Equal(["a", "b"], journal);

        a.enabled = false;
        a.enabled = true;
        journal.Clear();
        // quiet is refreshed here as well, since updateUiAtStart only governs the refresh on
        // enabling.
        Counter.refreshAll();
        Assert.Equal(["b", "quiet", "a"], journal);
    }

    [Fact]
    public void refreshAllWalksASnapshotSkipsWhatLeftAndSurvivesAFailingView()
    {
        // With no views at all, the call must simply do nothing.
        Counter.refreshAll();
        var a = counter("a");
        var b = counter("b");
        var c = counter("c");
        journal.Clear();
        // Runs in the middle of the walk. b and c are in the snapshot but must be skipped, and d
        // is not in it, so d is refreshed only by being enabled. Walking the live list could
        // refresh d twice.
        a.onRefresh = () =>
        {
            b.sceneObject.setActive(false);
            c.sceneObject.destroy();
            counter("d");
        };
        Counter.refreshAll();
        // d refreshed itself when it was enabled, inside a's refresh
        Assert.Equal(["a", "d"], journal);

        journal.Clear();
        // Only a and d are still enabled. The exception from a must be logged and must not keep
        // the walk from reaching d.
        a.onRefresh = () => throw new InvalidOperationException("broken view");
        Counter.refreshAll();
        Assert.Equal(["a", "d"], journal);
        Assert.True(host.log.contains("broken view", LogLevel.Exception));
    }

    [Theory]
    [InlineData(1, 2, 1, 2, true)]
    [InlineData(1, 2, 1, 3, false)]
    [InlineData(1, 2, 0, 2, false)]
    public void pairsCompareBothValues(int a1, int a2, int b1, int b2, bool equal)
    {
        Assert.Equal(equal, new Pair<int>(a1, a2).isEqual(new Pair<int>(b1, b2)));
    }

    [Fact]
    public void colourPairsCompareChannelByChannel()
    {
        var p = new Pair<Color>(new Color(1, 0, 0), Color.white);
        // The three-value constructor has to give alpha 1 for these pairs to match.
        Assert.True(p.isEqual(new Pair<Color>(new Color(1, 0, 0, 1), new Color(1, 1, 1))));
        Assert.False(p.isEqual(new Pair<Color>(new Color(1, 0, 0, 0.5f), Color.white)));
        Assert.False(p.isEqual(null));
    }
}
