/*
 * Checks what a tile does when a token lands on it: opening the event's screen, using up or
 * redrawing the event, building on its plots and sending notices. The constructor makes one quiet
 * run, and the tests call onPlayerReached directly instead of rolling. The completion callback
 * counts finished landings, so land suits checks in mid-landing and landAndFinish those on the
 * result.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class TileLandingTests : BoardTest
{
    readonly GcRokalt run;
    readonly StageMap board;
    readonly Player player;
    int completions;

    public TileLandingTests()
    {
        run = quietRun();
        board = run.stageMap!;
        player = run.listPlayer[0];
    }

    Tile tile(int index) => board.listTile[index];

    /// <summary>
    /// There may be no screen instance until something opens, which reads as an empty history.
    /// </summary>
    List<string> shown => HeadlessScreens.instance?.history ?? new List<string>();

    void land(Tile t) => t.onPlayerReached(player, () => completions++);

    void landAndFinish(Tile t)
    {
        // The count runs on over the whole test, so the wait compares with its value before this
        // landing, not with a fixed number.
        var before = completions;
        land(t);
        until(() => completions > before);
    }

    [Theory]
    [InlineData(TileEvent.Blessing, TileEvent.Blessing)]
    [InlineData(TileEvent.Battle2, TileEvent.None)]
    [InlineData(TileEvent.Forge, TileEvent.None)]
    [InlineData(TileEvent.Boss, TileEvent.None)]
    [InlineData(TileEvent.Restore, TileEvent.None)]
    public void aScreenEventOpensItsScreenAndIsConsumedUnlessItIsABlessing(TileEvent e, TileEvent after)
    {
        var t = tile(5);
        t.updateTileEvent(e);

        land(t);
        host.advance(Tile.landingPause + 0.02);
        Assert.Equal([e.ToString()], shown);
        until(() => completions == 1);

        Assert.Equal(after, t.tileEvent);
        // The jump flash goes with using up the event, so a blessing, which stays on its tile, has
        // none.
        Assert.Equal(after != TileEvent.Blessing, t.fxJump!.activeSelf);
        host.advance(Tile.jumpFlashSeconds + 0.02);
        Assert.False(t.fxJump.activeSelf);
    }

    [Fact]
    public void aCornerRedrawsItsEventFromThoseNoCornerCarries()
    {
        // Three corners hold three of the five corner events, which leaves ChanceStart and
        // LuckyHome for the redraw; either may come, so the check accepts both.
        tile(10).updateTileEvent(TileEvent.BlackMarket);
        tile(20).updateTileEvent(TileEvent.Bexon);
        tile(30).updateTileEvent(TileEvent.LuckyCat);

        landAndFinish(tile(10));
        Assert.Equal(["BlackMarket"], shown);
        Assert.Contains(tile(10).tileEvent, new[] { TileEvent.ChanceStart, TileEvent.LuckyHome });

        // drawn while the corner still holds its own event: with four held, the fifth is the only one left
        tile(0).updateTileEvent(TileEvent.BlackMarket);
        tile(10).updateTileEvent(TileEvent.ChanceStart);
        landAndFinish(tile(10));
        Assert.Equal(TileEvent.LuckyHome, tile(10).tileEvent);
    }

    [Fact]
    public void theStartTileStaysEmptyAndFlashes()
    {
        // Unlike the corner at 10, the empty start tile draws no new event when a token lands on
        // it.
        landAndFinish(tile(0));

        Assert.Equal(TileEvent.None, tile(0).tileEvent);
        Assert.True(tile(0).fxJump!.activeSelf);
    }

    [Fact]
    public void aLockBeforeTheStartLocksTheCornerAtTenNotTheStart()
    {
        var changed = hear<OnChangedTileEventCorner>();
        var notices = hear<OnAddNotifyTileEventCornerEvent>();
        // The next corner after 35 is the start at 0, which may not be locked, so the lock passes
        // on to 10.
        tile(35).updateTileEvent(TileEvent.Lock);

        landAndFinish(tile(35));

        Assert.Equal(TileEvent.LockCorner, tile(10).tileEvent);
        Assert.Equal(TileEvent.None, tile(0).tileEvent);
        // Single also fails on a second change event, so exactly one corner was changed.
        Assert.Same(tile(10), changed.records.Single().tile);
        Assert.Contains(notices.records, n => n.tileEvent == TileEvent.LockCorner);
        Assert.Equal(TileEvent.None, tile(35).tileEvent);
    }

    [Fact]
    public void landingsFillThePlotsInOrderAndStopWhenBothAreFull()
    {
        var t = tile(6);
        var plots = t.listTileHome;
        Assert.Equal(2, plots.Count);

        // A plot is full at level 5, so six landings give 5 to the first plot and 1 to the second.
        for (var i = 0; i < 6; i++) landAndFinish(t);
        Assert.Equal((5, 1), (plots[0].level, plots[1].level));
        // At level 5 the big house replaces the small ones, which are all switched off.
        Assert.True(plots[0].bigHouse!.activeSelf);
        Assert.All(plots[0].listHouse, h => Assert.False(h.activeSelf));
        Assert.Same(board.listSpriteTileHome[0], plots[1].sprite!.sprite);

        // Four of these six fill the second plot. The last two change nothing, and the plot index
        // stays at 1, the last valid one.
        for (var i = 0; i < 6; i++) landAndFinish(t);
        Assert.Equal((5, 5), (plots[0].level, plots[1].level));
        Assert.Equal(1, t.indexTileHome);
    }

    [Fact]
    public void aBarePlotNeverShowsTheBuiltSprite()
    {
        // Sprite 0 is kept for plots with a building, so bare ones must show one of the others.
        Assert.All(board.listTileNormal.SelectMany(t => t.listTileHome),
            p => Assert.Contains(p.sprite!.sprite, board.listSpriteTileHome.Skip(1)));
    }

    [Theory]
    [InlineData(TileEvent.LuckyCat, true)]
    [InlineData(TileEvent.LuckyHome, false)]
    [InlineData(TileEvent.ChanceStart, false)]
    [InlineData(TileEvent.LockCorner, false)]
    public void aMiniGameNoticeOpensOnlyForEventsThatShowOne(TileEvent e, bool opens)
    {
        tile(20).updateTileEvent(e);
        var heard = hear<OnMiniGameActionEvent>();

        land(tile(20));
        host.advance(Tile.landingPause + 0.02);
        Assert.Equal(opens ? [true] : Array.Empty<bool>(), heard.records.Select(r => r.isShowingMiniGame));
        host.advance(Tile.afterEventPause);

        // The closing false comes even for events that opened nothing, so a listener cannot count
        // on a true before it.
        Assert.Equal(opens ? [true, false] : [false], heard.records.Select(r => r.isShowingMiniGame));
    }

    /// <summary>
    /// The markers replace one another but the glows add up: the red one from the battle stays on
    /// beside the blessing's until the event is set to None.
    /// </summary>
    [Fact]
    public void aTileRefreshedFromABattleToABlessingShowsBothGlows()
    {
        tile(4).updateTileEvent(TileEvent.Battle1);
        tile(4).updateTileEvent(TileEvent.Blessing);

        Assert.True(tile(4).fxRed!.activeSelf);
        Assert.True(tile(4).fxYelow!.activeSelf);
        Assert.True(tile(4).mapTileEvent[TileEvent.Blessing].activeSelf);
        Assert.False(tile(4).mapTileEvent[TileEvent.Battle1].activeSelf);

        tile(4).updateTileEvent(TileEvent.None);
        Assert.False(tile(4).fxRed!.activeSelf || tile(4).fxYelow!.activeSelf);
    }

    [Fact]
    public void holdingATilePausesTheRunForItselfOnly()
    {
        var t = tile(8);
        t.showDescription();
        Assert.True(run.isPaused);
        Assert.True(t.framePreview!.activeSelf);
        t.hideDescription();
        Assert.False(run.isPaused);

        // while a screen shows there is no description, and releasing leaves the screen's own pause in place
        tile(9).updateTileEvent(TileEvent.Forge);
        land(tile(9));
        until(() => HeadlessScreens.instance?.isShowing == true);
        // A separate owner for the screen's pause, so that the tile's release has someone else's
        // pause to leave alone.
        var screen = new object();
        run.pause(screen);
        t.showDescription();
        Assert.False(t.framePreview.activeSelf);
        t.hideDescription();
        Assert.True(run.isPaused);
        run.resume(screen);
        Assert.False(run.isPaused);
    }
}
