using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>Builds the countdown to a counter's next refill in code: the widget on a holder, its text on a child it shows and hides.</summary>
public static class RefillCountdownView
{
    public static UiCountdownTimedReward build(SceneObject parent, Rect local, float textSize = 30)
    {
        var holder = SceneObject.createUi("Countdown", parent);
        UiBuilder.placeInParent(holder.rectTransform!, local);
        var text = SceneObject.createUi("Text", holder);
        UiBuilder.placeInParent(text.rectTransform!, new Rect(0, 0, local.width, local.height));
        var countdown = holder.addComponent<UiCountdownTimedReward>();
        countdown.groupUi = UiBuilder.label(text, "", textSize, GamePalette.screenTextMuted, bold: true);
        return countdown;
    }
}
