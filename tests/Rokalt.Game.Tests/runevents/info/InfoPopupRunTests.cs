/*
 * Opens the status popup and the tile description inside a live two-player run and checks what
 * they show, how they close and whether the run carries on. The constructor plays up to the user's
 * first turn and waits for the map and camera queues to empty, so each test starts from a still
 * view. A listener adds each turn change to a list, and theRunGoesOn waits for that list to grow.
 * The description also pauses the run, so several tests follow isPaused and the run's clock.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Info;

/// <summary>
/// The status popup and the tile description on the run scene as the game builds it: opened through the HUD's
/// button and a held tile with the injected pointer, closed by the button, the release and the back key, and the
/// run going on afterwards.
/// </summary>
public sealed class InfoPopupRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<Player> turns = new();
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;

    public InfoPopupRunTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2)))!;
        // Subscribed after the scene is built, so turns holds only later changes; the tests rely
        // on its growth, not on its total.
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        // the user's first turn, with the board and the camera settled
        until(() => run.currentPlayerRollDice is { isMain: true } && run.stageMap!.runnerQueue.count == 0
            && CameraController.instance!.runnerQueueCamera.count == 0);
        host.step(2);
    }

    static T? shown<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    static Vector2 statusButton => ScriptedPlayer.centreOf(SceneObject.findObjectOfType<UiIngameStatus>()!);

    /// <summary>A tile in the middle of the view, clear of the bars and the gem rows, and its point on screen.</summary>
    (Tile tile, Vector2 at) tileInView()
    {
        foreach (var tile in run.stageMap!.listTile)
        {
            var at = Camera.main!.worldToScreen(tile.transform.position);
            // The bounds are exclusive: (540, 1000) qualifies, (100, 1000) does not. The first
            // match in list order wins.
            if (at.X is > 100 and < 980 && at.Y is > 700 and < 1400) return (tile, at);
        }
        throw new InvalidOperationException("no tile in the middle of the view");
    }

    /// <summary>Plays on until the turn has passed to the next player, with no error logged.</summary>
    void theRunGoesOn()
    {
        // The count is taken on entry, so turns passed earlier don't satisfy the wait.
        var before = turns.Count;
        until(() => turns.Count > before, 40_000);
        Assert.False(run.isPaused);
        Assert.Equal("", errors());
        // Keeps the listener reachable until the wait above is over, so it can't be collected
        // while turns are still being counted.
        GC.KeepAlive(heardTurns);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void theStatusButtonShowsTheUsersStatsAndTheBlessingTabAndItsCloseLetsTheRunGoOn(string closeBy)
    {
        host.click(statusButton);
        host.step(2);
        var popup = shown<PopupStatus>();
        Assert.NotNull(popup);
        var status = PlayerMain.instance!.playerStatus!;
        var rows = popup.panelStatus!.rows;
        var hp = rows.Single(r => r.statType == SpellStatType.MaxHp);
        Assert.Equal(ILvAttribute.formatValue(hp.attributeAsset, status.maxHp), hp.textValue!.text);
        // Expects one row for each buffed stat key except None. Both sides are sorted, so the
        // order of the rows on the panel is left open.
        Assert.Equal(status.spellStatBuff.stat.mapSpellStatValue.Keys.Where(k => k != SpellStatType.None).Order(), rows.Select(r => r.statType).Order());
        Assert.True(popup.panelStatus.sceneObject.activeSelf);
        Assert.False(popup.panelBlessing!.activeSelf);

        host.click(ScriptedPlayer.centreOf(popup.uiTab!.listButtonTab[1]!));
        host.step();
        Assert.Equal((false, true), (popup.panelStatus.sceneObject.activeSelf, popup.panelBlessing.activeSelf));

        if (closeBy == "button") host.click(ScriptedPlayer.centreOf(popup.sceneObject.find("ButtonClose")!.getComponent<Button>()!));
        else host.pressKey(Key.Escape);
        host.advance(Popup.ANIM_DURATION + 0.1);

        Assert.Null(shown<PopupStatus>());
        // The back key must be used up by the status popup and not open the pause popup as well.
        Assert.Null(shown<PopupGamePaused>());
        theRunGoesOn();
    }

    [Theory]
    [InlineData("a tile event starts")]
    [InlineData("a tile event ends")]
    [InlineData("the run ends")]
    public void theStatusClosesWhenATileEventStartsOrEndsAndWhenTheRunEnds(string what)
    {
        host.click(statusButton);
        host.step(2);
        Assert.NotNull(shown<PopupStatus>());

        // The trigger gets true for a starting event and false for an ending one; quitting goes
        // through the run itself.
        if (what == "the run ends") run.quitGame();
        else OnMiniGameActionEvent.trigger(what == "a tile event starts");
        host.advance(Popup.ANIM_DURATION + 0.1);

        Assert.Null(shown<PopupStatus>());
    }

    [Fact]
    public void holdingATileDescribesItAndPausesTheRunUntilTheRelease()
    {
        var (tile, at) = tileInView();
        // Taken before the press and later compared exactly, so the run's clock may not move even
        // during the frames in which the popup opens.
        var clock = run.time;
        host.pointerMove(at);
        host.pointerDown(at);
        host.step(2);

        var popup = shown<PopupTileDescription>();
        Assert.NotNull(popup);
        Assert.Same(tile, popup.tile);
        Assert.Equal(TileDescriptionText.title(tile.tileEvent), popup.textTitle!.text);
        Assert.True(tile.framePreview!.activeSelf);
        host.advance(6);
        // held past the roll's 5-s countdown: the paused run has not moved on
        Assert.Equal((true, clock), (run.isPaused, run.time));
        Assert.Equal(RollDiceButtonState.Roll, ButtonRollDice.instance!.state);

        host.pointerUp(at);
        host.advance(Popup.ANIM_DURATION + 0.1);

        Assert.Null(shown<PopupTileDescription>());
        Assert.False(tile.framePreview.activeSelf);
        theRunGoesOn();
    }

    [Fact]
    public void theBackKeyHidesAHeldDescriptionAndItsPauseWithIt()
    {
        var (tile, at) = tileInView();
        host.pointerMove(at);
        host.pointerDown(at);
        host.step(2);
        Assert.True(run.isPaused);

        // The pointer is still held, so the key alone must close the description and lift the
        // pause. The release further down comes after the popup has gone and must not disturb the
        // run.
        host.pressKey(Key.Escape);
        host.advance(Popup.ANIM_DURATION + 0.1);

        Assert.Null(shown<PopupTileDescription>());
        Assert.Null(shown<PopupGamePaused>());
        Assert.False(run.isPaused);
        Assert.False(tile.framePreview!.activeSelf);
        host.pointerUp(at);
        theRunGoesOn();
    }

    [Theory]
    [InlineData("another owner pauses too")]
    [InlineData("the tile goes")]
    public void theDescriptionReleasesOnlyItsOwnPauseWhenItHides(string meanwhile)
    {
        // The screen point is dropped because this test calls the tile's show and hide methods
        // directly, without the pointer.
        var (tile, _) = tileInView();
        var other = new object();
        tile.showDescription();
        host.step();
        var popup = shown<PopupTileDescription>()!;
        Assert.True(popup.isHoldingPause);

        if (meanwhile == "the tile goes")
        {
            // Nobody calls hideDescription here: losing the tile must be enough to close the popup
            // and give back its pause.
            SceneObject.destroy(tile.sceneObject);
            host.advance(Popup.ANIM_DURATION + 0.1);
            Assert.Null(shown<PopupTileDescription>());
            Assert.False(run.isPaused);
            return;
        }
        // Two owners now hold the pause. Hiding the description removes only the popup's, so the
        // run stays paused until the other owner resumes it.
        run.pause(other);
        tile.hideDescription();
        host.advance(Popup.ANIM_DURATION + 0.1);
        Assert.False(popup.isHoldingPause);
        Assert.True(run.isPaused);
        run.resume(other);
        Assert.False(run.isPaused);
    }
}
