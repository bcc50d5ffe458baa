namespace Rokalt.Game.Tests.SceneTests;

public sealed class LoadingSceneTests : SceneTest
{
    readonly List<string> heard = new();

    /// <summary>A loading screen alone, with <paramref name="objects"/> inactive objects to switch on; the lobby's build is only noted.</summary>
    LoadingScene makeLoading(int objects, bool iapLoaded = false)
    {
        host.runtime.scenes.register(GameScenes.lobby, () => heard.Add($"lobby@{Time.frameCount}"));
        return make<LoadingScene>("Loading", loading =>
        {
            loading.isIapLoaded = iapLoaded;
            for (var i = 0; i < objects; i++)
            {
                var obj = new SceneObject($"Object {i}");
                obj.addComponent<OnEnableProbe>().heard = heard;
                obj.setActive(false);
                loading.objectsToLoad.Add(obj);
            }
            var bar = SceneObject.createUi("Bar");
            loading.loadingBar = bar.addComponent<Slider>();
        });
    }

    sealed class OnEnableProbe : Behaviour
    {
        public List<string>? heard;

        protected override void onEnable()
        {
            base.onEnable();
            heard?.Add($"{name}@{Time.frameCount}");
        }
    }

    int loadAskedAt(LoadingScene loading)
    {
        host.runUntil(() => loading.loadOperation != null, 2000);
        return host.frame;
    }

    [Fact]
    public void objectsComeOnATenthApartThenTheBarFillsOverFiveSecondsAndTheLobbyLoads()
    {
        var loading = makeLoading(3);
        var half = -1;
        loading.loadingBar!.onValueChanged.addListener(v => { if (half < 0 && v >= 0.5f) half = Time.frameCount; });

        var asked = loadAskedAt(loading);

        // started the frame after it was made; 12 frames are 0.1 s
        Assert.Equal(["Object 0@1", "Object 1@13", "Object 2@25"], heard);
        // about 0.3 s + 5 s after the start
        Assert.InRange(asked, 1 + (int)(5.3 * 120) - 2, 1 + (int)(5.3 * 120) + 2);
        Assert.InRange(half, 37 + 300 - 2, 37 + 300 + 2);
        Assert.Equal(1f, loading.loadingBar.value);
        host.step(2);
        Assert.Equal($"lobby@{asked + 1}", heard[^1]); // asynchronous: built on a later frame
        Assert.Equal(ScreenOrientation.Portrait, Device.screenOrientation);
    }

    [Fact]
    public void storeItemsLoadedBeforehandEndTheWaitOneFrameAfterTheLastObject()
    {
        var loading = makeLoading(3, iapLoaded: true);

        var asked = loadAskedAt(loading);

        Assert.Equal(25 + 12 + 1, asked);
        Assert.Equal(1f, loading.loadingBar!.value);
    }

    [Fact]
    public void storeItemsLoadedDuringTheWaitEndItAtTheNextFrame()
    {
        var loading = makeLoading(0);
        host.step(120);
        Assert.InRange(loading.loadingBar!.value, 0.18f, 0.22f);

        EventBus.TriggerEvent(new IapItemLoadedEvent());
        var raisedAt = host.frame;

        Assert.Equal(raisedAt + 1, loadAskedAt(loading));
        Assert.Equal(1f, loading.loadingBar.value);
    }

    [Fact]
    public void theGameStartsOnTheLoadingScreenAndFadesIntoTheLobbyWithItsCounters()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        var screen = LoadingScene.instance!;
        var canvas = screen.rootCanvas!;
        var label = SceneObject.findWithName("Progress")!.getComponent<Text>()!;
        Assert.Null(CanvasGlobal.instance);
        host.step(2);
        Assert.NotNull(CanvasGlobal.instance); // switched on by the loading routine
        Assert.True(InitScript.instance!.isInitializationComplete);

        host.advance(2.5);
        Assert.InRange(screen.loadingBar!.value, 0.45f, 0.52f);
        Assert.StartsWith("Loading 4", label.text);

        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        // the loading screen is left on top of the lobby and fades away over 0.3 s
        Assert.False(screen.isAlive());
        Assert.True(canvas.isAlive());
        Assert.Equal("Loading 100%", label.text);
        host.advance(0.15);
        Assert.InRange(canvas.alpha, 0.2f, 0.8f);
        host.advance(0.2);
        Assert.False(canvas.isAlive());

        Assert.Equal("30", SceneObject.findObjectOfType<UiResourceStamina>()!.textValue!.text);
        Assert.Equal("0", SceneObject.findObjectOfType<UiResourceCoin>()!.textValue!.text);
        Assert.Equal("0", SceneObject.findObjectOfType<UiResourceDiamond>()!.textValue!.text);
        DiamondResource.update(1500, true, true);
        Assert.Equal("1K", SceneObject.findObjectOfType<UiResourceDiamond>()!.textValue!.text);
    }

    [Fact]
    public void playEntersTheRunBehindTheOverlay()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(0.5);
        var overlay = CanvasGlobal.instance!.groupSceneTransition!;

        tap(button<Button>(LobbyScene.playButtonName));
        // the match search finds its partner within 10 s and starts the transition a second later
        Assert.True(host.runUntil(() => overlay.sceneObject.activeSelf, 12 * 120));
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.gamePlay, 120));
        Assert.Equal(1f, overlay.alpha);
        Assert.True(host.runUntil(() => !overlay.sceneObject.activeSelf, 120));

        Assert.True(GcRokalt.instance.isAlive());
        Assert.Same(InitScript.instance, RunnerHost.behaviour);
    }
}
