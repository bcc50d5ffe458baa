/*
 * Checks when AutoInactiveTimer hides its object and when DelayedInvoker calls back, both measured
 * in scaled time from the latest enable. The tests move the host clock to moments just before and
 * after a due time and compare what happened.
 */
namespace Rokalt.Game.Tests.Ui.Timers;

public sealed class DelayedComponentTests : GameTest
{
    // the host's clock in whole steps, so "at t" reads as frames of scaled time
    void until(double t) => host.advance(t - host.time.time);

    [Fact]
    public void anAutoHiddenObjectCountsFromEachShowing()
    {
        var timer = make<AutoInactiveTimer>("Label", t => t.time = 2);
        var label = timer.sceneObject;
        var seen = new List<(double at, bool active)>();
        void look(double t) { until(t); seen.Add((t, label.activeSelf)); }

        // The first wait of 2 s is still running at 1.9 and over at 2.1.
        look(1.9); look(2.1);
        label.setActive(true); // shown at ~2.1: a new wait of 2 s
        look(4.0); look(4.2);
        label.setActive(true);
        look(5.0);
        label.setActive(false); // hidden by hand drops the wait
        look(5.5);
        // Shown at 5.5, the label is due to hide at 7.5. A wait left over from the showing at 4.2
        // would have hidden it near 6.2, before the look at 7.4.
        label.setActive(true);
        look(7.4); look(7.6);

        Assert.Equal(new[] { true, false, true, false, true, false, true, false }, seen.Select(s => s.active));
    }

    [Fact]
    public void aDelayedCallRunsOnceAfterTheLastEnable()
    {
        var calls = new List<double>();
        var invoker = make<DelayedInvoker>("Invoker", d => d.delay = 1);
        invoker.callback.addListener(() => calls.Add(host.time.time));

        until(0.5);
        invoker.enabled = false;
        invoker.enabled = true;
        until(0.7);
        invoker.enabled = false;
        invoker.enabled = true;
        until(3);

        Assert.Single(calls);
        // The last enable at 0.7 plus the delay of 1 s gives 1.7. Waits kept from the earlier
        // enables would have fired at about 1 and 1.5.
        Assert.InRange(calls[0], 1.69, 1.72);
    }

    [Fact]
    public void aDelayStretchesWithTheTimeScale()
    {
        var fired = false;
        var invoker = make<DelayedInvoker>("Invoker", d => d.delay = 1);
        invoker.callback.addListener(() => fired = true);
        host.time.timeScale = 0.5f;
        // At half speed 1.5 s is 0.75 s of scaled time, short of the delay; 0.6 s more makes 1.05
        // s and passes it.
        host.advance(1.5);
        Assert.False(fired);
        host.advance(0.6);
        Assert.True(fired);
    }
}
