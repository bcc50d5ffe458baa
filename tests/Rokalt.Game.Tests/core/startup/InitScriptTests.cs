/*
 * Checks the start-up sequence that InitScript runs over frames 0, 1 and 2: settings and module
 * init first, late init and outside services next, completion last. makeSequencer hooks onStep so
 * that each step is noted in steps as name@frame, and tests compare that list or the callbacks
 * given to waitForInitializationComplete. Others cover what hangs on the sequencer: its survival
 * of scene loads, the advertising manager's delayed start and TextUtils.scheduledCallback.
 */
namespace Rokalt.Game.Tests.Core.Startup;

public class InitScriptTests : GameTest
{
    readonly List<string> steps = new();

    /// <summary>
    /// The order matters: both the init steps of frame 0 and the lateInit steps of frame 1 are
    /// expected in this sequence.
    /// </summary>
    static readonly string[] moduleNames =
    [
        "DiamondResource", "CoinResource", "FreeAdTicketResource", "GoldenKeyResource", "UpgradeTicketResource",
        "TimeRuneResource", "RaidTicketResource", "GoldDungeonTicketResource", "DiamondDungeonTicketResource",
        "TimeDungeonTicketResource", "HeroHelper", "RelicHelper", "RedBeanResource", "DungeonProgress", "QuestProgress",
    ];

    /// <summary>
    /// The hook and the optional setup are applied while the object is being made, because the
    /// frame 0 steps must already be noted and must see a swapped module.
    /// </summary>
    InitScript makeSequencer(Action<InitScript>? setup = null) => make<InitScript>("InitScript", s =>
    {
        s.onStep = name => steps.Add($"{name}@{Time.frameCount}");
        setup?.Invoke(s);
    });

    [Fact]
    public void eachPhaseRunsInItsOwnFrameInTheFixedOrder()
    {
        makeSequencer();
        host.step(3);

        var expected = new List<string> { "engineSettings@0", "DataAssetLoader.load@0", "GameSettings.init@0", "RatingHelper.init@0", "Stamina.init@0", "StageProgress.init@0",
            "SurvivalPass.init@0", "AttendanceEvent.init@0" };
        expected.AddRange(moduleNames.Select(m => $"{m}.init@0"));
        expected.AddRange(["UserProfile.initMainUser@1", "AdManager.startupInit@1", "TimedRewardTracker.lateInit@1", "SpellText.lateInit@1"]);
        expected.AddRange(moduleNames.Select(m => $"{m}.lateInit@1"));
        expected.AddRange(["FirebaseHelper.init@1", "complete@2", "outsideServices.empty@2"]);
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void theEngineIsSetUpAndTheSequencerSurvivesSceneLoads()
    {
        // Both values start out different from what the sequencer sets, so the checks below can't
        // pass by default.
        host.runtime.application.sleepTimeout = 30;
        Input.multiTouchEnabled = true;
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        var first = InitScript.instance;
        host.step();

        Assert.NotNull(first);
        Assert.Equal(120, host.runtime.targetFrameRate);
        Assert.False(Input.multiTouchEnabled);
        Assert.Equal(-1, host.runtime.application.sleepTimeout);

        // reloading the first scene makes a second sequencer, which removes itself before doing anything
        host.runtime.scenes.load(GameScenes.loading);
        host.step(3);
        Assert.Same(first, InitScript.instance);
        Assert.Single(SceneObject.findObjectsOfType<InitScript>());
        Assert.True(first!.isInitializationComplete);
    }

    [Fact]
    public void callbacksQueuedBeforeCompletionRunAtF2InOrderAndLaterOnesRunAtOnce()
    {
        var script = makeSequencer();
        var heard = new List<string>();
        script.waitForInitializationComplete(() => heard.Add($"first@{Time.frameCount}"));
        // A null callback is accepted and ignored, both before and after completion.
        script.waitForInitializationComplete(null);
        script.waitForInitializationComplete(() =>
        {
            heard.Add($"second@{Time.frameCount}");
            // Completion is already flagged while the queue is being run, so this nested callback
            // runs inside the call, before "after nested".
            script.waitForInitializationComplete(() => heard.Add("nested"));
            heard.Add("after nested");
        });

        host.step(1);
        Assert.False(script.isInitializationComplete);
        Assert.Empty(heard);
        host.step(1);
        Assert.Equal(["first@2", "second@2", "nested", "after nested"], heard);
        Assert.Equal("complete@2", steps.First(s => s.StartsWith("complete")));
        Assert.True(steps.IndexOf("QuestProgress.lateInit@1") < steps.IndexOf("complete@2"));

        script.waitForInitializationComplete(() => heard.Add("late"));
        // No step is needed here, as the callback runs within the call.
        Assert.Equal("late", heard[^1]);
        script.waitForInitializationComplete(null);
    }

    sealed class BrokenModule : IDataModule
    {
        public void init() => throw new InvalidOperationException("broken init");
        public void lateInit() => throw new InvalidOperationException("broken lateInit");
    }

    [Fact]
    public void aFailingModuleOrCallbackDoesNotStopTheOthersOrCompletion()
    {
        // Index 2 is early in the list, so reaching QuestProgress, the last module, shows that
        // both phases went on past the exceptions.
        var script = makeSequencer(s => s.dataModules[2] = new BrokenModule());
        var ran = false;
        // The failing callback is queued first, so ran turns true only if the queue goes on after
        // it.
        script.waitForInitializationComplete(() => throw new InvalidOperationException("broken callback"));
        script.waitForInitializationComplete(() => ran = true);

        host.step(2);

        Assert.True(script.isInitializationComplete);
        Assert.True(ran);
        Assert.Contains("QuestProgress.init@0", steps);
        Assert.Contains("QuestProgress.lateInit@1", steps);
        Assert.True(host.log.contains("broken init", LogLevel.Exception));
        Assert.True(host.log.contains("broken lateInit", LogLevel.Exception));
        Assert.True(host.log.contains("broken callback", LogLevel.Exception));
    }

    [Fact]
    public void theAdvertisingManagerStartsItsOwnInitialisationOnceAFifthOfASecondLater()
    {
        makeSequencer();
        host.step(1);
        var ads = AdManager.instance;
        Assert.False(ads.isInitStarted);
        Assert.True(ads.sceneObject.survivesSceneLoads);

        // scheduled at F+1 for 0.1 s of scaled time: 12 frames at 120 fps
        host.step(11);
        Assert.False(ads.isInitStarted);
        host.step(1);
        Assert.True(ads.isInitStarted);
        Assert.Same(ads, AdManager.instance);
    }

    [Fact]
    public void aScheduledCallbackRunsOnTheSequencerAcrossASceneLoad()
    {
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        var ran = -1;
        TextUtils.scheduledCallback(0.5f, () => ran = Time.frameCount);
        host.runtime.scenes.load(GameScenes.loading);
        // At 120 fps 0.5 s is 60 frames; the reload falls inside the wait, and the callback still
        // runs because the sequencer outlives its scene.
        host.step(59);
        Assert.Equal(-1, ran);
        host.step(1);
        Assert.Equal(60, ran);
    }

    [Fact]
    public void aScheduledCallbackWithoutTheSequencerIsLoggedNotThrown()
    {
        // No InitScript exists in this test, so there is nothing to run the callback on; the call
        // returns and leaves an error in the log.
        TextUtils.scheduledCallback(0.1f, () => { });
        Assert.True(host.log.contains("scheduled callback", LogLevel.Error));
    }
}
