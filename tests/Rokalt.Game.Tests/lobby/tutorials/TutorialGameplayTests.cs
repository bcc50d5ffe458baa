using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Lobby.Tutorials;

/// <summary>The forced first roll's pick among the tiles ahead, one even draw.</summary>
public sealed class ForcedRollPickTests : GameTest
{
    const TileEvent n = TileEvent.None;

    // (tile events ahead, element k being k + 1 tiles away; the index drawn among the battles; the roll result)
    public static readonly TheoryData<TileEvent[], int, int> picks = new()
    {
        { [n, n, TileEvent.Battle1, n, n, n, TileEvent.Battle2, n, n, n, n, n], 0, 3 },
        { [n, n, TileEvent.Battle1, n, n, n, TileEvent.Battle2, n, n, n, n, n], 1, 7 },
        { [TileEvent.Battle1, n, n, n, n, n, n, n, n, n, n, TileEvent.Boss], 0, 12 }, // one tile ahead is never chosen
        { [TileEvent.Elite, n, n, n, n, n, n, n, n, n, n, n], 0, 0 },
        { [n, TileEvent.Blessing, TileEvent.TreasureChest, n, n, n, n, n, n, n, n, n], 0, 0 },
        { [], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(picks))]
    public void theFirstRollIsForcedOntoOneOfTheBattlesAheadPastTheFirstTileOrLeftToChance(TileEvent[] ahead, int draw, int result)
    {
        var draws = scriptDraws(draw);
        Assert.Equal(result, TutorialGameplay.pickForcedRoll(ahead));
        Assert.Equal(result == 0 ? 0 : 1, draws.draws.Count);
    }
}

/// <summary>
/// The gameplay tutorial over a developer start of a board of battles (the one-time trigger added by hand): the
/// board's first-roll event, the roll step's pause and forced roll, the events that advance the later steps, and
/// the tutorial going with its scene.
/// </summary>
public sealed class TutorialGameplayTests : RunBattleTest
{
    GcRokalt run = null!;

    MetaLobbyTutorial startWithTutorial(params (TileEvent e, int count)[] events)
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2, events.Length == 0 ? [(TileEvent.Battle1, 36)] : events)))!;
        Assert.Null(SceneObject.findObjectOfType<MetaLobbyTutorial>()); // a developer start teaches nothing
        return host.runtime.build(() => new SceneObject(nameof(MetaLobbyTutorial)).addComponent<MetaLobbyTutorial>());
    }

    static TutorialGameplay? tutorial() => SceneObject.findObjectOfType<TutorialGameplay>();

    void waitForStep(int index) => until(() => tutorial() is { isTransitioning: false } t && t.currentIndex == index && t.getCurrentItem()!.sceneObject.activeSelf, 40_000);

    [Fact]
    public void theBoardsFirstRollMovesTheWelcomeToTheRollStepWhichHoldsTheRunUntilItsTouchForcesTheRollOntoABattle()
    {
        var trigger = startWithTutorial();
        until(() => tutorial() != null);
        Assert.Equal(0, tutorial()!.currentIndex);
        Assert.False(run.isPaused);

        waitForStep(TutorialGameplay.stepRoll);
        Assert.True(run.isPaused);
        var step = (TutorialItemWithFinger)tutorial()!.getCurrentItem()!;
        host.advance(0.5);
        Assert.NotNull(step.fingerPoint);
        Assert.True(Vector2.Distance(step.fingerPoint!.Value, TutorialItemWithFinger.upperPartOf(ButtonRollDice.instance, TutorialGameplay.rollPointBelowTop)!.Value) < TutorialItemWithFinger.bobPixels + 2);

        host.click(step.fingerPoint!.Value);
        until(() => tutorial()!.forcedRollResult >= 0, 40_000);
        Assert.False(run.isPaused);
        Assert.InRange(tutorial()!.forcedRollResult, 2, 12);
        Assert.Same(trigger.shownTutorial, tutorial());
        Assert.Equal("", errors());
    }

    [Fact]
    public void laterStepsHearOnlyTheirOwnEventsAndTheLastStepWithNoBattleOpenOnlyResumes()
    {
        startWithTutorial((TileEvent.Blessing, 36));
        waitForStep(TutorialGameplay.stepRoll);
        var t = tutorial()!;
        t.checkToShowNextTut();
        waitForStep(TutorialGameplay.stepFight);
        Assert.False(run.isPaused);
        EventBus.TriggerEvent(new GemCollectedEvent());
        host.advance(1);
        Assert.Equal(TutorialGameplay.stepFight, t.currentIndex);

        EventBus.TriggerEvent(new OnMainPlayerKilledEnemy());
        // no gem of the player's lies on the field: the gem step has nothing to point at and is left
        waitForStep(TutorialGameplay.stepDone);
        Assert.True(run.isPaused);
        EventBus.TriggerEvent(new OnMainPlayerKilledEnemy());
        EventBus.TriggerEvent(new PrepareFirstRollingEvent());
        host.advance(1);
        Assert.Equal(TutorialGameplay.stepDone, t.currentIndex);

        t.checkToShowNextTut();
        host.advance(1);
        Assert.Null(tutorial());
        Assert.False(run.isPaused);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aKillWhileTheGemStepShowsDoesNotAdvanceItACollectedGemDoes()
    {
        startWithTutorial();
        waitForStep(TutorialGameplay.stepRoll);
        var t = tutorial()!;
        t.checkToShowNextTut();
        // the forced roll lands on a battle; its first kill drops a gem of the player's
        waitForStep(TutorialGameplay.stepGem);
        Assert.True(run.isPaused);
        var step = (TutorialItemWithFinger)t.getCurrentItem()!;
        host.advance(0.3);
        Assert.NotNull(step.fingerPoint);
        EventBus.TriggerEvent(new OnMainPlayerKilledEnemy());
        host.advance(1);
        Assert.Equal(TutorialGameplay.stepGem, t.currentIndex);

        EventBus.TriggerEvent(new GemCollectedEvent());
        waitForStep(TutorialGameplay.stepDone);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aSkipOnTheRollStepStillResumesTheRunAndForcesTheRoll()
    {
        startWithTutorial();
        waitForStep(TutorialGameplay.stepRoll);
        var t = tutorial()!;
        Assert.True(run.isPaused);

        t.skipTut();
        until(() => t.forcedRollResult >= 0, 40_000);
        Assert.False(run.isPaused);
        Assert.InRange(t.forcedRollResult, 2, 12);
        until(() => !t.isAlive(), 1000);
    }

    [Fact]
    public void theTutorialGoesWithTheSceneThatAskedForItAndReleasesTheRun()
    {
        var trigger = startWithTutorial();
        waitForStep(TutorialGameplay.stepRoll);
        Assert.True(run.isPaused);

        SceneObject.destroy(trigger.sceneObject); // as the run's scene unloads
        host.step(2);

        Assert.Null(tutorial());
        Assert.False(run.isPaused);
        Assert.True(OneTimeTutorials.isShown(OneTimeTutorials.gameplay));
    }

    [Fact]
    public void aTriggerWhoseTutorialWasShownBeforeShowsNothingAndRemovesItself()
    {
        OneTimeTutorials.markAllShown();
        var trigger = startWithTutorial();
        until(() => !trigger.isAlive(), 40_000);

        Assert.Null(tutorial());
        Assert.Null(trigger.shownTutorial);
    }
}
