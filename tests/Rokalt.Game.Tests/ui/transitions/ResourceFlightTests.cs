/*
 * Checks when diamond counters show a changed amount: after an icon flight, without a pool to fly
 * from, and after a silent count-up. The constructor starts InitScript, initialises the diamond
 * resource and builds two counters on one canvas. Each test changes the amount through
 * DiamondResource.update, starts a tween on one counter, and expects both texts to agree and the
 * callback to have run once when it ends.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui.Transitions;

/// <summary>The collect flights and count-ups of resource counters, with two live diamond counters on a screen canvas.</summary>
public sealed class ResourceFlightTests : SceneTest
{
    readonly SceneObject canvas;
    readonly UiResourceDiamond first, second;

    public ResourceFlightTests()
    {
        host.spawn<InitScript>();
        canvas = Canvas.createScreen("Canvas").sceneObject;
        DiamondResource.instance.init();
        first = counter(100);
        // This counter must be built last: UiResourceDiamond.instance is the one enabled last, and
        // the flight test expects its icons to land here.
        second = counter(400);
    }

    UiResourceDiamond counter(float y) => host.runtime.build(() =>
    {
        var c = UiResourceView.build<UiResourceDiamond>(canvas, new Rect(100, y, 280, 92), GameArt.load(GameArt.icon(RewardType.Diamond)), withPlus: false, out var icon);
        c.iconPoint = icon;
        return c;
    });

    /// <summary>
    /// Only the flight test builds a pool and assigns it; the other tests rely on the counter
    /// having none.
    /// </summary>
    ObjectPooler pool() => host.runtime.build(() =>
    {
        var p = SceneObject.createUi("Pool", canvas).addComponent<ObjectPooler>();
        p.initSize = 1;
        p.template = InRunHudTemplate.flyingCoin;
        return p;
    });

    [Fact]
    public void aFlightWithNoRecordFliesTheSharedDefaultToTheCounterEnabledLastAndBothCountersCatchUpWhenItLands()
    {
        var icons = pool();
        second.itemPooler = icons;
        var spawns = 0;
        // The flight below is given a null record and so uses this shared one, which makes its
        // spawn hook the place to count the icons.
        TransitionPresets.defaultOption.onIconSpawned = _ => spawns++;
        var done = 0;

        DiamondResource.update(30, false, false);
        UiResourceDiamond.instance!.tweenValueVisually(new Vector3(540, 960, 0), null, () => done++);
        host.advance(1.0);
        Assert.Equal(("0", "0", 0), (first.textValue!.text, second.textValue!.text, done));

        host.advance(0.3);
        Assert.Equal(TransitionPresets.defaultOption.spawnCount, spawns);
        Assert.Equal(("30", "30", 1), (first.textValue.text, second.textValue.text, done));
        // A landed icon may be back in the pool's list or still be a child of the pool object, so
        // both are searched.
        Assert.Equal(second.iconPoint!.position, icons.pooledObjects.Concat(icons.sceneObject.getChildren()).First().transform.position);
    }

    [Fact]
    public void aCounterWithoutAPoolFliesNothingButShowsTheAmountAndCallsBackOnce()
    {
        var done = 0;
        DiamondResource.update(30, false, false);

        second.tweenValueVisually(Vector3.Zero, null, () => done++);
        host.advance(3);

        Assert.Equal(("30", "30", 1), (first.textValue!.text, second.textValue!.text, done));
    }

    [Theory]
    [InlineData(0, "50")]
    [InlineData(20, "30")]
    public void aSilentCountUpStartsTheAmountAddedBelowAndRefreshesEveryCounterWhenItEnds(int added, string shownAtStart)
    {
        DiamondResource.update(50, false, false);
        var done = 0;

        second.tweenValueSilently(added, 0.5f, () => done++);
        // With 20 of the 50 just added the count starts at 30; with 0 added it starts at 50 and
        // has nothing to climb.
        Assert.Equal(shownAtStart, second.textValue!.text);
        // The extra 2/120 s gives the end of the 0.5 s count time to be processed.
        host.advance(0.5 + 2 / 120.0);

        Assert.Equal(("50", "50", 1), (first.textValue!.text, second.textValue.text, done));
    }
}
