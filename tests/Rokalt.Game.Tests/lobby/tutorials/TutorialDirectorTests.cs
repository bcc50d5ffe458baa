/*
 * Drives a TutorialDirector with presses and host time, and checks the order and timing of what it
 * reports. The build helper makes the canvas, the touch receiver and one child per StepSpec under
 * a Probe, which logs the hooks, the completed steps and the number of ends. A test then advances
 * the clock, touches or calls the director, and reads those records. The records are plain fields
 * of the Probe, so they stay readable after the director has been destroyed and isAlive turned
 * false.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Tutorials;

/// <summary>
/// The director on a small fixture: a screen canvas, a full-screen touch receiver and steps with the flags of each
/// case. Touches are real presses on the screen; the hooks record when each step is prepared, shown and hidden.
/// </summary>
public sealed class TutorialDirectorTests : SceneTest
{
    sealed class Probe : TutorialDirector
    {
        public readonly List<string> hooks = new();
        public readonly List<int> completed = new();
        public int ends;

        protected override void onTutorialItemPrepare(int index) => hooks.Add($"prepare {index}");
        /// <summary>
        /// The unscaled time goes into the entry so that the timing theory can read it back; two
        /// decimals are fine enough for its tolerance of 0.05 s.
        /// </summary>
        protected override void onTutorialItemShown(int index) => hooks.Add($"shown {index}@{Time.unscaledTime:0.00}");
        protected override void onTutorialItemHide(int index) => hooks.Add($"hide {index}");
    }

    /// <summary>
    /// The defaults describe a step that shows without a delay of its own, takes touches and fades
    /// out over time; each test sets only the flag it is about.
    /// </summary>
    public sealed record StepSpec(float delay = 0, bool pauseSerie = false, bool instantFadeOut = false);

    Probe build(params StepSpec[] steps) => build<TutorialItem>(steps);

    Probe build<TStep>(params StepSpec[] steps) where TStep : TutorialItem, new()
    {
        var probe = host.runtime.build(() =>
        {
            var root = Canvas.createScreen("TutorialCanvas").sceneObject;
            var director = SceneObject.createUi("Tutorial", root).addComponent<Probe>();
            director.rectTransform!.stretchToParent();
            var surface = UiBuilder.stretched(director.sceneObject, "Touch");
            var receiver = surface.addComponent<TouchDownOneTime>();
            // The image is fully transparent but still a raycast target, so it catches presses
            // without hiding anything. The director switches that flag off for a step that pauses
            // the series.
            receiver.image = UiBuilder.image(surface, null, Color.white.withAlpha(0));
            receiver.image.raycastTarget = true;
            director.touchReceiver = receiver;
            for (var i = 0; i < steps.Length; i++)
            {
                var obj = UiBuilder.stretched(director.sceneObject, "Step" + i);
                var item = obj.addComponent<TStep>();
                item.canvasGroup = obj.addComponent<CanvasGroup>();
                (item.delay, item.pauseSerie, item.instantFadeOut) = (steps[i].delay, steps[i].pauseSerie, steps[i].instantFadeOut);
                var skip = UiBuilder.button<Button>(obj, "Skip" + i, new Rect(20, 20, 200, 80), "Skip", Color.white, Color.white, UiBuilder.top);
                item.buttonSkip = skip;
                director.tutorialItems.Add(item);
            }
            return director;
        });
        // The callbacks are attached after the build but before the host steps. That is early
        // enough even for a director without steps, whose end is still counted.
        probe.onCompleteAStep = probe.completed.Add;
        probe.onTutEndedOrSkipped = () => probe.ends++;
        return probe;
    }

    /// <summary>
    /// The Skip buttons end at x 220, so a press at x 540 misses them and reaches the full-screen
    /// receiver.
    /// </summary>
    void touch() => host.click(new Vector2(540, 960));

    /// <summary>
    /// Being active is not enough: a step whose group has alpha 0 cannot be seen.
    /// </summary>
    static bool shown(TutorialDirector d, int index) => d.tutorialItems[index].sceneObject.activeSelf && d.tutorialItems[index].canvasGroup!.alpha > 0;

    [Fact]
    public void aOneStepTutorialEndsOnTheFirstAcceptedTouchAndReportsOnceHalfASecondLater()
    {
        var d = build(new StepSpec());
        host.advance(0.5);
        touch(); // within the first 0.7 s: ignored
        Assert.Empty(d.completed);
        // The clock now stands at about 0.9 s, past the 0.7 s guard, so the next touch counts.
        host.advance(0.4);
        touch();
        host.step();

        Assert.Equal([0], d.completed);
        Assert.True(d.isEnding);
        Assert.Equal(0, d.ends);
        // The two waits bracket the half second: at 0.45 s the director is still alive, at 0.55 s
        // it is gone and has reported its end.
        host.advance(0.45);
        Assert.True(d.isAlive());
        host.advance(0.1);
        Assert.False(d.isAlive());
        Assert.Equal(1, d.ends);
        // Another second passes to show that the end is not reported again.
        host.advance(1);
        Assert.Equal(1, d.ends);
    }

    // (flags of steps 0 and 1, seconds from the advancing touch until step 1 shows)
    public static readonly TheoryData<StepSpec, StepSpec, double> nextStepTimings = new()
    {
        { new StepSpec(), new StepSpec(), 0.3 },                         // waits for the old step's fade-out
        { new StepSpec(), new StepSpec(delay: 0.5f), 0.8 },              // plus its own delay
        { new StepSpec(instantFadeOut: true), new StepSpec(delay: 0.5f), 0 }, // at once, its delay ignored
    };

    [Theory]
    [MemberData(nameof(nextStepTimings))]
    public void theNextStepShowsAfterTheOldOnesFadeOutAndItsOwnDelayOrAtOnceAfterAnInstantStep(StepSpec first, StepSpec second, double after)
    {
        var d = build(first, second, new StepSpec());
        host.advance(1);
        touch();
        host.step();
        // The time is read after the step that handled the touch, so the measured gap starts at
        // the advance itself.
        var touchedAt = Time.unscaledTime;
        Assert.Equal(1, d.currentIndex);
        host.runUntil(() => d.hooks.Any(h => h.StartsWith("shown 1")), 240);

        var shownAt = double.Parse(d.hooks.First(h => h.StartsWith("shown 1"))[8..], System.Globalization.CultureInfo.InvariantCulture);
        // With a delay of 0.5 s the fade-out's 0.3 s is added, so the gap must lie between 0.75
        // and 0.85 s; after an instant step it must be within 0.05 s of zero.
        Assert.InRange(shownAt - touchedAt, after - 0.05, after + 0.05);
        if (first.instantFadeOut) Assert.False(d.tutorialItems[0].sceneObject.activeSelf);
        // The old step is hidden before the next is prepared, and nothing happens to the third
        // step.
        Assert.Equal(["prepare 0", "hide 0", "prepare 1"], d.hooks.Where(h => !h.StartsWith("shown")).ToList());
    }

    [Fact]
    public void touchesWhileAStepFadesInAreIgnoredSoThreeQuickTouchesAdvanceOnce()
    {
        var d = build(new StepSpec(), new StepSpec(), new StepSpec(), new StepSpec());
        host.advance(1);
        // The first touch moves the series to step 1; the two that follow, a couple of frames
        // apart, come before that step has faded in. If they counted, the index would be 3 instead
        // of 1.
        touch();
        host.step(2);
        touch();
        host.step(2);
        touch();
        host.advance(1);

        Assert.Equal(1, d.currentIndex);
        Assert.Equal([0], d.completed);
        touch(); // step 1 has faded in by now
        host.step();
        Assert.Equal(2, d.currentIndex);
    }

    [Fact]
    public void aStepThatPausesTheSeriesTakesNoTouchButItsEventAdvancesIt()
    {
        var d = build(new StepSpec(pauseSerie: true), new StepSpec());
        // 1.2 s is well past the guard on early touches, so only the pause can be the reason the
        // touch does nothing.
        host.advance(1.2);
        touch();
        host.step();
        Assert.Equal(0, d.currentIndex);
        Assert.False(d.touchReceiver!.image!.raycastTarget);

        // This is the call an event makes to move a paused series on; the index changes within the
        // call, with no host step needed.
        d.checkToShowNextTut();
        Assert.Equal(1, d.currentIndex);
        Assert.Equal([0], d.completed);
    }

    [Fact]
    public void aSkipOnStepTwoShowsNoLaterStepCompletesNoStepAndEndsOnce()
    {
        var d = build(new StepSpec(), new StepSpec(), new StepSpec(), new StepSpec());
        host.advance(1);
        touch();
        host.advance(1);
        touch();
        host.advance(1);
        Assert.Equal(2, d.currentIndex);

        tap(d.tutorialItems[2].buttonSkip!);
        host.step();
        d.skipTut();         // a second skip
        d.checkToShowNextTut(); // and an advance while ending
        host.advance(1);

        // Steps 0 and 1 were completed by touches; step 2 was left by a skip, which does not count
        // as completing it.
        Assert.Equal([0, 1], d.completed);
        Assert.False(d.isAlive());
        Assert.Equal(1, d.ends);
        // Prepare and hide entries end with the index, but shown entries end with a time, so step
        // 3 has to be looked for in both ways.
        Assert.DoesNotContain(d.hooks, h => h.EndsWith(" 3") || h.StartsWith("shown 3"));
        Assert.Single(d.hooks, h => h == "hide 2");
    }

    [Fact]
    public void aSkipWhileTheNextStepWaitsToShowCancelsItsShow()
    {
        var d = build(new StepSpec(), new StepSpec(delay: 1f));
        host.advance(1);
        touch();
        host.advance(0.5); // step 1 waits 1.3 s
        // The index moves on at the touch, while the step itself is shown only after the old
        // fade-out of 0.3 s and its delay of 1 s.
        Assert.Equal(1, d.currentIndex);

        d.skipTut();
        // The director takes half a second to end, so at 0.45 s the step can still be inspected.
        // The further second goes beyond the moment at which the show was due.
        host.advance(0.45);
        Assert.False(shown(d, 1));
        host.advance(1);
        Assert.False(d.isAlive());
        Assert.DoesNotContain(d.hooks, h => h.StartsWith("shown 1"));
        Assert.Equal(1, d.ends);
    }

    [Fact]
    public void aDirectorWithoutStepsIsRefusedWithALogLineAndStillReportsItsEnd()
    {
        var d = build();
        // Two host steps are enough: a refused director does not go through the half-second
        // ending.
        host.step(2);

        Assert.False(d.isAlive());
        Assert.Equal(1, d.ends);
        Assert.Contains(host.log.all, e => e.level == LogLevel.Error && e.message.Contains("has no steps"));
    }

    [Fact]
    public void stepsFadeOnRealTimeSoATimeScaleOfZeroHoldsNothing()
    {
        // The scale is set before the build, so the early-touch guard, the fades and the advance
        // all run with scaled time standing still.
        host.time.timeScale = 0;
        var d = build(new StepSpec(), new StepSpec());
        host.advance(1);
        Assert.True(shown(d, 0));
        Assert.Equal(1f, d.tutorialItems[0].canvasGroup!.alpha);
        touch();
        host.advance(1);
        Assert.Equal(1, d.currentIndex);
        Assert.True(shown(d, 1));
        Assert.False(d.tutorialItems[0].sceneObject.activeSelf);
    }

    [Fact]
    public void anAnimatedTextStepsButtonFirstCompletesTheTextThenAdvances()
    {
        // The fixture is built by hand because this kind of step needs a typed text and a button.
        // It has no touch receiver, so only the button can move it on.
        var d = host.runtime.build(() =>
        {
            var root = Canvas.createScreen("TutorialCanvas").sceneObject;
            var director = SceneObject.createUi("Tutorial", root).addComponent<Probe>();
            director.rectTransform!.stretchToParent();
            foreach (var i in new[] { 0, 1 })
            {
                var obj = UiBuilder.stretched(director.sceneObject, "Step" + i);
                var item = obj.addComponent<TutorialItemAnimatedText>();
                item.canvasGroup = obj.addComponent<CanvasGroup>();
                var label = UiBuilder.label(UiBuilder.node(obj, "Text", new Rect(100, 300, 880, 300)), "", 40, Color.white);
                item.text = label.sceneObject.addComponent<TypedText>();
                item.text.label = label;
                item.fullText = "A long line of text that takes more than a moment to type out in full.";
                item.button = UiBuilder.button<ButtonText>(obj, "Next" + i, new Rect(400, 1400, 280, 100), "", Color.white, Color.white, UiBuilder.top);
                item.button.onClick.addListener(item.onClickButton);
                director.tutorialItems.Add(item);
            }
            return director;
        });
        // The wait must be long enough for touches to count and short enough for the text to be
        // still typing; with a finished text the first tap would advance at once.
        host.advance(0.9);
        var step = (TutorialItemAnimatedText)d.tutorialItems[0];
        Assert.False(step.text!.isComplete);

        tap(step.button!);
        host.step();
        Assert.True(step.text.isComplete);
        Assert.Equal(step.fullText, step.text.label!.text);
        // The button's label changes once the text is complete, which tells the player that the
        // next tap moves on.
        Assert.Equal(TutorialItemAnimatedText.nextLabel, step.button!.uiText!.text);
        Assert.Equal(0, d.currentIndex);

        tap(step.button);
        host.step();
        Assert.Equal(1, d.currentIndex);
    }
}
