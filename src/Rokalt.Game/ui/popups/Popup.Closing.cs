using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public partial class Popup
{
    /// <summary>Closes the popup; the back key and the background tap come through here, so subclasses may extend it.</summary>
    public virtual void Close() => startClosing();

    /// <summary>
    /// Closes the popup and runs <paramref name="onClosed"/> first among the Closed callbacks. It does not go through
    /// the virtual <see cref="Close()"/>. Asked while a close is under way, it only adds the callback to that close.
    /// </summary>
    public void Close(Action? onClosed)
    {
        if (!this.isAlive() || !sceneObject.activeInHierarchy) return;
        onClosedOnce += onClosed;
        startClosing();
    }

    /// <summary>Closes the popup: the base closes it and answers true. Popups that ignore the key answer false.</summary>
    public virtual bool onBackPress()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Starts the close once: an inactive or destroyed popup, or one closing already, is left alone. The open
    /// notices still pending are dropped, so a closed popup never reports Opened. With an animator the close animation
    /// plays and the background fades out over 0.2 s, and the close ends 0.3 s later; without one it ends next frame.
    /// </summary>
    void startClosing()
    {
        if (!this.isAlive() || !sceneObject.activeInHierarchy || closing) return;
        closing = true;
        isAnimating = true;
        stopRoutine(preOpenRoutine);
        stopRoutine(openedRoutine);
        onCloseStarting();
        var animator = getComponent<Animator>();
        if (animator == null)
        {
            closeWithoutAnimation();
            return;
        }
        animator.play(PopupAnimation.closeState);
        if (!hasPrivateBackground && background.isAlive() && background.getComponent<Image>() is { } image)
        {
            Tween.kill(image);
            image.doFade(0, backgroundFadeOutDuration).setLink(background);
        }
        closeRoutine = startRoutine(coroutineClosePopup(ANIM_DURATION));
    }

    /// <summary>A close is starting (once per close, before its animation); empty here.</summary>
    protected virtual void onCloseStarting()
    {
    }

    /// <summary>Ends the close on the next frame, with no animation.</summary>
    protected virtual void closeWithoutAnimation() => closeRoutine = startRoutine(coroutineClosePopup(0));

    /// <summary>
    /// The close: PreClose at once, a wait of <paramref name="duration"/> seconds of scaled time (0: the next frame),
    /// then the Closed callbacks and the hide. A Closed callback that shows this popup again keeps it shown.
    /// </summary>
    protected virtual IEnumerator coroutineClosePopup(float duration)
    {
        notify(PopupAction.PreClose);
        yield return new SecondsWait(duration);
        var shownAs = showing;
        completeClose();
        if (shownAs == showing) hideOrDestroy();
    }

    /// <summary>
    /// The end of a close, before the hide: the background goes, then the close's own callback, the listener's Closed
    /// (and the listener is dropped), the on-closed listener, <see cref="onPopupAction"/>, and the in-run touch blocker
    /// is checked against the other open popups.
    /// </summary>
    protected void completeClose()
    {
        closing = false;
        closeRoutine = null;
        if (!hasPrivateBackground) SceneObject.destroy(background);
        background = null;
        var once = onClosedOnce;
        onClosedOnce = null;
        if (once != null) guard(once, "close callback");
        var listener = popupListener;
        popupListener = null;
        if (listener != null) guard(() => listener(PopupAction.Closed), "popup listener");
        var closed = onClosedListener;
        onClosedListener = null;
        if (closed != null) guard(closed, nameof(onClosedListener));
        guard(() => onPopupAction(PopupAction.Closed), nameof(onPopupAction));
        CanvasGlobal.instance?.checkToTurnOffLocalRaycastBlocker(sceneObject);
        isAnimating = false;
    }

    /// <summary>Destroys the popup with <see cref="destroyOnHide"/>, else deactivates it; either way it leaves the back-key stack.</summary>
    public virtual void hideOrDestroy()
    {
        if (destroyOnHide) sceneObject.destroy();
        else sceneObject.setActive(false);
        BackPressHandler.removeListener(this);
    }
}
