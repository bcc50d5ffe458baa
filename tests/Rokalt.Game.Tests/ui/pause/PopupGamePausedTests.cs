/*
 * Taps through the pause popup as a player would and checks what reaches the run, the stored
 * settings and the event stream. The tests start a run with playRun, which waits for the first
 * turn, and then open the popup by the HUD button or straight through CanvasGlobal. Listeners are
 * attached before the action whose events they count. Between a tap and the next check, settle
 * lets the open or close animation end.
 */
namespace Rokalt.Game.Tests.Ui.Pause;

/// <summary>The pause popup opened by the HUD's pause button in a run of the user alone on a quiet board.</summary>
public sealed class PopupGamePausedTests : PauseTest
{
    [Fact]
    public void thePauseButtonHoldsTheRunClockUntilResumeIsTapped()
    {
        var run = playRun(stage(1));
        var pauses = hear<OnGameplayPauseEvent>();

        tapPauseButton();
        // The clock is read once the popup has settled, so ten more seconds of host time must
        // leave exactly this value and the comparison needs no tolerance.
        var stopped = run.time;
        host.advance(10);

        Assert.True(pauseShown);
        Assert.Equal(stopped, run.time);
        Assert.Equal(GameText.get(TextKeys.pauseVersionPrefix) + Application.version, pausePopup.textVersion!.text);

        tap(child(pausePopup, "ButtonResume").getComponent<Button>()!);
        settle();
        host.advance(1);

        Assert.False(pauseShown);
        Assert.False(run.isPaused);
        // After the tap the host runs 0.4 s of settling and then 1 s more. Asking for only 0.9 s
        // keeps the check independent of the moment in the close animation at which the clock
        // restarts.
        Assert.True(run.time > stopped + 0.9f);
        Assert.Equal([true, false], pauses.records.Select(e => e.isPause));
    }

    [Theory]
    [InlineData("Music", 1f, true, 0f)]
    [InlineData("Music", 0.4f, true, 0f)] // any volume above 0 shows as on, and the switch sets exactly 0 or 1
    [InlineData("Music", 0f, false, 1f)]
    [InlineData("Sound", 1f, true, 0f)]
    [InlineData("Sound", 0.4f, true, 0f)]
    [InlineData("Sound", 0f, false, 1f)]
    public void aSwitchShowsItsVolumeAsOnOrOffAndATapStoresTheOtherEnd(string row, float volume, bool shownOn, float afterTap)
    {
        var music = row == "Music";
        // The volume is stored before the run is built and before the listeners exist, so the
        // event counts below hold only what the tap raises.
        if (music) GameSettings.setMusicVolume(volume);
        else GameSettings.setSoundFxVolume(volume);
        playRun(stage(1));
        var musicEvents = hear<UpdateMusicVolumeEvent>();
        var soundEvents = hear<UpdateSoundFxVolumeEvent>();
        float setting() => music ? GameSettings.music : GameSettings.soundFx;
        tapPauseButton();
        var node = music ? pausePopup.nodeMusic! : pausePopup.nodeSound!;
        // The other row keeps its starting volume, which must show as on before and after the tap;
        // this shows that one switch leaves the other alone.
        var other = music ? pausePopup.nodeSound! : pausePopup.nodeMusic!;
        Assert.Equal(shownOn, node.isPositive());
        Assert.True(other.isPositive());

        tap(child(pausePopup, row + "/Switch").getComponent<Button>()!);

        Assert.Equal(afterTap, setting());
        // The fallback of -1 matches neither end of the switch, so a key that was not written
        // fails here.
        Assert.Equal(afterTap, Prefs.getFloat(music ? GameSettings.musicKey : GameSettings.soundFxKey, -1));
        Assert.Equal(!shownOn, node.isPositive());
        Assert.True(other.isPositive());
        Assert.Equal((music ? 1 : 0, music ? 0 : 1), (musicEvents.count, soundEvents.count));

        tap(child(pausePopup, row + "/Switch").getComponent<Button>()!);
        // A second tap goes to the opposite end, not back to the starting volume: 0.4 becomes 0
        // and then 1.
        Assert.Equal(1 - afterTap, setting());
        Assert.Equal(shownOn, node.isPositive());
    }

    [Theory]
    [InlineData("ButtonLeft", true)]
    [InlineData("ButtonRight", false)]
    public void leavingAsksFirstThenLeaveEndsTheRunLostOnceAndStayPlaysOn(string button, bool leaves)
    {
        var run = playRun(stage(1));
        var ends = hear<OnGameEnd>();
        tapPauseButton();

        tap(child(pausePopup, "ButtonHome").getComponent<Button>()!);
        settle();
        var dialog = CanvasGlobal.instance!.GOCache[CanvasGlobal.dialogTwoButtonId].getComponent<Dialog>()!;
        var title = GameText.get(TextKeys.pauseLeaveTitle);
        // The title text is expected twice, as the heading and as the label of the left button,
        // which is the one that leaves.
        Assert.Equal((title, GameText.get(TextKeys.pauseLeaveContent), title, GameText.get(TextKeys.pauseLeaveStay)),
            (dialog.textTitle!.text, dialog.textContent!.text, dialog.textButtonLeft!.text, dialog.textButtonRight!.text));
        Assert.True(pauseShown);
        Assert.False(run.isEnded);

        tap(child(dialog, button).getComponent<Button>()!);
        settle();
        host.advance(2);

        Assert.False(pauseShown);
        Assert.False(dialog.isAlive());
        Assert.Equal(leaves, run.isEnded);
        // Leaving ends the run with its pause still on, while staying closes both the dialog and
        // the popup and lets the run go on.
        Assert.Equal(leaves, run.isPaused);
        Assert.Equal(leaves ? GameResult.Lose : GameResult.None, run.gameResult);
        Assert.Equal(leaves ? new[] { GameResult.Lose } : [], ends.records.Select(e => e.gameResult));
        Assert.Equal(leaves ? 1 : 0, host.log.all.Count(e => e.message == "run ended: Lose"));
    }

    [Fact]
    public void askingForAPauseWhileOneIsShownOrAfterTheRunHasEndedOpensNothing()
    {
        var run = playRun(stage(1));
        // Two requests with no frame between them must share one popup, so the second has to
        // notice the first before any animation has run.
        CanvasGlobal.showPopupGamePaused();
        CanvasGlobal.showPopupGamePaused();
        Assert.Single(SceneObject.findObjectsOfType<PopupGamePaused>());

        pausePopup.Close();
        // still closing: a press now would bring back a screen that is on its way out
        CanvasGlobal.showPopupGamePaused();
        settle();
        Assert.False(pauseShown);

        // The run is ended first, so this request is refused because of the ended run and not
        // because a popup is shown.
        run.quitGame();
        CanvasGlobal.showPopupGamePaused();
        host.step();
        Assert.False(pauseShown);
        Assert.Empty(SceneObject.findObjectsOfType<PopupGamePaused>());
        Assert.Equal("", errors());
    }
}
