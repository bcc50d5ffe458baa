using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Core.Transition;

public sealed class SceneTransitionTests : SceneTest
{
    readonly List<string> built = new();
    readonly CanvasGroup overlay;

    public SceneTransitionTests()
    {
        host.runtime.scenes.register("Start", () => built.Add($"Start@{Time.frameCount}"));
        host.runtime.scenes.register("Target", () => built.Add($"Target@{Time.frameCount}"));
        host.runtime.scenes.loadNow("Start");
        var root = host.runtime.build(() => CanvasGlobal.build());
        overlay = root.groupSceneTransition!;
        // a popup opened after the overlay was made: the transition must still cover it
        SceneObject.createUi("Popup", root.sceneObject);
        host.step();
    }

    /// <summary>After each frame until the overlay is gone: its alpha, or -1 once inactive. Index 0 is right after the call.</summary>
    List<float> follow(int maxFrames = 400)
    {
        var alphas = new List<float> { overlay.alpha };
        for (var i = 0; i < maxFrames && overlay.sceneObject.activeSelf; i++)
        {
            host.step();
            alphas.Add(overlay.sceneObject.activeSelf ? overlay.alpha : -1);
        }
        return alphas;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)] // a paused game: the overlay runs on real time all the same
    public void theOverlayFadesInSwitchesWhileCoveredHoldsAndFadesOutOnRealTime(float timeScale)
    {
        Time.timeScale = timeScale;
        var start = host.frame;
        (int frame, float alpha, string scene, bool onTop) atSwitch = default;

        var routine = SceneTransition.performSceneTransition("Target", 0.5f, 0.5f, 0.3f, () =>
            atSwitch = (host.frame, overlay.alpha, Scenes.activeSceneName, overlay.sceneObject.getSiblingIndex() == overlay.sceneObject.parent!.childCount - 1));
        Assert.NotNull(routine);
        Assert.True(SceneTransition.isTransitioning);
        var alphas = follow();

        // 0.5 s of fade-in at 120 frames a second: the frame after the overlay is opaque, the callback runs on the
        // old scene with the screen covered, and the new scene is built at the end of that same frame
        Assert.Equal(60, atSwitch.frame - start);
        Assert.Equal((1f, "Start", true), (atSwitch.alpha, atSwitch.scene, atSwitch.onTop));
        Assert.Equal(["Start@0", $"Target@{atSwitch.frame}"], built);
        for (var i = 1; i < 60; i++) Assert.True(alphas[i] > alphas[i - 1], $"fade-in frame {i}");
        Assert.Equal(1f, alphas[59]);
        // the hold: 0.5 s fully covered
        Assert.All(alphas.GetRange(60, 60), a => Assert.Equal(1f, a));
        // 0.3 s of fade-out, then the overlay goes
        for (var i = 121; i < 156; i++) Assert.True(alphas[i] < alphas[i - 1], $"fade-out frame {i}");
        Assert.Equal(0f, alphas[155], 4);
        Assert.Equal(157, alphas.Count);
        Assert.Equal(-1, alphas[^1]);
        Assert.Equal(0f, overlay.alpha);
        Assert.True(routine!.isDone);
        Assert.False(SceneTransition.isTransitioning);
    }

    [Fact]
    public void zeroFadesCoverAndSwitchInTheFirstStepAndUncoverRightAfterTheHold()
    {
        var start = host.frame;
        var switchedInCall = false;
        var inCall = true;
        SceneTransition.performSceneTransition("Target", 0, 0.25f, 0, () => switchedInCall = inCall);
        inCall = false;

        Assert.True(switchedInCall);
        Assert.Equal(1f, overlay.alpha);
        var alphas = follow();
        Assert.Equal([$"Start@0", $"Target@{start + 1}"], built);
        Assert.Equal(31, alphas.Count); // covered for 0.25 s, gone in the frame the hold ends
        Assert.Equal(-1, alphas[^1]);
    }

    [Fact]
    public void aSecondTransitionWhileOneRunsIsRefusedSoTheSceneLoadsOnce()
    {
        var first = SceneTransition.performSceneTransition("Target", 0.5f, 0.5f, 0.3f);
        host.step(30);
        var secondRan = false;

        Assert.Null(SceneTransition.performSceneTransition("Target", 0, 0, 0, () => secondRan = true));
        Assert.True(host.log.contains("scene transition is under way", LogLevel.Warning));
        follow();

        Assert.False(secondRan);
        Assert.Equal(2, built.Count);
        Assert.True(first!.isDone);
        Assert.NotNull(SceneTransition.performSceneTransition("Start", 0, 0, 0));
    }

    [Theory]
    [InlineData("Target", true, "Target")]
    [InlineData("Nowhere", false, "Start")]
    public void aFailingCallbackOrAnUnknownSceneNeverLeavesTheScreenCovered(string scene, bool callbackThrows, string sceneAfter)
    {
        SceneTransition.performSceneTransition(scene, 0.1f, 0.1f, 0.1f, callbackThrows ? () => throw new InvalidOperationException("switch failed") : null);
        var alphas = follow();

        Assert.Equal(-1, alphas[^1]);
        Assert.Equal(sceneAfter, Scenes.activeSceneName);
        Assert.Equal(callbackThrows, host.log.contains("switch failed", LogLevel.Exception));
        Assert.Equal(!callbackThrows, host.log.contains("no scene named \"Nowhere\"", LogLevel.Error));
    }

    [Fact]
    public void withoutTheUiRootTheSceneStillSwitchesWithoutAFade()
    {
        SceneObject.destroy(CanvasGlobal.instance!.sceneObject);
        host.step();
        var switched = false;

        SceneTransition.performSceneTransition("Target", 0.5f, 0.5f, 0.3f, () => switched = true);
        host.step();

        Assert.True(switched);
        Assert.Equal("Target", Scenes.activeSceneName);
        Assert.True(host.log.contains("without a fade", LogLevel.Warning));
        Assert.False(SceneTransition.isTransitioning);
    }
}
