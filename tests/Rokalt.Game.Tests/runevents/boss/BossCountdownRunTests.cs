/*
 * Samples the boss countdown from inside turn-change listeners, so the recorded values are those
 * that hold when a turn begins. One test plays sixteen turns and compares whole sequences. The
 * others lower the count by hand to reach a chosen value before a turn starts. The listeners are
 * kept reachable with GC.KeepAlive until the last check.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The boss countdown over a played run: shown from three rolls left, run out every seventh roll.</summary>
public sealed class BossCountdownRunTests : BoardTest
{
    [Fact]
    public void theCountdownShowsFromThreeRollsLeftAndEverySeventhRollRunsTheEventOnce()
    {
        var run = startRun(stage(2), withButton: true);
        var seen = new List<(int count, float alpha, int events, string text)>();
        var heard = new EventListener<OnChangedPlayerRollDice>(_ =>
        {
            var widget = UiCountdownBossEvent.instance;
            var plate = widget?.blackFrame?.getComponentInChildren<SpriteRenderer>(true);
            // A missing plate or widget is recorded as -1 or empty text, so it fails the
            // comparisons below instead of throwing inside the listener.
            seen.Add((run.countRollLeftUntilBossEvent, plate?.alpha ?? -1f, widget?.eventCount ?? -1, widget?.textCountdown?.text ?? ""));
        });
        var locks = 0;
        var placed = new EventListener<OnChangedPlayerRollDice>(_ => locks = Math.Max(locks, run.stageMap!.getTileCountTileEvent(TileEvent.Lock)));

        // Sixteen turns cover two full cycles of seven and two turns of a third.
        until(() => seen.Count == 16, 400_000);

        var counts = seen.Select(s => s.count).ToArray();
        Assert.Equal(new[] { 7, 6, 5, 4, 3, 2, 1, 7, 6, 5, 4, 3, 2, 1, 7, 6 }, counts);
        foreach (var (count, alpha, _, text) in seen)
        {
            var visible = count <= UiCountdownBossEvent.visibleFromRollsLeft;
            Assert.Equal(visible ? 1f : 0f, alpha, 3);
            if (visible) Assert.Equal(count.ToString(), text);
        }
        // the event ran once at each run-out, before that turn began
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2 }, seen.Select(s => s.events));
        Assert.False(UiCountdownBossEvent.instance!.isEventRunning);
        // The second run-out adds a Lock only if the board has fewer than two, so the highest
        // count seen is one or two.
        Assert.InRange(locks, 1, 2);
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
        GC.KeepAlive(heard);
        GC.KeepAlive(placed);
    }

    /// <summary>
    /// A count of 1 is the last that must not trigger the event. The -2 case shows that the reset
    /// sets the count to seven and does not add seven, which would give 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(0, 2)]
    public void aRunOutAtAnyCountBelowOneRunsOnceResetsToSevenAndTheTurnGoesOn(int countAtTurn, int turnStarts)
    {
        var run = quietRun();
        var widget = UiCountdownBossEvent.instance!;
        while (run.countRollLeftUntilBossEvent > countAtTurn) run.decreasedCountRollLeftUntilBossEvent();
        var turns = 0;
        var heard = new EventListener<OnChangedPlayerRollDice>(_ => turns++);

        // a second start of the same turn while the event runs must not place a second set of tiles
        for (var i = 0; i < turnStarts; i++) run.currentPlayerRollDice!.prepareRollDice();
        // Both starts must still announce a turn, although the event runs once. The camera queue
        // must also be empty before the board is counted.
        until(() => turns == turnStarts && CameraController.instance!.runnerQueueCamera.count == 0);
        host.advance(1);

        var ranOut = countAtTurn <= 0;
        Assert.Equal(ranOut ? 1 : 0, widget.eventCount);
        Assert.Equal(ranOut ? GcRokalt.rollsPerBossEvent : countAtTurn, run.countRollLeftUntilBossEvent);
        Assert.Equal(ranOut ? 1 : 0, run.stageMap!.getTileCountTileEvent(TileEvent.Lock));
        Assert.Equal(ranOut ? 1 : 0, run.stageMap.getTileCountTileEvent(TileEvent.Prison));
        GC.KeepAlive(heard);
    }

    [Fact]
    public void theTurnThatBuildsTheWidgetAlreadyShowsIt()
    {
        var run = startRun(stage(1));
        while (run.countRollLeftUntilBossEvent > 2) run.decreasedCountRollLeftUntilBossEvent();
        // -1 means no plate was found yet, so the wait ends at the first turn that finds one, and
        // its alpha must already be full.
        var alpha = -1f;
        var heard = new EventListener<OnChangedPlayerRollDice>(_ =>
            alpha = UiCountdownBossEvent.instance?.blackFrame?.getComponentInChildren<SpriteRenderer>(true)?.alpha ?? -1f);

        until(() => alpha >= 0);

        Assert.Equal(1f, alpha, 3);
        Assert.Equal("2", UiCountdownBossEvent.instance!.textCountdown!.text);
        GC.KeepAlive(heard);
    }
}
