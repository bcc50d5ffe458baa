using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>A board popup's one way out, on a quiet run with the UI root and the roll button.</summary>
public sealed class BoardPopupExitTests : BoardTest
{
    /// <summary>A board popup that closes on its exit, counts its exits and closes, and keeps a timed step of its own.</summary>
    sealed class ExitProbe : PopupLocal
    {
        public int exits;
        public int closes;
        public bool timedStepRan;

        public void startTimedStep() => startRoutine(timedStep());

        IEnumerator timedStep()
        {
            yield return new SecondsWait(3.15);
            timedStepRan = true;
        }

        protected override void onExit()
        {
            exits++;
            base.onExit();
            Close(() => closes++);
        }
    }

    readonly ExitProbe popup;

    public BoardPopupExitTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        quietRun(players: 1);
        popup = host.runtime.build(() =>
        {
            var p = SceneObject.createUi("Probe", CanvasGlobal.instanceTransform!.sceneObject).addComponent<ExitProbe>();
            p.hasPrivateBackground = true;
            PopupAnimation.addTo(p.sceneObject);
            return p;
        });
        popup.player = PlayerMain.instance;
        popup.Open();
        popup.startExitCountdown(2);
    }

    public static TheoryData<string> secondRequests => new() { "a second tap", "the countdown's end", "a bot's timer", "the bound exit" };

    [Theory]
    [MemberData(nameof(secondRequests))]
    public void anExitRunsOnceWhateverAsksForItAgain(string second)
    {
        popup.onClickExit();
        switch (second)
        {
            case "a second tap": popup.onClickExit(); break;
            case "the countdown's end": host.advance(4); break;
            case "a bot's timer": GcRokalt.waitOrRunNow(0.5f, popup.onClickExit); break;
            case "the bound exit": PopupLocal.clickBoundExit(); break;
        }
        host.advance(1);

        Assert.Equal((1, 1), (popup.exits, popup.closes));
        Assert.True(popup.isExited);
    }

    [Fact]
    public void theCountdownExitsOnceAndAClosingPopupsOwnTimedStepsStop()
    {
        popup.startTimedStep();

        // the countdown (2, 1, 0, then a second) starts the 0.3 s close 3 s in; the step would come in the middle of it
        host.advance(3.5);

        Assert.Equal((1, 1), (popup.exits, popup.closes));
        Assert.False(popup.timedStepRan);
    }

    [Fact]
    public void aPopupShownAgainCanBeLeftAgain()
    {
        popup.destroyOnHide = false;
        popup.onClickExit();
        host.advance(1);
        popup.sceneObject.setActive(true);
        popup.Open();

        popup.onClickExit();
        host.advance(1);

        Assert.Equal((2, 2), (popup.exits, popup.closes));
    }
}
