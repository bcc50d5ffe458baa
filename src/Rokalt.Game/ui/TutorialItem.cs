using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>One step of a <see cref="TutorialDirector"/>: its group fades in and out; it starts inactive.</summary>
public class TutorialItem : Behaviour
{
    /// <summary>Seconds before the step fades in.</summary>
    public float delay;

    public CanvasGroup? canvasGroup;

    /// <summary>Skips the whole tutorial; may be absent.</summary>
    public Button? buttonSkip;

    /// <summary>While shown, touches do not advance: its own button or a game event must.</summary>
    public bool pauseSerie;

    /// <summary>Leaves at once, and the next step then shows at once.</summary>
    public bool instantFadeOut;

    /// <summary>The director that runs this step; set when it starts.</summary>
    public TutorialDirector? director;
}

/// <summary>A step whose text types itself out: its button first completes the typing, then advances.</summary>
public class TutorialItemAnimatedText : TutorialItem
{
    public TypedText? text;
    public ButtonText? button;
    public int completeCount;

    /// <summary>What the text types out each time the step shows.</summary>
    public string fullText = "";

    public static string nextLabel => GameText.get(TextKeys.tutorialNext);

    protected override void awake() => text?.onFadedInEntireText.addListener(onTextAnimationComplete);

    protected override void onEnable()
    {
        completeCount = 0;
        button?.setText(GameText.get(TextKeys.tutorialShowAll));
        text?.play(fullText);
    }

    public void onTextAnimationComplete() => markTextComplete();

    public void onClickButton()
    {
        if (completeCount != 0)
        {
            director.alive()?.checkToShowNextTut();
            return;
        }
        if (text != null && !text.isComplete) text.showAll(); // reports the end of typing, which marks it
        else markTextComplete();
    }

    void markTextComplete()
    {
        completeCount++;
        button?.setText(nextLabel);
    }
}

/// <summary>
/// A step with a pointing finger (its tip at the finger's pivot) that its tutorial moves to what the player should
/// press or drag. Points are screen points (design pixels, y up, as pointer positions), read again every frame, so
/// the finger follows a target that moves; the motion runs on unscaled time and stops with the step.
/// </summary>
public class TutorialItemWithFinger : TutorialItem
{
    public const float bobPixels = 26f;
    public const float bobSeconds = 0.45f;

    public RectTransform? finger;

    Routine? motion;

    /// <summary>Where the finger's tip (the middle of its top edge) is on screen now.</summary>
    public Vector2? fingerPoint
    {
        get
        {
            if (!finger.isAlive()) return null;
            Span<Vector3> corners = stackalloc Vector3[4];
            finger!.getWorldCorners(corners);
            return new Vector2((corners[0].X + corners[2].X) / 2, Math.Max(corners[0].Y, corners[2].Y));
        }
    }

    /// <summary>Bobs the finger on <paramref name="target"/>, a tap there.</summary>
    public void pointAt(Func<Vector2?> target)
    {
        stopRoutine(motion);
        motion = startRoutine(bob(target));
    }

    /// <summary>Moves the finger from <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>, again and again: a drag.</summary>
    public void dragFromTo(Func<Vector2?> from, Func<Vector2?> to, float seconds)
    {
        stopRoutine(motion);
        motion = startRoutine(drag(from, to, Math.Max(0.05f, seconds)));
    }

    IEnumerator bob(Func<Vector2?> target)
    {
        var t = 0.0;
        while (true)
        {
            if (target() is { } p)
            {
                var phase = (float)(Math.Sin(t / bobSeconds * Math.PI) * 0.5 + 0.5);
                place(p - new Vector2(0, bobPixels * phase));
            }
            yield return null;
            t += Time.unscaledDeltaTime;
        }
    }

    IEnumerator drag(Func<Vector2?> from, Func<Vector2?> to, float seconds)
    {
        while (true)
        {
            for (var t = 0.0; t < seconds; t += Time.unscaledDeltaTime)
            {
                if (from() is { } a && to() is { } b) place(Vector2.Lerp(a, b, (float)(t / seconds)));
                yield return null;
            }
        }
    }

    /// <summary>Puts the finger's tip on <paramref name="screenPoint"/>, whatever its parent's place and scale.</summary>
    public void place(Vector2 screenPoint)
    {
        if (finger?.parent is not RectTransform parent) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        parent.getWorldCorners(corners);
        var size = parent.rect;
        var span = new Vector2(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
        if (span.X == 0 || span.Y == 0) return;
        finger.anchorMin = finger.anchorMax = Vector2.Zero;
        finger.anchoredPosition = new Vector2((screenPoint.X - corners[0].X) * size.width / span.X, (screenPoint.Y - corners[0].Y) * size.height / span.Y);
    }

    /// <summary>
    /// A point inside the top of a widget on screen, <paramref name="belowTop"/> pixels down: the finger's hand
    /// hangs below its tip, so a widget near the bottom of the screen is pointed at from its upper part.
    /// </summary>
    public static Vector2? upperPartOf(Component? widget, float belowTop)
    {
        if (!widget.isAlive() || widget!.rectTransform is not { } rt) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.getWorldCorners(corners);
        var top = Math.Max(corners[0].Y, corners[2].Y);
        var height = Math.Abs(corners[2].Y - corners[0].Y);
        return new Vector2((corners[0].X + corners[2].X) / 2, top - Math.Min(belowTop, height / 2));
    }

    /// <summary>The middle of a widget on screen.</summary>
    public static Vector2? centreOf(Component? widget)
    {
        if (!widget.isAlive() || widget!.rectTransform is not { } rt) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.getWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>Where a world object shows on the main camera's screen.</summary>
    public static Vector2? screenPointOf(Component? worldObject)
    {
        var view = Camera.main;
        if (!worldObject.isAlive() || view == null) return null;
        return view.worldToScreen(worldObject!.transform.position);
    }
}

/// <summary>A step about dragging; the dragged picture is its own.</summary>
public class TutorialItemDragGrid : TutorialItem
{
    public Transform? draggingTransform;
}
