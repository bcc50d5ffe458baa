/*
 * Checks the roll button on two levels. The face tests build the button alone on a small UI object
 * and compare state, colour, label, height and click listeners. The turn tests start a run with
 * the button in it and read rolls from outside, as changes of `countRollLeftUntilBossEvent` timed
 * against the `OnChangedPlayerRollDice` event that opens a turn. `playTurns` does that recording
 * for the one-player tests, while the opponent test polls in its own loop because it also needs to
 * know who rolled.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class RollButtonTests : BoardTest
{
    (ButtonRollDice button, ButtonText text, Image layer) buttonAlone() => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("RollButton", null);
        var text = obj.addComponent<ButtonText>();
        text.m_Text = SceneObject.createUi("Label", obj).addComponent<Text>();
        var layer = SceneObject.createUi("Layer", obj).addComponent<Image>();
        var button = obj.addComponent<ButtonRollDice>();
        // Assigned after the component is added but before the build returns. The tests then step
        // two frames before they touch the button.
        button.layerTranslate = layer;
        return (button, text, layer);
    });

    /// <summary>
    /// Exit and ExitDeactive share one label, so only the colour, and with it the height and the
    /// taps, tells them apart.
    /// </summary>
    public static TheoryData<RollDiceButtonState, ButtonColor, string> states => new()
    {
        { RollDiceButtonState.Roll, ButtonColor.Yellow, ButtonRollDice.textRoll },
        { RollDiceButtonState.Waiting, ButtonColor.Gray, ButtonRollDice.textWaiting },
        { RollDiceButtonState.Fighting, ButtonColor.Gray, ButtonRollDice.textFighting },
        { RollDiceButtonState.Digging, ButtonColor.Gray, ButtonRollDice.textDigging },
        { RollDiceButtonState.Exit, ButtonColor.Green, ButtonRollDice.textExit },
        { RollDiceButtonState.ExitDeactive, ButtonColor.Gray, ButtonRollDice.textExit },
        { RollDiceButtonState.Treasuring, ButtonColor.Gray, ButtonRollDice.textTreasuring },
        { RollDiceButtonState.Prison, ButtonColor.Gray, ButtonRollDice.textPrison },
        { RollDiceButtonState.Get, ButtonColor.Red, ButtonRollDice.textGet },
    };

    [Theory]
    [MemberData(nameof(states))]
    public void eachStateShowsItsColourLabelAndHeightAndOnlyColouredFacesTakeTaps(RollDiceButtonState state, ButtonColor color, string label)
    {
        var (button, text, layer) = buttonAlone();
        host.step(2);
        // start from the other height so the slide shows
        button.setState(color == ButtonColor.Gray ? RollDiceButtonState.Roll : RollDiceButtonState.Waiting);
        host.advance(0.3);

        // The state under test arrives through the event, not through `setState`, so this also
        // proves that the button listens to it.
        OnChangedStateButtonRollDice.trigger(state);
        host.advance(0.3);

        Assert.Equal(state, button.state);
        Assert.Equal(color, button.color);
        Assert.Equal(label, text.m_Text!.text);
        Assert.Equal(color != ButtonColor.Gray, text.interactable);
        var expectedY = color == ButtonColor.Gray ? ButtonRollDice.OFFSETS_Y_DOWN : ButtonRollDice.OFFSETS_Y_UP;
        Assert.Equal(expectedY, layer.transform.localPosition.Y, 3);
    }

    [Fact]
    public void aNewListenerReplacesOnlyTheOneThisButtonAddedAndOnlyTheRollStateReplacesIt()
    {
        var (button, text, _) = buttonAlone();
        host.step(2);
        var calls = new List<string>();
        // Added straight to `onClick`, behind the button's back. It has to survive each
        // replacement below, which a plain removal of all listeners would break.
        text.onClick.addListener(() => calls.Add("other"));

        button.addListenerOnClickButton(() => calls.Add("first"));
        button.addListenerOnClickButton(() => calls.Add("second"));
        text.onClick.invoke();
        // "first" is gone because the second call took its place; "other" was added earlier and so
        // still runs before "second".
        Assert.Equal(["other", "second"], calls);

        foreach (var state in Enum.GetValues<RollDiceButtonState>().Where(s => s != RollDiceButtonState.Roll))
        {
            calls.Clear();
            button.setState(state);
            text.onClick.invoke();
            Assert.Equal(["other", "second"], calls);
        }

        calls.Clear();
        button.setState(RollDiceButtonState.Roll);
        text.onClick.invoke();
        // Entering Roll swaps "second" for a listener of the button's own, hence the non-null
        // `listener` although nothing more is recorded.
        Assert.Equal(["other"], calls);
        Assert.NotNull(button.listener);
    }

    /// <summary>Rolls (boss count drops) per turn of a one-player run, with <paramref name="onTurn"/> acting at each turn.</summary>
    List<(float turnAt, List<float> rollsAt)> playTurns(int turnCount, Action<GcRokalt, ButtonRollDice> onTurn)
    {
        var run = startRun(stage(1), withButton: true);
        var turns = new List<(float turnAt, List<float> rollsAt)>();
        var heard = new EventListener<OnChangedPlayerRollDice>(_ =>
        {
            // The entry is added before `onTurn` runs, so a roll made directly by that callback is
            // already counted under the new turn.
            turns.Add((run.time, new List<float>()));
            onTurn(run, ButtonRollDice.instance!);
        });
        var before = run.countRollLeftUntilBossEvent;
        until(() =>
        {
            // A roll is seen only as a changed count, and its time is that of the poll that
            // notices it.
            if (run.countRollLeftUntilBossEvent != before)
            {
                before = run.countRollLeftUntilBossEvent;
                turns[^1].rollsAt.Add(run.time);
            }
            // Waits for one turn more than asked, so the last returned turn has run to its end.
            // With 2 asked, polling stops when the third opens, and `Take` drops that third one.
            return turns.Count > turnCount;
        }, 60_000);
        // Keeps the listener reachable for as long as the loop above depends on it.
        GC.KeepAlive(heard);
        return turns.Take(turnCount).ToList();
    }

    [Fact]
    public void anUntouchedTurnRollsOnceWhenTheCountdownRunsOut()
    {
        var turns = playTurns(2, (_, _) => { });

        Assert.All(turns, t =>
        {
            Assert.Single(t.rollsAt);
            Assert.Equal(6f, t.rollsAt[0] - t.turnAt, 1);
        });
    }

    [Fact]
    public void repeatedTapsAndATapMeetingTheCountdownEndRollOnce()
    {
        // Counts turn openings: 0 taps at once, later values schedule a tap through `run.wait`.
        var turn = 0;
        var turns = playTurns(3, (run, button) =>
        {
            // the first turn taps twice at once; the later ones tap when the countdown runs out
            if (turn++ == 0)
            {
                // Two routes to the same roll, the handler itself and the registered listener;
                // only one may take effect.
                button.onClickButtonRollDice();
                button.listener?.Invoke();
            }
            else run.wait(ButtonRollDice.countdownDuration + 1, button.onClickButtonRollDice);
        });

        Assert.Equal(0f, turns[0].rollsAt[0] - turns[0].turnAt, 2);
        Assert.All(turns, t => Assert.Single(t.rollsAt));
    }

    [Fact]
    public void anOpponentRollsOnceTwoSecondsIntoItsTurn()
    {
        var run = startRun(stage(2), withButton: true);
        var rolls = new List<(Player who, float at)>();
        var turnAt = new Dictionary<int, float>();
        // Keyed by the rolls made so far, so `turnAt[1]` is the start of the turn whose roll will
        // be stored at index 1.
        var heard = new EventListener<OnChangedPlayerRollDice>(e => turnAt[rolls.Count] = run.time);
        var before = run.countRollLeftUntilBossEvent;
        until(() =>
        {
            if (run.countRollLeftUntilBossEvent != before)
            {
                before = run.countRollLeftUntilBossEvent;
                rolls.Add((run.currentPlayerRollDice!, run.time));
            }
            // Three rolls cover main player, opponent and main player again.
            return rolls.Count == 3;
        }, 60_000);

        Assert.False(rolls[1].who.isMain);
        Assert.Equal(2f, rolls[1].at - turnAt[1], 1);
        Assert.True(rolls[2].who.isMain);
        GC.KeepAlive(heard);
    }
}
