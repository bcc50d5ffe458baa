namespace Rokalt.Game.Tests.Board;

/// <summary>The roll button's face on the run scene's screen canvas, as the game builds it.</summary>
public sealed class RollButtonFaceTests : BoardTest
{
    // taps reach the canvas only with the UI input installed, as the game's host has it
    public RollButtonFaceTests() => UiSystem.install(host.runtime);

    // pointer positions have their origin at the bottom-left, the design rect at the top-left
    static Vector2 centreOf(Rect designRect) =>
        new(designRect.x + designRect.width / 2, DesignFrame.height - designRect.y - designRect.height / 2);

    [Fact]
    public void aTapOnTheFaceDuringTheMainPlayersCountdownRollsOnceAndNoWorldLabelIsMade()
    {
        var run = GamePlayScene.buildForStage(idOf(stage(1)))!;
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        var button = ButtonRollDice.instance!;
        host.advance(1);
        Assert.Equal(ButtonColor.Yellow, button.color);
        Assert.Same(Resources.load<Sprite>(GameArt.button("Yellow")), button.layerTranslate!.sprite);
        Assert.True(UiTimer.instance!.textTimeLeft!.sceneObject.activeInHierarchy);
        var before = run.countRollLeftUntilBossEvent;

        host.click(centreOf(GamePlayScene.rollButtonRect));
        Assert.Equal(before - 1, run.countRollLeftUntilBossEvent);
        Assert.Equal(ButtonColor.Gray, button.color);

        // a second tap and the countdown's end of the same turn do nothing: the next turn begins with one roll made
        host.click(centreOf(GamePlayScene.rollButtonRect));
        until(() => turns.count == 2);
        Assert.Equal(before - 1, run.countRollLeftUntilBossEvent);
        Assert.Null(button.textCountdown);
    }

    [Fact]
    public void aCountdownThatTakesTheSharedTimerDuringTheMainPlayersTurnStillLetsTheTurnRollOnTime()
    {
        var run = GamePlayScene.buildForStage(idOf(stage(1)))!;
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        var startedAt = run.time;
        var before = run.countRollLeftUntilBossEvent;
        host.advance(1);
        var other = false;

        // another screen's count takes the timer and is stopped again, as a popup opened and closed would
        var taken = UiTimer.instance!.countdown(30, () => other = true);
        host.advance(1);
        UiTimer.instance.stop(taken);
        until(() => run.countRollLeftUntilBossEvent == before - 1, 2_000);

        // the turn's own end: 5 shown seconds and one more, as if nothing had taken the timer
        Assert.InRange(run.time - startedAt, ButtonRollDice.countdownDuration + 0.9f, ButtonRollDice.countdownDuration + 1.2f);
        Assert.False(other);
        until(() => turns.count == 2, 5_000);
    }

    /// <summary>A board popup whose exit the roll button may be bound to; it counts the exits.</summary>
    sealed class ExitProbe : PopupLocal
    {
        public int exits;

        protected override void onExit()
        {
            exits++;
            base.onExit();
        }
    }

    /// <summary>The main player's first turn, rolled by a tap on the yellow face: the run, the button and the boss count after the roll.</summary>
    (GcRokalt run, ButtonRollDice button, int countAfterRoll) mainPlayerRolled()
    {
        var run = GamePlayScene.buildForStage(idOf(stage(1)))!;
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        host.step(2);
        var before = run.countRollLeftUntilBossEvent;
        host.click(centreOf(GamePlayScene.rollButtonRect));
        Assert.Equal(before - 1, run.countRollLeftUntilBossEvent);
        return (run, ButtonRollDice.instance!, before - 1);
    }

    public static TheoryData<RollDiceButtonState, string, string> tapsAfterTheRoll => new()
    {
        // grey faces take no tap, whatever is bound
        { RollDiceButtonState.Waiting, "popup action", "" },
        { RollDiceButtonState.Fighting, "", "" },
        { RollDiceButtonState.Digging, "", "" },
        { RollDiceButtonState.Treasuring, "", "" },
        { RollDiceButtonState.Prison, "", "" },
        { RollDiceButtonState.ExitDeactive, "exit", "" },
        // the coloured faces run what is bound; the roll left from this turn rolls no more
        { RollDiceButtonState.Exit, "exit", "exit" },
        { RollDiceButtonState.Exit, "", "" },
        { RollDiceButtonState.Get, "popup action", "popup action" },
        { RollDiceButtonState.Get, "", "" },
    };

    [Theory]
    [MemberData(nameof(tapsAfterTheRoll))]
    public void afterTheTurnsRollATapRunsOnlyWhatTheStateAndThePopupBound(RollDiceButtonState state, string bound, string expected)
    {
        var (run, button, countAfterRoll) = mainPlayerRolled();
        var done = new List<string>();
        var probe = host.runtime.build(() =>
            SceneObject.createUi("Probe", CanvasGlobal.instanceTransform!.sceneObject).addComponent<ExitProbe>());
        if (bound == "exit")
        {
            probe.player = PlayerMain.instance;
            probe.startExitCountdown(15);
        }
        else if (bound == "popup action") button.addListenerOnClickButton(() => done.Add(bound));

        OnChangedStateButtonRollDice.trigger(state);
        host.step(2);
        host.click(centreOf(GamePlayScene.rollButtonRect));
        host.step(2);

        if (probe.exits > 0) done.Add("exit");
        Assert.Equal(expected, string.Join(",", done));
        Assert.Equal(countAfterRoll, run.countRollLeftUntilBossEvent);
    }

    [Fact]
    public void theNextTurnsRollStateReplacesTheActionAPopupBound()
    {
        var (run, button, countAfterRoll) = mainPlayerRolled();
        var popupTaps = 0;
        button.addListenerOnClickButton(() => popupTaps++);
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        host.step(2);

        host.click(centreOf(GamePlayScene.rollButtonRect));

        Assert.Equal(countAfterRoll - 1, run.countRollLeftUntilBossEvent);
        Assert.Equal(0, popupTaps);
    }
}
