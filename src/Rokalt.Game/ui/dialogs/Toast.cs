using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// A single short message on the UI root: it fades in over 0.5 s, stays for the time asked and fades out over
/// 0.3 s, all on scaled time. A new message replaces the current one at once and starts over; toasts never queue.
/// A message too long for one line wraps, and the panel grows upwards from its bottom edge to hold it.
/// </summary>
public class Toast : Behaviour
{
    public const float fadeInDuration = 0.5f;
    public const float fadeOutDuration = 0.3f;

    /// <summary>The panel in design pixels: its width, its one-line height, and its bottom edge from the top of the frame.</summary>
    public const float width = 960, minHeight = 120, bottomY = 1330;
    public const float fontSize = 48;
    static readonly Vector2 padding = new(56, 24);

    public Text? textMessage;
    public CanvasGroup? canvasGroup;

    /// <summary>Shows <paramref name="message"/>; visible for about 0.5 + <paramref name="lifeTime"/> + 0.3 seconds.</summary>
    public void show(string message, float lifeTime)
    {
        stopAllRoutines();
        sceneObject.setAsLastSibling();
        if (canvasGroup != null) canvasGroup.alpha = 0;
        if (textMessage != null) textMessage.text = message;
        fitHeight();
        sceneObject.setActive(true);
        startRoutine(play(lifeTime));
    }

    void fitHeight()
    {
        if (textMessage == null || rectTransform is not { } rt) return;
        rt.sizeDelta = rt.sizeDelta with { Y = Math.Max(minHeight, textMessage.preferredHeight + 2 * padding.Y) };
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

    /// <summary>
    /// The toast of the UI root, hidden: the shared toast look, its bottom edge just above the run's gem rows, so a
    /// toast about a gem or the potion never covers what it speaks of.
    /// </summary>
    internal static Toast build(SceneObject root)
    {
        var obj = UiBuilder.node(root, "Toast", new Rect((DesignFrame.width - width) / 2, bottomY - minHeight, width, minHeight), UiBuilder.bottom);
        // pivoted on its bottom edge, so a taller panel grows upwards
        var rt = obj.rectTransform!;
        rt.pivot = new Vector2(0.5f, 0);
        rt.anchoredPosition = new Vector2(DesignFrame.width / 2, DesignFrame.height - bottomY);
        var toast = obj.addComponent<Toast>();
        toast.canvasGroup = obj.addComponent<CanvasGroup>();
        toast.canvasGroup.blocksRaycasts = false;
        toast.textMessage = ToastLook.dress(obj, minHeight, padding, fontSize, GamePalette.text);
        toast.textMessage.horizontalOverflow = HorizontalWrapMode.Wrap;
        obj.setActive(false);
        return toast;
    }
}
