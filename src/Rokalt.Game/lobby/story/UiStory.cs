using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>One page of the story: a picture and a typed-out text that fade in; the next button shows once the text is complete.</summary>
public class UiStory : Behaviour
{
    public const float fadeInSeconds = 0.5f, fadeOutSeconds = 0.3f;

    public Transform? anchorPoint;
    public Transform? image;
    public TypedText? text;
    public CanvasGroup? canvasGroup;
    public SceneObject? buttonNext;

    protected override void awake()
    {
        base.awake();
        text?.onFadedInEntireText.addListener(onFadedInEntireText);
    }

    public void show()
    {
        sceneObject.setActive(true);
        if (canvasGroup == null) return;
        Tween.kill(canvasGroup);
        canvasGroup.blocksRaycasts = true;
        canvasGroup.alpha = 0;
        canvasGroup.doFade(1, fadeInSeconds);
    }

    /// <summary>Fades out and stops taking touches; the page stays active.</summary>
    public void hide()
    {
        if (canvasGroup == null) return;
        Tween.kill(canvasGroup);
        canvasGroup.doFade(0, fadeOutSeconds);
        canvasGroup.blocksRaycasts = false;
    }

    public void onFadedInEntireText() => buttonNext.alive()?.setActive(true);

    public void skipTextAnimation()
    {
        text?.showAll();
        buttonNext.alive()?.setActive(true);
    }
}
