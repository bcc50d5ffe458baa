using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// The base of every popup window. It opens with an animation over a dim background, sends its notices
/// (<see cref="PopupAction"/>: PreOpen one frame after <see cref="Open"/>, Opened 0.3 s after it on scaled time, PreClose
/// when a close starts, Closed when it ends), answers the back key by closing, and at the end of a close destroys
/// itself or, with <see cref="destroyOnHide"/> off, hides for reuse. Popups are opened through
/// <see cref="CanvasGlobal"/>, which activates the object and calls Open(); the show operation then hands over the data.
/// All timings are routines on the popup, so they stop with it.
/// </summary>
public partial class Popup : Behaviour, BackPressListener
{
    /// <summary>The length of the open and close animations and of the background's fade in.</summary>
    public const float ANIM_DURATION = 0.3f;
    public const float backgroundFadeOutDuration = 0.2f;
    public const string backgroundName = "PopupBackground";

    /// <summary>Black at 220/255; the alpha is the one the background fades in to.</summary>
    public Color backgroundColor = new(0, 0, 0, 0.8627451f);

    /// <summary>The popup brings its own backdrop: no dim background is made, faded or destroyed.</summary>
    public bool hasPrivateBackground;

    /// <summary>A press on the dim background closes the popup (through the virtual <see cref="Close()"/>).</summary>
    public bool hideOnTouchOut;

    /// <summary>At the end of a close, destroy the popup (true) or only hide it for the next showing.</summary>
    public bool destroyOnHide = true;

    /// <summary>Read by the UI root: a new instance is not entered in its cache.</summary>
    public bool preventCaching;

    /// <summary>The dim background while it exists; a child of the nearest canvas, drawn just below the popup.</summary>
    public SceneObject? background;

    Action<PopupAction>? popupListener;

    /// <summary>Runs once at the next Closed, then is dropped. Callers may also assign it directly.</summary>
    public Action? onClosedListener;

    Action? onClosedOnce;
    Routine? preOpenRoutine;
    Routine? openedRoutine;
    Routine? closeRoutine;
    bool closing;
    int showing;

    /// <summary>True from the start of a close until it ends.</summary>
    public bool isAnimating { get; private set; }

    /// <summary>True while a close is under way; a further close is ignored then.</summary>
    public bool isClosing => closing;

    /// <summary>Whether the in-run touch blocker stays on while this popup is shown.</summary>
    public virtual bool isBlockRaycastWhilePopup => true;

    /// <summary>Called by <see cref="Open"/> on a popup without an animator; empty here.</summary>
    protected virtual void openWithoutAnimation()
    {
    }

    /// <summary>
    /// Opens the popup: the in-run touch blocker goes on (for blocking popups), the dim background is made and fades
    /// in, the popup moves in front of its siblings, its routines stop, and the open animation plays. PreOpen
    /// follows one frame later and Opened 0.3 s later. A popup still closing first finishes that close, with its
    /// Closed callbacks, and then opens anew.
    /// </summary>
    public virtual void Open()
    {
        if (!this.isAlive()) return;
        if (!sceneObject.activeInHierarchy)
        {
            Log.warning("a popup opened while inactive shows nothing; the UI root activates popups before opening them", path);
            return;
        }
        if (closing)
        {
            stopRoutine(closeRoutine);
            completeClose();
        }
        showing++;
        if (isBlockRaycastWhilePopup) CanvasGlobal.instance?.turnOnLocalRaycastBlocker();
        if (!hasPrivateBackground && !background.isAlive()) createBackground();
        sceneObject.setAsLastSibling();
        // a popup shown again goes back on top of the back-key stack, also when it never left the scene
        BackPressHandler.addListener(this);
        stopAllRoutines();
        preOpenRoutine = startRoutine(callbackPreOpen());
        var animator = getComponent<Animator>();
        if (animator != null) animator.play(PopupAnimation.openState);
        else openWithoutAnimation();
        openedRoutine = invokeDelayed(ANIM_DURATION, callbackOpened);
    }

    IEnumerator callbackPreOpen()
    {
        yield return null;
        isAnimating = false;
        notify(PopupAction.PreOpen);
    }

    void callbackOpened() => notify(PopupAction.Opened);

    void createBackground()
    {
        var canvas = sceneObject.getComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null)
        {
            Log.warning("a popup outside every canvas gets no background", path);
            return;
        }
        var bg = SceneObject.createUi(backgroundName, canvas.sceneObject);
        bg.rectTransform!.stretchToParent();
        bg.transform.localScale = Vector3.One;
        bg.setAsLastSibling();
        var image = bg.addComponent<Image>();
        image.color = backgroundColor.withAlpha(0);
        image.doFade(backgroundColor.a, ANIM_DURATION).setLink(bg);
        if (hideOnTouchOut) bg.addComponent<TouchDownOneTime>().onTouchDown = Close;
        background = bg;
    }

    /// <summary>Replaces the lifecycle listener; it is dropped after Closed.</summary>
    public void setPopupListener(Action<PopupAction>? listener) => popupListener = listener;

    /// <summary>Replaces <see cref="onClosedListener"/>.</summary>
    public void setOnClosedListener(Action? onClosed) => onClosedListener = onClosed;

    /// <summary>Every notice, after the listener's; empty here.</summary>
    protected virtual void onPopupAction(PopupAction action)
    {
    }

    void notify(PopupAction action)
    {
        if (popupListener is { } listener) guard(() => listener(action), "popup listener");
        guard(() => onPopupAction(action), nameof(onPopupAction));
    }

    /// <summary>A faulty callback is logged; the popup still goes on with its life.</summary>
    void guard(Action action, string what)
    {
        try { action(); }
        catch (Exception ex) { Log.exception(ex, $"{path} ({what})"); }
    }

    protected override void onEnable()
    {
        base.onEnable();
        BackPressHandler.addListener(this);
    }

    protected override void onDisable()
    {
        BackPressHandler.removeListener(this);
        base.onDisable();
    }
}
