/*
 * Plays the corner events (lock, lucky cat, start chance) against the built run scene and checks
 * their notices, payouts, gems and effect on the roll button and camera queue. The constructor
 * brings the run to its first turn and clears the corners, so each test begins with no corner
 * notice and sets the tile events it needs. A test then either lands a player, which runs the
 * tile's own event, or raises a bare arrival or new-round event, which reaches only the listeners.
 * Results are read back through the notice rows, coins, gem slots and button state.
 */
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.Board.Corners;

/// <summary>
/// The corner events in the run scene as the game builds it (HUD, roll button, gems), the user and one computer
/// opponent, before anyone rolls: arrivals, doubles and new rounds are raised the way the tiles and dice raise them.
/// </summary>
public sealed class CornerEventsTests : BoardTest
{
    readonly GcRokalt run;
    readonly StageMap board;
    readonly PlayerMain user;
    readonly Player bot;

    public CornerEventsTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(stage(2)))!;
        // The listener has to exist before the wait below, which ends on the first turn event it
        // counts.
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        board = run.stageMap!;
        user = PlayerMain.instance!;
        bot = run.listPlayer.First(p => !p.isMain);
        // no corner event of the set-up runs: each test starts the ones it needs
        foreach (var corner in board.listTileCorner.Where(c => !c.isTileStart())) corner.updateTileEvent(TileEvent.BlackMarket);
        // Changing a corner's event above does not by itself vouch for its notice, so the rows are
        // cleared too; a leftover one would spoil the tests that expect null.
        foreach (var e in CornerNoticesTemplate.events) notify.removeNotify(e);
    }

    static NotifyTileEventCorner notify => SceneObject.findObjectOfType<NotifyTileEventCorner>()!;

    Tile tile(int index) => board.listTile[index];

    /// <summary>
    /// Gives null both when the event has no row and when its row is no longer alive, so a test can
    /// compare with null for "no notice".
    /// </summary>
    string? noticeText(TileEvent e) => notify.mapNotify.TryGetValue(e, out var row) && row.isAlive() ? row.textNotification!.text : null;

    static string lockText(int left) => GameText.format(TextKeys.cornerLockFormat, left);

    /// <summary>
    /// Raises the arrival without calling onPlayerReached on the tile, so counters move but the
    /// tile's own event is not started from here.
    /// </summary>
    void arrive(Player player, int index) => OnPlayerReachedTile.trigger(player, tile(index));

    /// <summary>A landing played by the tile itself, to its completion.</summary>
    void land(Player player, Tile t)
    {
        var done = false;
        t.onPlayerReached(player, () => done = true);
        until(() => done);
    }

    string errors() => string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message));

    [Theory]
    // the arrival on the lock tile that locks the corner is the first of the six
    [InlineData(0, 5, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, null, false)]
    [InlineData(8, null, false)]
    public void aLockCountsEveryPlayersArrivalsAndTheSixthReopensTheCorner(int moreArrivals, int? left, bool locked)
    {
        tile(15).updateTileEvent(TileEvent.Lock);
        land(user, tile(15));
        Assert.Equal(TileEvent.LockCorner, tile(20).tileEvent);

        // Tile 3 is used for every arrival and the players alternate, so the count must depend
        // neither on who arrives nor on reaching the locked corner. Landing leaves 5, four more
        // leave 1, and the fifth more reopens the corner.
        for (var i = 0; i < moreArrivals; i++) arrive(i % 2 == 0 ? bot : user, 3);

        Assert.Equal(left is { } n ? lockText(n) : null, noticeText(TileEvent.LockCorner));
        Assert.Equal(locked, tile(20).tileEvent == TileEvent.LockCorner);
        // Corner events sort after lastTileEventOfSides in the enum, so this shows that the
        // reopened corner holds a corner event without naming the one drawn.
        if (!locked) Assert.True(tile(20).tileEvent > StageMap.lastTileEventOfSides, $"the reopened corner holds {tile(20).tileEvent}");
        // Both sides are clamped at zero because arrivals may outnumber the lock: with 8 more the
        // plain sum would be 5 - 8 = -3.
        Assert.Equal(Math.Max(0, NotifyTileEventCorner.LOCK_CORNER_TURNS - 1 - moreArrivals), Math.Max(0, notify.lockCornerTurnsLeft));
    }

    [Fact]
    public void aSecondLockMovesTheLockAndRestartsItsCount()
    {
        tile(15).updateTileEvent(TileEvent.Lock);
        land(user, tile(15));
        arrive(bot, 3);
        Assert.Equal(lockText(4), noticeText(TileEvent.LockCorner));

        tile(25).updateTileEvent(TileEvent.Lock);
        land(bot, tile(25));

        // The lock goes to the corner after the lock tile: 15 locks 20 and 25 locks 30. The count
        // reads 5 again, where a continued one would have gone on down from 4.
        Assert.Equal(TileEvent.LockCorner, tile(30).tileEvent);
        Assert.NotEqual(TileEvent.LockCorner, tile(20).tileEvent);
        Assert.True(tile(20).tileEvent > StageMap.lastTileEventOfSides);
        Assert.Equal(lockText(5), noticeText(TileEvent.LockCorner));
        // Looks at the live rows in the scene and not at the map, so a row left behind by the
        // first lock would be found.
        Assert.Single(SceneObject.findObjectsOfType<ILvNotifyTileEventCorner>(), r => r.isAlive() && r.tileEvent == TileEvent.LockCorner);
    }

    [Fact]
    public void aSecondLockOnTheLockedCornerRestartsItsCountAndLeavesNoNoticeWithoutItsCorner()
    {
        // the other corners hold all but two corner events, so a redraw of the locked one could only be those two
        tile(0).updateTileEvent(TileEvent.ChanceStart);
        tile(10).updateTileEvent(TileEvent.Bexon);
        tile(30).updateTileEvent(TileEvent.LuckyHome);
        tile(15).updateTileEvent(TileEvent.Lock);
        land(user, tile(15));
        arrive(bot, 3);
        arrive(bot, 4);

        // Tile 17 lies on the same side as 15, so this lock falls on corner 20 again, after two
        // arrivals have brought its count from 5 to 3.
        tile(17).updateTileEvent(TileEvent.Lock);
        land(bot, tile(17));

        Assert.Equal(TileEvent.LockCorner, tile(20).tileEvent);
        Assert.Equal(lockText(5), noticeText(TileEvent.LockCorner));
        // Checks the keys themselves, because noticeText would also give null for a dead row still
        // in the map.
        Assert.DoesNotContain(TileEvent.LuckyCat, notify.mapNotify.Keys);
        // every notice left belongs to an event some corner still holds
        Assert.All(notify.mapNotify.Keys, e => Assert.Contains(board.listTileCorner, c => c.tileEvent == e));
    }

    [Theory]
    // forced sums of 12 and 2 come up as double six and double one
    [InlineData(new int[0], true, 0)]
    [InlineData(new[] { 12 }, true, 6)]
    [InlineData(new[] { 12, 2 }, true, 7)]
    [InlineData(new[] { 12, 2 }, false, 7)]
    [InlineData(new[] { 7 }, false, 0)]
    public void theLuckyCatsPotGrowsByTheFirstDieOfEachDoubleAndIsPaidToTheLanderOnce(int[] sums, bool toUser, int pot)
    {
        tile(20).updateTileEvent(TileEvent.LuckyCat);
        // Only doubles feed the pot: 12 adds 6, then 2 adds 1, which makes 7, while a 7 adds
        // nothing. Each roll must report before the next one starts.
        foreach (var sum in sums)
        {
            var rolled = false;
            UiRollingDice.instance!.rollDice(sum, _ => rolled = true);
            until(() => rolled);
        }
        Assert.Equal(GameText.format(TextKeys.cornerLuckyCatFormat, pot), noticeText(TileEvent.LuckyCat));
        var lander = toUser ? user : bot;
        // Read after the rolls and just before the landing, so the difference below is the pot
        // alone.
        var before = lander.currencyCoinInt;

        land(lander, tile(20));
        // Coins and counter are checked only after the icons' flight, the release delay and half a
        // second to spare.
        host.advance(NotifyTileEventCorner.luckyCatFlightBot + TransitionPresets.defaultOption.releaseDelay + 0.5);

        Assert.Equal(before + pot, lander.currencyCoinInt);
        Assert.Null(noticeText(TileEvent.LuckyCat));
        // the counter shows the user's coins once the icons have landed
        Assert.Equal(NumberFormat.formatNumber(user.currencyCoinInt, "", ""), UiIngameCoin.instance!.textValue!.text);
        // the corner's next event is drawn after the landing, and a second arrival there pays nothing more
        arrive(lander, 20);
        host.advance(1);
        Assert.Equal(before + pot, lander.currencyCoinInt);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void theStartChanceCountsOnlyItsOwnersArrivalsAndEndsWithAToast(int moreOwnerArrivals, bool running)
    {
        // updateTileEvent returns the tile, so it can be passed straight on to the landing.
        land(user, tile(10).updateTileEvent(TileEvent.ChanceStart));
        Assert.Same(user, notify.chanceStartPlayer);
        arrive(bot, 4);
        arrive(bot, 6);
        // The user's tiles start at 12 and stay clear of the start tile. Two arrivals leave a
        // count of 1 and the third ends the chance; if the opponent's two also counted, it would
        // be over in both cases.
        for (var i = 0; i < moreOwnerArrivals; i++) arrive(user, 12 + i);

        Assert.Equal(running ? GameText.format(TextKeys.cornerChanceStartFormat, 1) : null, noticeText(TileEvent.ChanceStart));
        Assert.Equal(!running, host.log.all.Any(e => e.message.Contains(GameText.get(TextKeys.cornerChanceEnded))));
        // passing the start tile after the chance ran out gives nothing
        OnPlayerReachedNewRound.trigger(user);
        host.advance(2);
        // The case still running serves as the control: the same new round and the same two
        // seconds do bring a legendary gem there.
        Assert.Equal(running, GemSpawner.instance!.listGemItemReward.Any(g => g.isAlive() && g.grade == Grade.Legendary));
    }

    [Fact]
    public void theUserPassingTheStartInTimeGetsALegendaryGemAndTakesItWithTheRollButton()
    {
        land(user, tile(10).updateTileEvent(TileEvent.ChanceStart));
        OnPlayerReachedNewRound.trigger(user);
        var camera = CameraController.instance!;
        var button = ButtonRollDice.instance!;
        until(() => button.state == RollDiceButtonState.Get);
        // Single throws unless exactly one reward gem is alive, so a gem given twice fails here.
        var gem = GemSpawner.instance!.listGemItemReward.Single(g => g.isAlive());
        Assert.Equal(Grade.Legendary, gem.grade);
        Assert.Same(user, gem.player);
        Assert.Null(noticeText(TileEvent.ChanceStart));
        // the claim holds the camera queue, so no camera move comes before the gem is taken
        Assert.True(camera.runnerQueueCamera.count > 0);

        host.click(ScriptedPlayer.centreOf(button));
        // The queue empties only once the claim lets go of it, so the checks below see the state
        // after the gem was taken.
        until(() => camera.runnerQueueCamera.count == 0, 2000);

        Assert.False(notify.isClaimPending);
        Assert.False(UiTimer.instance!.isCounting);
        Assert.NotEqual(RollDiceButtonState.Get, button.state);
        Assert.Equal("", errors());
    }

    [Fact]
    public void theUsersUntakenGemIsClaimedWhenTheCountdownRunsOut()
    {
        land(user, tile(10).updateTileEvent(TileEvent.ChanceStart));
        OnPlayerReachedNewRound.trigger(user);
        until(() => ButtonRollDice.instance!.state == RollDiceButtonState.Get);
        var startedAt = run.time;

        until(() => !notify.isClaimPending, 3000);

        // Timed from the moment the button offers the gem. The claim may come up to about a second
        // after the nominal countdown, hence the wider upper margin.
        Assert.InRange(run.time - startedAt, NotifyTileEventCorner.chanceStartCountdown - 0.5f, NotifyTileEventCorner.chanceStartCountdown + 1.1f);
        until(() => CameraController.instance!.runnerQueueCamera.count == 0, 1000);
    }

    [Fact]
    public void aComputerOpponentTakesItsGemAfterTwoToFourSecondsBeforeTheCountdownEnds()
    {
        // started on the opponent's turn, so the opponent owns it
        OnAddNotifyTileEventCornerEvent.trigger(TileEvent.ChanceStart);
        // Written after the trigger, so that the new round raised next for the bot finds the bot
        // as the owner.
        notify.chanceStartPlayer = bot;
        OnPlayerReachedNewRound.trigger(bot);
        GemItem? gem = null;
        // Waits until the gem has stopped moving, because the opponent's delay is measured from
        // the gem lying in its slot.
        until(() => (gem = GemSpawner.instance!.listGemItemReward.FirstOrDefault(g => g.isAlive() && !g.isMoving)) != null);
        var inPlaceAt = run.time;

        until(() => !notify.isClaimPending, 2000);

        // Two to four seconds, with 0.1 s allowed at either end for the step at which the change
        // is noticed.
        Assert.InRange(run.time - inPlaceAt, 1.9f, 4.1f);
        Assert.Contains(bot.inventory.listGemInfo, g => g.gemAsset?.grade == Grade.Legendary);
        Assert.NotEqual(RollDiceButtonState.Get, ButtonRollDice.instance!.state);
        Assert.Equal("", errors());
    }

    [Fact]
    public void withNoFreeRewardSlotTheClaimEndsAtOnceAndTheCameraGoesOn()
    {
        var spawner = GemSpawner.instance!;
        // A null return means that no reward slot is free, so the loop fills them all before the
        // user earns a gem.
        while (spawner.spawnGemItemReward(bot, Grade.Common, null, true, Vector3.Zero) != null) { }
        land(user, tile(10).updateTileEvent(TileEvent.ChanceStart));

        OnPlayerReachedNewRound.trigger(user);
        // A claim that waited for a gem it could not place would keep the queue from emptying, and
        // this wait would not be met.
        until(() => CameraController.instance!.runnerQueueCamera.count == 0, 1000);

        Assert.False(notify.isClaimPending);
        Assert.Equal("", errors());
    }

    [Fact]
    public void theNoticesHideWhileATileEventsScreenShowsAndTheTopBarKeepsTheCoins()
    {
        tile(20).updateTileEvent(TileEvent.LuckyCat);
        var view = SceneObject.findWithName("BattleHudView")!;

        OnMiniGameActionEvent.trigger(true);
        Assert.False(notify.layout!.activeSelf);
        Assert.False(view.activeSelf);
        Assert.True(UiIngameCoin.instance!.isActiveAndEnabled);

        // The same event with false must bring back both the notices and the HUD view, or they
        // would stay hidden after the first tile event.
        OnMiniGameActionEvent.trigger(false);
        Assert.True(notify.layout.activeSelf);
        Assert.True(view.activeSelf);
    }

    [Fact]
    public void eachCountChangeFlashesItsNoticeFromHalfToClear()
    {
        tile(20).updateTileEvent(TileEvent.LuckyCat);
        var row = notify.mapNotify[TileEvent.LuckyCat];
        // Lets any flash from the notice's own appearance fade, so the next one can only come from
        // the pot.
        host.advance(0.5);
        Assert.Equal(0f, row.fade!.color.a, 3);

        var rolled = false;
        // A double is needed, since another roll leaves the pot and its notice unchanged.
        UiRollingDice.instance!.rollDice(12, _ => rolled = true);
        until(() => rolled);
        Assert.Equal(ILvNotifyTileEventCorner.flashAlpha, row.fade.color.a, 3);
        // The extra 0.05 s carries the clock past the end of the fade, where the alpha must be
        // back at zero.
        host.advance(ILvNotifyTileEventCorner.flashSeconds + 0.05);
        Assert.Equal(0f, row.fade.color.a, 3);
    }
}
