using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>A small panel with the whole seconds left, faded in and out over 0.1 s.</summary>
public class PanelCountExtendedTime : Behaviour
{
    public const float fadeSeconds = 0.1f;

    public Text? textTimeLeft;
    public CanvasGroup? canvasGroup;

    protected override void awake()
    {
        base.awake();
        if (canvasGroup != null) canvasGroup.alpha = 0;
    }

    public void show() => fadeTo(1);

    public void hide() => fadeTo(0);

    void fadeTo(float alpha)
    {
        if (canvasGroup.alive() is not { } group) return;
        Tween.kill(group);
        group.doFade(alpha, fadeSeconds).setLink(sceneObject);
    }

    /// <summary>Shows <paramref name="time"/> raised to the next whole second (4.2 shows 5).</summary>
    public void setTime(float time)
    {
        if (textTimeLeft.alive() is { } text) text.text = GameText.format(TextKeys.timedTimeLeftFormat, (long)Math.Ceiling(time));
    }
}
