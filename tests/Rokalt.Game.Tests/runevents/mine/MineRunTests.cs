/*
 * Plays mine visits through the real run scene and checks digging, payout and turn order together.
 * The constructor builds the scene and starts a listener that appends the player of each roll-dice
 * change to turns; nextVisit then steps the run until a mine is being dug by the wanted side. The
 * single-visit tests note turns.Count while the mine is still up, let the digging end, compare the
 * reward gems with the opened treasures and pass the noted count to assertTurnPassedOnceTo. The
 * gems must be compared before that call, since in the opponent's visit the reward list is empty
 * once the turn has passed.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Mine;

/// <summary>
/// The mine in a run of the game's own scene, on a board of mine tiles: the main player's visits are played by
/// taps on the screen, an opponent's by itself; each pays a reward gem per find and passes the turn once.
/// </summary>
public sealed class MineRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<Player> turns = new();
    /// <summary>
    /// The field, with the KeepAlive in Dispose, keeps the listener reachable until the test ends,
    /// so it cannot be collected while turns still depends on it.
    /// </summary>
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;

    public MineRunTests()
    {
        UiSystem.install(host.runtime);
        // HeroRemain is the tile event that opens the mine here.
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.HeroRemain, 36))))!;
        // Created after the build, so turns holds only the changes raised from here on. The first
        // of them must be the first player's, or the i % 2 checks below fail.
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
    }

    /// <summary>
    /// Visits of the other side are ignored and play out while this waits. Callers keep the
    /// returned popup, because PopupMine.instance may be another visit's by the time they assert.
    /// </summary>
    PopupMine nextVisit(bool main)
    {
        until(() => PopupMine.instance is { isDigging: true } p && p.player!.isMain == main, 400_000);
        return PopupMine.instance!;
    }

    /// <summary>
    /// Clicks on the screen position of the target, then steps the host so that the tap has taken
    /// effect before the caller reads isDigging or a cell again.
    /// </summary>
    void tap(Component target)
    {
        host.click(ScriptedPlayer.centreOf(target));
        host.step(10);
    }

    /// <summary>
    /// Sorted by grade, so the comparison with expectedGems does not depend on the order in which
    /// gems were spawned. The owner filter leaves out gems that belong to the other player.
    /// </summary>
    static List<Grade> rewardGrades(Player owner) =>
        GemSpawner.instance!.listGemItemReward.Where(g => g.isAlive() && g.player == owner).Select(g => g.gemAsset!.grade).Order().ToList();

    /// <summary>
    /// The cut to the slot count comes before the sort, so the first treasures in the opened list
    /// count and not the lowest grades. Finds beyond the slots are expected to give no gem.
    /// </summary>
    static List<Grade> expectedGems(PopupMine popup) =>
        popup.listOpenedTreasure.Select(t => t.grade).Take(GemRewardRowTemplate.slotCount).Order().ToList();

    /// <summary>The turn went on to the other player once: every turn of the run so far alternated.</summary>
    void assertTurnPassedOnceTo(Player next, int turnsBefore)
    {
        // Waits for the first change after the noted count, then runs one second more, so that a
        // second, unwanted change would show in the count.
        until(() => turns.Count > turnsBefore, 20_000);
        host.advance(1);
        Assert.Equal(turnsBefore + 1, turns.Count);
        Assert.Same(next, turns[^1]);
        // Even entries must be the first player and odd ones the second. A turn skipped or doubled
        // anywhere earlier shifts the parity and fails here too.
        for (var i = 0; i < turns.Count; i++) Assert.Same(run.listPlayer[i % 2], turns[i]);
    }

    [Fact]
    public void theMainPlayerDigsByTapsIsPaidAGemPerFindAndLeavesByTheExitButton()
    {
        var popup = nextVisit(main: true);
        host.step(40);
        // The treasure with the fewest covered cells needs the fewest taps, which leaves the best
        // chance to uncover it whole before the pickaxes run out.
        var target = popup.listRemainingTreasure.OrderBy(t => t.listCellShape.Count(s => s.cellMine!.isCovered)).First();
        Assert.Equal(RollDiceButtonState.Digging, ButtonRollDice.instance!.state);
        // Covered cells of the target go first; when it has none left, any covered cell of the
        // board is tapped, until the visit stops digging.
        while (popup.isDigging)
            tap((MineTest.cellsOf(target).FirstOrDefault(c => c.isCovered) ?? popup.listCellMine.First(c => c.isCovered)).image!);

        Assert.Contains(target, popup.listOpenedTreasure);
        Assert.Equal(expectedGems(popup), rewardGrades(PlayerMain.instance!));
        // the mine stays up through its exit countdown, the roll button its exit
        Assert.True(popup.sceneObject.activeInHierarchy && !popup.isClosing);
        Assert.Same(popup, MetaPopupQueueIngame.instance!.currentPopup);
        Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance.state);
        var turnsBefore = turns.Count;
        // Two seconds into the exit countdown the turn must still be the main player's: it waits
        // for the exit, not for the end of the digging.
        host.advance(2);
        Assert.Equal(turnsBefore, turns.Count);

        tap(ButtonRollDice.instance);

        assertTurnPassedOnceTo(run.listPlayer[1], turnsBefore);
        Assert.True(popup.isExited);
        Assert.Equal("", errors());
    }

    [Fact]
    public void theMainPlayersTimerEndsTheDigAndTheExitCountdownLeavesByItself()
    {
        var popup = nextVisit(main: true);
        host.step(40);
        var target = popup.listRemainingTreasure.OrderBy(t => t.listCellShape.Count(s => s.cellMine!.isCovered)).First();
        // The list is fixed before the first tap, because the filter reads isCovered and the taps
        // change it. Only the target is dug, so pickaxes are left over for the timer to cut off.
        foreach (var cell in MineTest.cellsOf(target).Where(c => c.isCovered).ToList()) tap(cell.image!);
        var turnsBefore = turns.Count;

        until(() => !popup.isDigging, 4000);

        // Fewer opened cells than pickaxes shows that the timer ended the dig and not the last
        // pickaxe.
        Assert.True(popup.openedCellCount < PopupMine.PICKAXE_COUNT);
        Assert.Equal(expectedGems(popup), rewardGrades(PlayerMain.instance!));
        Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
        // No tap is made on the exit button here, so the turn can pass only through the countdown.
        assertTurnPassedOnceTo(run.listPlayer[1], turnsBefore);
        Assert.Equal("", errors());
    }

    [Fact]
    public void anOpponentDigsByItselfTakesAGemPerFindAndPassesTheTurnOnce()
    {
        // its digs are random: it visits until one of its visits finds a treasure
        for (var visit = 0; ; visit++)
        {
            // Bounds the otherwise endless loop: after twelve visits without a find the test fails
            // with a message instead of running on.
            Assert.True(visit < 12, "no visit of the opponent found a treasure");
            var popup = nextVisit(main: false);
            var bot = popup.player!;
            host.advance(0.2);
            Assert.True(popup.botTouchBlocker.isAlive());
            Assert.Equal(RollDiceButtonState.Digging, ButtonRollDice.instance!.state);
            var turnsBefore = turns.Count;

            until(() => !popup.isDigging, 4000);

            // Nothing cuts the opponent short: it opens as many cells as it has pickaxes, unlike
            // the timed-out visit of the main player.
            Assert.Equal(PopupMine.PICKAXE_COUNT, popup.openedCellCount);
            Assert.Equal(expectedGems(popup), rewardGrades(bot));
            var found = popup.listOpenedTreasure.Count > 0;
            // Coins and gems are noted while the reward gems are still out, before they reach the
            // opponent, so that the comparison after the turn shows what it received.
            var coins = bot.currencyCoinInt;
            var gems = bot.inventory.listGemInfo.ToList();
            assertTurnPassedOnceTo(run.listPlayer[0], turnsBefore);
            Assert.Empty(GemSpawner.instance!.listGemItemReward);
            Assert.Equal("", errors());
            // A visit without a find has nothing to compare, but its turn change was checked; the
            // next round waits for another visit.
            if (!found) continue;
            // each gem flew to it and was kept, or sold for coins
            Assert.True(bot.currencyCoinInt > coins || !gems.SequenceEqual(bot.inventory.listGemInfo), "the opponent got nothing for its find");
            return;
        }
    }

    [Fact]
    public void aPlayerWhoTapsThroughTwelveTurnsOfMinesDigsTheSharedBoardAndTheRunGoesOn()
    {
        var found = new List<Grade>();
        var digs = 0;
        // The two shares are set to zero so that the scripted player spends its time on rolls and
        // mines.
        var player = new ScriptedPlayer(host, 11) { pauseShare = 0, equipShare = 0 };

        player.playUntil(() =>
        {
            // each main visit's finds, read once its digging is over
            if (PopupMine.instance is { isDigging: false, player.isMain: true, isExited: false } p && p.listOpenedTreasure.Count > 0 && found.Count == 0)
                found.AddRange(p.listOpenedTreasure.Select(t => t.grade));
            digs = player.history.Count(h => h.Contains("mine: dig"));
            return player.turnsSeen >= 12;
        }, 900);

        // At least one full visit's worth of digs must be in the history; on failure the history
        // itself is the message.
        Assert.True(digs >= PopupMine.PICKAXE_COUNT, string.Join(" | ", player.history));
        Assert.NotEmpty(found);
        Assert.Equal(Enumerable.Range(0, turns.Count).Select(i => run.listPlayer[i % 2]), turns);
        Assert.Equal("", errors());
    }

    public override void Dispose()
    {
        GC.KeepAlive(heardTurns);
        base.Dispose();
    }
}
