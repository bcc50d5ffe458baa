/*
 * Plays lucky slot visits for the user and the opponent and compares health, coins, gems and
 * boosters before and after. The constructor builds the stage and subscribes a listener that
 * appends to `turns`; tests note its count before the exit and read the entries added later. A
 * usual test calls visit to wait for an open slot, then stopOn to replace the reels before the
 * result is shown, then exits and waits for the turn to pass. The user's exit goes through the
 * roll button, while the opponent's slot leaves without a click.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Lucky;

/// <summary>
/// The lucky slot on the run scene as the game builds it, on a board of Lucky tiles: a test waits for a visit, may
/// set the reels as a spin could have stopped them, plays the exit as the player would, and checks what the result
/// paid and that the turn passed once.
/// </summary>
public sealed class LuckyRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<Player> turns = new();
    /// <summary>
    /// The turn list fills only through this listener's callback, and the field keeps the listener
    /// reachable for as long as the test instance is.
    /// </summary>
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;

    public LuckyRunTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Lucky, 36))))!;
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        // Both player lookups use First, which throws until the run has added its two players.
        until(() => run.listPlayer.Count == 2);
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    /// <summary>
    /// Skips slots that are hidden, already exited or without a player, so one on its way out is
    /// not taken for a new visit; null means none is open.
    /// </summary>
    static PopupLuckyIngame? slotOf(bool main) =>
        SceneObject.findObjectsOfType<PopupLuckyIngame>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isExited
            && p.player is { } owner && owner.isMain == main);

    PopupLuckyIngame visit(bool main)
    {
        until(() => slotOf(main) != null, 400_000);
        return slotOf(main)!;
    }

    /// <summary>
    /// The reels stop on <paramref name="results"/>, left to right, as a spin could have drawn them. A reel set up
    /// with the first outcome draws each item, so for that one every draw is made to pick its asset.
    /// </summary>
    void stopOn(PopupLuckyIngame popup, params LuckyItemType[] results)
    {
        // Kept so that the generator can be put back after the loop; otherwise later draws in the
        // run would go on returning the fixed index.
        var seeded = host.runtime.random;
        var first = PersistenceAsset.instance!.listLuckyItemIngameAsset.FindIndex(a => a.type == 0);
        for (var i = 0; i < results.Length; i++)
        {
            host.runtime.random = results[i] == 0 ? new FixedIndex(first) : seeded;
            popup.listILvLucky[i].initData(results[i]);
        }
        host.runtime.random = seeded;
        // The reels were replaced after the popup had been set up, so the matches must be counted
        // again for the result to describe the new ones.
        popup.countMatchingReels();
    }

    /// <summary>
    /// Answers whole-number draws with the wanted index, held inside the half-open range: index 4
    /// gives 4 for range(0, 6) but 2 for range(0, 3). An empty range makes Math.Clamp throw.
    /// </summary>
    sealed class FixedIndex(int index) : IRandomGenerator
    {
        public float value() => 0.5f;
        public float range(float min, float max) => min;
        public int range(int min, int max) => Math.Clamp(index, min, max - 1);
    }

    /// <summary>
    /// The rectangle's y and the click's y count from opposite edges, so y is flipped: in a frame
    /// 1000 high, y 800 and height 100 give a centre at 1000 - 800 - 50 = 150.
    /// </summary>
    static Vector2 rollButtonCentre => new(GamePlayScene.rollButtonRect.x + GamePlayScene.rollButtonRect.width / 2,
        DesignFrame.height - GamePlayScene.rollButtonRect.y - GamePlayScene.rollButtonRect.height / 2);

    /// <summary>Plays on until the next turn begins, then a little longer, and answers the turns that began.</summary>
    List<Player> untilTheTurnPasses(int turnsBefore)
    {
        until(() => turns.Count > turnsBefore, 40_000);
        // The extra time lets an unwanted second turn change arrive, so comparing the answer with
        // a one-player list checks both who is next and that it happened once.
        host.advance(1.5);
        return turns.Skip(turnsBefore).ToList();
    }

    static GemItem? rewardSlotGem(Grade grade) =>
        SceneObject.findObjectsOfType<GemItem>().FirstOrDefault(g => g.isAlive() && g.grade == grade && g.slot is GemSlotReward);

    /// <summary>
    /// The match count goes by equal pairs: none gives 0, two alike give 1 and three alike give 3.
    /// Health changes are fractions of the full bar, so the first row's single pair heals 0.05,
    /// while three coins pay the jackpot and no health.
    /// </summary>
    [Theory]
    [InlineData(LuckyItemType.Coin, LuckyItemType.Coin, LuckyItemType.Chest, 1, 0.05f, 0, false)]
    [InlineData(LuckyItemType.Coin, LuckyItemType.HPNegative10, LuckyItemType.Chest, 0, 0f, 0, false)]
    [InlineData(LuckyItemType.HPPositive10, LuckyItemType.HPPositive10, LuckyItemType.HPPositive10, 3, 0.05f, 0, false)]
    [InlineData(LuckyItemType.HPPositive20, LuckyItemType.HPPositive20, LuckyItemType.HPPositive20, 3, 0.1f, 0, false)]
    [InlineData(LuckyItemType.HPNegative10, LuckyItemType.HPNegative10, LuckyItemType.HPNegative10, 3, -0.05f, 0, false)]
    [InlineData(LuckyItemType.Coin, LuckyItemType.Coin, LuckyItemType.Coin, 3, 0f, PopupLuckyIngame.coinJackpot, false)]
    [InlineData(LuckyItemType.Chest, LuckyItemType.Chest, LuckyItemType.Chest, 3, 0f, 0, true)]
    public void theUsersSlotPaysWhatItsResultSaysAfterTheExitAndPassesTheTurnOnce(LuckyItemType left, LuckyItemType middle, LuckyItemType right,
        int matches, float hpChange, int coins, bool legendaryGem)
    {
        var popup = visit(main: true);
        var status = user.playerStatus!;
        // Health is lowered before it is recorded, so that a heal of up to 0.1 has room below the
        // full bar and shows in full.
        status.updateHpPercent(-0.5f);
        stopOn(popup, left, middle, right);
        var hpBefore = status.hpPercent;
        var coinsBefore = user.currencyCoinInt;
        var legendaryBefore = user.inventory.listGemInfo.Count(g => g.gemAsset.grade == Grade.Legendary);

        until(() => popup.isResultShown, 20_000);
        Assert.Equal(matches, popup.matchCount);
        Assert.Equal(popup.rewardInfo(), popup.textRewardInfo!.text);
        Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
        // nothing is paid before the exit
        Assert.Equal(hpBefore, status.hpPercent, 4);
        // Counted before the click, so a turn that passes at once is still among the new entries.
        var turnsBefore = turns.Count;
        host.click(rollButtonCentre);
        if (legendaryGem)
        {
            // the chest's gem is the player's from the start: it never waits among the reward gems to be settled again
            until(() => rewardSlotGem(Grade.Legendary) != null, 5_000);
            Assert.DoesNotContain(rewardSlotGem(Grade.Legendary)!, GemSpawner.instance!.listGemItemReward);
        }
        var passed = untilTheTurnPasses(turnsBefore);

        Assert.Equal([bot], passed);
        Assert.Equal(hpBefore + hpChange, status.hpPercent, 3);
        Assert.Equal(coinsBefore + coins, user.currencyCoinInt);
        Assert.Equal(legendaryBefore + (legendaryGem ? 1 : 0), user.inventory.listGemInfo.Count(g => g.gemAsset.grade == Grade.Legendary));
        // The reward slot must be empty again by now; together with the inventory count this shows
        // that the gem moved over rather than being shown in both places.
        Assert.Null(rewardSlotGem(Grade.Legendary));
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }

    [Fact]
    public void threeBlessingsOpenTheBlessingCardAfterTheSlotClosesAndTheTurnWaitsForIt()
    {
        var popup = visit(main: true);
        stopOn(popup, LuckyItemType.Blessing, LuckyItemType.Blessing, LuckyItemType.Blessing);
        until(() => popup.isResultShown, 20_000);
        var held = user.inventory.mapPurchasedBooster.Count;
        var turnsBefore = turns.Count;

        host.click(rollButtonCentre);
        until(() => SceneObject.findObjectOfType<PopupSelectBlessing>() is { isCountingDown: true }, 20_000);
        var card = SceneObject.findObjectOfType<PopupSelectBlessing>()!;
        Assert.False(popup.isAlive());
        // The booster is already held while the card is still open, so closing the card is only
        // what releases the turn.
        Assert.Equal(held + 1, user.inventory.mapPurchasedBooster.Count);
        // Two seconds with the card open and no new turn show that the turn is held by the card
        // and not merely slow to pass.
        host.advance(2);
        Assert.Equal(turnsBefore, turns.Count);

        host.click(ScriptedPlayer.centreOf(card.buttonClose!));
        Assert.Equal([bot], untilTheTurnPasses(turnsBefore));
        Assert.Equal("", errors());
    }

    [Fact]
    public void anOpponentsSlotSpinsLeavesTwoSecondsAfterItsResultPaysAndPassesTheTurnOnce()
    {
        var popup = visit(main: false);
        stopOn(popup, LuckyItemType.Coin, LuckyItemType.Coin, LuckyItemType.Coin);
        var coinsBefore = bot.currencyCoinInt;
        until(() => popup.isResultShown, 20_000);
        var shownAt = run.time;
        // The roll button must not offer an exit here, since it serves the user and this slot
        // belongs to the opponent.
        Assert.NotEqual(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
        var turnsBefore = turns.Count;

        until(() => popup.isExited, 20_000);
        // The 0.2 s margin allows for both moments being noticed only when the wait checks its
        // condition, slightly after they happen.
        Assert.InRange(run.time - shownAt, PopupLuckyIngame.botExitDelay, PopupLuckyIngame.botExitDelay + 0.2f);
        var passed = untilTheTurnPasses(turnsBefore);

        Assert.Equal([user], passed);
        Assert.Equal(coinsBefore + PopupLuckyIngame.coinJackpot, bot.currencyCoinInt);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aLossThatKillsEndsThatPlayersPartAndPassesNoTurnOfItsOwn(bool main)
    {
        var popup = visit(main);
        var owner = popup.player!;
        // From full health this leaves 0.02, less than the 0.05 that three HPNegative10 reels
        // take, so the result is deadly.
        owner.playerStatus!.updateHpPercent(-0.98f);
        stopOn(popup, LuckyItemType.HPNegative10, LuckyItemType.HPNegative10, LuckyItemType.HPNegative10);
        until(() => popup.isResultShown, 20_000);
        var turnsBefore = turns.Count;

        // Called directly instead of through the roll button, so the same steps serve the user and
        // the opponent.
        popup.onClickExit();
        until(() => owner.isDead || !owner.isAlive(), 5_000);
        // Leaves time for a surplus turn change to be recorded before the turns are compared.
        host.advance(4);

        if (main)
        {
            Assert.True(run.isEnded);
            Assert.Equal(turnsBefore, turns.Count);
        }
        else
        {
            Assert.False(run.isEnded);
            // the death itself hands the turn on: once, to the user
            Assert.Equal([user], turns.Skip(turnsBefore));
        }
        Assert.Equal("", errors());
    }

    [Fact]
    public void withNoOutcomesInTheDataTheSlotSaysSoPaysNothingAndTheTurnGoesOnOnce()
    {
        PersistenceAsset.instance!.listLuckyItemIngameAsset.Clear();
        // Waits for the user's own turn, so the health and coins recorded next are those the user
        // brings into the visit.
        until(() => run.currentPlayerRollDice == user, 40_000);
        var status = user.playerStatus!;
        status.updateHpPercent(-0.5f);
        var hpBefore = status.hpPercent;
        var coinsBefore = user.currencyCoinInt;
        // visit is not used because it passes over slots that have exited; this check also accepts
        // a slot that is already leaving by itself.
        until(() => SceneObject.findObjectsOfType<PopupLuckyIngame>().Any(p => p.isAlive() && p.player == user), 400_000);
        var turnsBefore = turns.Count;

        var passed = untilTheTurnPasses(turnsBefore);

        Assert.Equal([bot], passed);
        Assert.Equal(hpBefore, status.hpPercent, 4);
        Assert.Equal(coinsBefore, user.currencyCoinInt);
        Assert.True(host.log.contains("lucky slot: the data holds no outcomes", LogLevel.Warning));
        Assert.Equal("", errors());
    }

    [Fact]
    public void aPauseDuringTheSpinHoldsTheReelsAndTheResultUntilTheRunGoesOn()
    {
        var popup = visit(main: true);
        // Goes just past the spin delay, so the pause catches the reels in motion.
        host.advance(ILvLucky.spinDelay + 0.3);
        var strip = popup.listILvLucky[^1].layoutLuckyItem!;
        run.pause(this);
        var heldAt = strip.localPosition.Y;

        host.advance(6);
        Assert.Equal(heldAt, strip.localPosition.Y);
        Assert.False(popup.isResultShown);

        // The same object that asked for the pause is passed to end it.
        run.resume(this);
        until(() => popup.isResultShown, 20_000);
        // A strip that has come to rest sits at y 0, so the resumed spin ran to its proper end.
        Assert.Equal(0, strip.localPosition.Y, 3);
    }
}
