using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class ButtonRollDice
{
    public static string countdownFormat => GameText.get(TextKeys.rollButtonCountdownFormat);
    static readonly Vector3 countdownOffset = new(0, 1.9f, 0);

    /// <summary>
    /// The seconds left over the main player's token, for a run scene without a canvas for the timer widget; made on
    /// first use and only when the button has no face of its own. It reads the run clock, so it stands still with the
    /// paused run.
    /// </summary>
    public WorldText? textCountdown;

    float turnStartedAt;
    Player? turnPlayer;

    void showCountdown()
    {
        var run = GcRokalt.instance;
        var show = canRoll && state == RollDiceButtonState.Roll && run != null && turnPlayer.isAlive() && !layerTranslate.isAlive()
            && !(UiTimer.instance?.textTimeLeft).isAlive();
        if (!show)
        {
            textCountdown.alive()?.sceneObject.setActive(false);
            return;
        }
        var left = Math.Max(0, countdownDuration - (int)MathF.Floor(run!.time - turnStartedAt));
        var label = textCountdown.alive() ?? (textCountdown = BoardArt.makeLabel(sceneObject, "RollCountdown", 0.8f, BoardArt.countdownText));
        label.text = TextUtils.FormatString(countdownFormat, left);
        BoardArt.placeLabel(label, turnPlayer!.transform.position + countdownOffset);
        label.sceneObject.setActive(true);
    }
}
