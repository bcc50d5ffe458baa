using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Shop;

namespace Rokalt.Game.SceneBuilders;

/// <summary>
/// The first scene's screen: it switches on the objects the game needs (0.1 s of game time apart), fills its bar
/// over the loading time (or until the store's items are loaded), then loads the lobby asynchronously. Its own
/// canvas survives the switch and fades away over the lobby when this component goes with the loading scene.
/// </summary>
public sealed partial class LoadingScene : Behaviour, IEventListener<IapItemLoadedEvent>
{
    public const float loadingTime = 5f;
    public const float loadingTimeIPhone = 10f;
    public const float objectInterval = 0.1f;
    public const float fadeDuration = 0.3f;
    public const string consentKey = "LoadingScene_ConsentAgreed";

    static readonly RuntimeSlot<LoadingScene> current = new();

    /// <summary>The loading screen's root canvas group; its alpha fades the whole screen.</summary>
    public CanvasGroup? rootCanvas;

    /// <summary>The progress bar, 0 to 1.</summary>
    public Slider? loadingBar;

    /// <summary>Switched on in order before the wait.</summary>
    public List<SceneObject> objectsToLoad = new();

    /// <summary>Set when the store reports its items loaded; ends the wait early.</summary>
    public bool isIapLoaded;

    /// <summary>The loading screen created last.</summary>
    public static LoadingScene? instance => current.value.alive();

    /// <summary>The load of the lobby, once <see cref="enterGame"/> has asked for it.</summary>
    public SceneLoadOperation? loadOperation { get; private set; }

    protected override void awake()
    {
        base.awake();
        current.value = this;
        rootCanvas?.sceneObject.dontDestroyOnLoad();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<IapItemLoadedEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<IapItemLoadedEvent>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        setBar(0);
        startRoutine(loadObjects());
    }

    public void OnEvent(IapItemLoadedEvent newEvent) => isIapLoaded = true;

    /// <summary>The loading routine: objects on, one frame, then the bar follows the frames' scaled time.</summary>
    public IEnumerator loadObjects()
    {
        var interval = new SecondsWait(objectInterval);
        foreach (var obj in objectsToLoad)
        {
            obj.alive()?.setActive(true);
            yield return interval;
        }
        var total = getLoadingTime();
        var remaining = total;
        yield return null;
        while (true)
        {
            remaining -= Time.deltaTime;
            setBar((total - remaining) / total);
            if (remaining < 0 || isIapLoaded)
            {
                setBar(1);
                enterGame();
                yield break;
            }
            yield return null;
        }
    }

    public static float getLoadingTime() => OperatingSystem.IsIOS() ? loadingTimeIPhone : loadingTime;

    /// <summary>Puts the screen in the design orientation and starts loading the lobby, once.</summary>
    public void enterGame()
    {
        if (loadOperation != null) return;
        Device.setScreenOrientation(Device.designOrientation);
        loadOperation = Scenes.loadAsync(GameScenes.lobby);
    }

    public void consentAgreed() => storeConsent(1);

    public void consentDenied() => storeConsent(0);

    public void onClickButtonAgreePrivacy()
    {
    }

    static void storeConsent(int value)
    {
        Prefs.setInt(consentKey, value);
        Prefs.save();
    }

    void setBar(float value)
    {
        if (loadingBar != null) loadingBar.value = value;
    }

    /// <summary>The lobby has replaced the loading scene: the screen left on top fades away, then goes.</summary>
    protected override void onDestroy()
    {
        if (rootCanvas.alive() is { } root)
        {
            // unscaled, so a paused clock cannot leave the loading screen over the game
            root.doFade(0, fadeDuration).setUpdate(true).onComplete(() => SceneObject.destroy(root.sceneObject));
        }
        base.onDestroy();
    }
}
