using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// A short flash: <see cref="scaleRoot"/> pops in (0.2 s, fading in alongside), holds for <see cref="showTime"/>,
/// then shrinks and fades away in 0.2 s; then the caller's completion runs and the object switches off. Engine
/// (scaled) time. A show started while one plays replaces it, and the replaced show's completion runs at once, so
/// no caller waits for ever. Destroying the object drops the show and its completion.
/// </summary>
public class FxWow : Behaviour
{
    public const float popSeconds = 0.2f;

    public CanvasGroup? scaleRoot;
    public float showTime = 0.5f;

    Sequence showing;
    Action? pendingComplete;

    /// <summary>Seconds from a show to its completion.</summary>
    public float totalSeconds => popSeconds + Math.Max(0f, showTime) + popSeconds;

    public void show(Action? onComplete)
    {
        var replaced = pendingComplete;
        pendingComplete = null;
        showing.kill();
        replaced?.Invoke();

        pendingComplete = onComplete;
        var root = scaleRoot;
        var sequence = Tween.sequence();
        if (root != null)
        {
            root.alpha = 0f;
            root.transform.localScale = Vector3.Zero;
            sequence.append(root.transform.doScale(1f, popSeconds).setEase(Ease.OutBack))
                .join(root.doFade(1f, popSeconds))
                .appendInterval(Math.Max(0f, showTime))
                .append(root.doFade(0f, popSeconds))
                .join(root.transform.doScale(0f, popSeconds).setEase(Ease.InBack));
        }
        else
        {
            sequence.appendInterval(totalSeconds);
        }
        showing = sequence.setLink(sceneObject).onComplete(finish);
    }

    void finish()
    {
        var callback = pendingComplete;
        pendingComplete = null;
        callback?.Invoke();
        sceneObject.setActive(false);
    }
}
