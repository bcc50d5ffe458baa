using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The short notice that a turn to roll begins: <see cref="show"/> writes the text and pops the banner in over
/// <see cref="popDuration"/> (out-back); <see cref="hideDelay"/> seconds after the show it shrinks away over the
/// same time (in-back) and switches off. It runs on the run clock (the engine's scaled clock while no run clock is
/// installed), so it holds with a paused run and plays faster at a higher game speed. A new show replaces a
/// running one from the start.
/// </summary>
public class PanelNotifyTurnRollDice : SingletonBehaviour<PanelNotifyTurnRollDice>
{
    public const float popDuration = 0.3f;
    public const float hideDelay = 1f;

    public Text? textNotification;

    /// <summary>The part that scales; switched off while no notice shows.</summary>
    public Transform? banner;

    bool showing;
    float shownAt;
    float hideAt;

    /// <summary>Whether a notice is on screen (popping in, held or shrinking).</summary>
    public bool isShowing => showing;

    static float now => GameContext.timeGetter?.Invoke() ?? (float)Time.time;

    public void show(string content)
    {
        if (textNotification != null) textNotification.text = content;
        showing = true;
        shownAt = now;
        banner?.sceneObject.setActive(true);
        hideDelayed(hideDelay);
        applyScale(0);
    }

    /// <summary>Starts the shrink <paramref name="time"/> seconds from now, from whatever size the banner has then.</summary>
    public void hideDelayed(float time) => hideAt = now - shownAt + Math.Max(0, time);

    protected override void awake()
    {
        base.awake();
        if (!showing) banner?.sceneObject.setActive(false);
    }

    // after every update, so the run clock has ticked for this frame
    protected override void lateUpdate()
    {
        base.lateUpdate();
        if (!showing) return;
        var elapsed = now - shownAt;
        if (elapsed >= hideAt + popDuration)
        {
            showing = false;
            banner?.sceneObject.setActive(false);
            return;
        }
        applyScale(scaleAt(elapsed, hideAt));
    }

    /// <summary>The banner's scale <paramref name="elapsed"/> seconds after a show whose shrink starts at <paramref name="hideAt"/>.</summary>
    public static float scaleAt(float elapsed, float hideAt)
    {
        float grown(float t) => Easing.evaluate(Ease.OutBack, Math.Clamp(t / popDuration, 0, 1));
        if (elapsed < hideAt) return grown(elapsed);
        var from = grown(hideAt);
        return from * (1 - Easing.evaluate(Ease.InBack, Math.Clamp((elapsed - hideAt) / popDuration, 0, 1)));
    }

    void applyScale(float scale)
    {
        if (banner != null) banner.localScale = new Vector3(scale, scale, 1);
    }
}
