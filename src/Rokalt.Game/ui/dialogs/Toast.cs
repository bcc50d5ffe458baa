using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// A single short message on the UI root: it fades in over 0.5 s, stays for the time asked and fades out over
/// 0.3 s, all on scaled time. A new message replaces the current one at once and starts over; toasts never queue.
/// </summary>
public class Toast : Behaviour
{
    public const float fadeInDuration = 0.5f;
    public const float fadeOutDuration = 0.3f;

    public Text? textMessage;
    public CanvasGroup? canvasGroup;

    /// <summary>Shows <paramref name="message"/>; visible for about 0.5 + <paramref name="lifeTime"/> + 0.3 seconds.</summary>
    public void show(string message, float lifeTime)
    {
        stopAllRoutines();
        sceneObject.setAsLastSibling();
        if (canvasGroup != null) canvasGroup.alpha = 0;
        if (textMessage != null) textMessage.text = message;
        sceneObject.setActive(true);
        startRoutine(play(lifeTime));
    }

    IEnumerator play(float lifeTime)
    {
        // shown transparent in the frame it is asked for; the frame in which a fade's counter gets there shows the
        // end value, no frame is spent on it
        double counter = 0;
        yield return null;
        while ((counter += Time.deltaTime) < fadeInDuration - Clock.tolerance)
        {
            setAlpha((float)(counter / fadeInDuration));
            yield return null;
        }
        setAlpha(1);
        yield return new SecondsWait(lifeTime);
        counter = fadeOutDuration;
        while ((counter -= Time.deltaTime) > Clock.tolerance)
        {
            setAlpha((float)(counter / fadeOutDuration));
            yield return null;
        }
        setAlpha(0);
        sceneObject.setActive(false);
    }

    void setAlpha(float alpha)
    {
        if (canvasGroup != null) canvasGroup.alpha = alpha;
    }

    /// <summary>The toast of the UI root: a dark capsule with a white line of text, in the lower third, hidden.</summary>
    internal static Toast build(SceneObject root)
    {
        var obj = UiBuilder.node(root, "Toast", new Rect(90, 1420, 900, 120), UiBuilder.bottom);
        UiBuilder.pill(obj, StandInPalette.toast, 120);
        var toast = obj.addComponent<Toast>();
        toast.canvasGroup = obj.addComponent<CanvasGroup>();
        toast.canvasGroup.blocksRaycasts = false;
        toast.textMessage = UiBuilder.label(UiBuilder.stretched(obj, "Message"), "", 44, StandInPalette.text);
        obj.setActive(false);
        return toast;
    }
}
