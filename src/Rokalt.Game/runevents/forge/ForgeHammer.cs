using Rokalt.Engine;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The forge's hammer: hidden at rest, it drops from above onto the gem with a wind-up, shows the strike's spark,
/// swings back up and hides. The result is told as the head meets the gem, not when the hammer is back. Engine
/// tweens linked to the hammer, so a forge that goes mid-strike takes its strike with it.
/// </summary>
public class ForgeHammer : Behaviour
{
    public const float strikeSeconds = 0.3f;
    public const float sparkSeconds = 0.35f;
    public const float sparkFromScale = 0.5f, sparkToScale = 1.25f;

    /// <summary>The share of each swing over which the hammer fades in (down) or out (back up).</summary>
    public const float fadeShare = 0.6f;

    /// <summary>Where the hammer's head meets the gem, and where it rests above it (local to this node).</summary>
    public static readonly Vector3 strikePosition = new(115, 0, 0);
    public static readonly Vector3 restPosition = new(115, 272, 0);

    public Transform? hammer;

    /// <summary>The spark of a strike, shown as the head lands.</summary>
    public SceneObject? fxThor;

    protected override void awake()
    {
        base.awake();
        hammer?.sceneObject.setActive(false);
        fxThor?.setActive(false);
    }

    /// <summary>One strike; <paramref name="updateUiCallback"/> runs as the head lands (at once without a hammer).</summary>
    public void playAnimation(Action? updateUiCallback)
    {
        if (!hammer.isAlive())
        {
            updateUiCallback?.Invoke();
            return;
        }
        Tween.kill(hammer);
        hammer.localPosition = restPosition;
        hammer.sceneObject.setActive(true);
        // its rest lies over the window's title: it fades in on the wind-up, so it shows only once clear of the title
        fade(0, 1, Ease.InQuad);
        hammer.doLocalMove(strikePosition, strikeSeconds).setEase(Ease.InBack).setLink(hammer.sceneObject).onComplete(() =>
        {
            playSpark();
            playAnimationBack();
            updateUiCallback?.Invoke();
        });
    }

    /// <summary>The hammer swings back to its rest, fading out, and hides there.</summary>
    public void playAnimationBack()
    {
        if (!hammer.isAlive()) return;
        fade(1, 0, Ease.OutQuad);
        hammer.doLocalMove(restPosition, strikeSeconds).setEase(Ease.OutBack).setLink(hammer.sceneObject)
            .onComplete(() => hammer.alive()?.sceneObject.setActive(false));
    }

    void fade(float from, float to, Ease ease)
    {
        foreach (var renderer in hammer!.sceneObject.getComponentsInChildren<SpriteRenderer>())
        {
            Tween.kill(renderer);
            renderer.alpha = from;
            renderer.doFade(to, strikeSeconds * fadeShare).setEase(ease).setLink(hammer.sceneObject);
        }
    }

    void playSpark()
    {
        if (!fxThor.isAlive()) return;
        var spark = fxThor.transform;
        Tween.kill(spark);
        fxThor.setActive(true);
        spark.localScale = Vector3.One * sparkFromScale;
        spark.doScale(sparkToScale, sparkSeconds).setEase(Ease.OutQuad).setLink(fxThor)
            .onComplete(() => fxThor.alive()?.setActive(false));
        // each strike's spark starts bright: the last one faded it out
        foreach (var renderer in fxThor.getComponentsInChildren<SpriteRenderer>())
        {
            Tween.kill(renderer);
            renderer.alpha = 1;
            renderer.doFade(0, sparkSeconds).setEase(Ease.InQuad).setLink(fxThor);
        }
    }
}
