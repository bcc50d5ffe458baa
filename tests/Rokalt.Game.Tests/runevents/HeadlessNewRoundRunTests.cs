/*
 * Plays a two-player run on its countdowns alone and compares three records of it: the turn
 * events, the new-round events and the popups seen on screen. Listeners and a per-frame probe fill
 * the records while until drives the host; the checks then run once over the finished lists.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>A run played by its own countdowns, nobody touching anything, until every token has passed the start twice.</summary>
public sealed class HeadlessNewRoundRunTests : RunBattleTest
{
    [Fact]
    public void eachNewRoundShowsItsPopupOnceAndTheTurnsGoOnInOrder()
    {
        var run = buildRun(battleStage(2, (TileEvent.Battle1, 4)));
        var turns = new List<Player>();
        var heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var rounds = hear<OnPlayerReachedNewRound>();
        var opened = new List<(Player player, int round)>();
        var overlapping = false;
        // A popup stays up for many frames, so a showing is noted only when its player and round
        // differ from the last one noted. Closing popups are skipped.
        run.onGameFrame += () =>
        {
            if (MetaPopupQueueIngame.instance?.currentPopup is not PopupReachedNewRound popup || popup.isClosing) return;
            var shown = (popup.player!, popup.player!.round);
            if (opened.Count == 0 || opened[^1] != shown) opened.Add(shown);
            if (CanvasGlobal.instanceTransform!.sceneObject.getComponentsInChildren<PopupReachedNewRound>().Count(p => p.sceneObject.activeInHierarchy && !p.isClosing) > 1)
                overlapping = true;
        };

        // Waiting for both queues to empty as well keeps a round that was reached but not yet
        // shown out of the comparison.
        until(() => run.listPlayer.All(p => p.round >= 3) && MetaPopupQueueIngame.instance!.queuedCount == 0
            && run.listPlayer.All(p => p.runnerQueuePopupAction.count == 0), 600_000);

        foreach (var player in run.listPlayer)
        {
            // Rounds count from 1, so a player in round 3 has two events and popups for rounds 2
            // and 3.
            Assert.Equal(player.round - 1, rounds.records.Count(r => r.player == player));
            Assert.Equal(Enumerable.Range(2, player.round - 1), opened.Where(o => o.player == player).Select(o => o.round));
        }
        Assert.Equal(opened.Count, rounds.count);
        for (var i = 0; i < turns.Count; i++) Assert.Same(run.listPlayer[i % 2], turns[i]);
        Assert.Equal(run.listPlayer.Max(p => p.round), run.highestRound);
        Assert.False(overlapping);
        Assert.False(run.isPaused);
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }
}
