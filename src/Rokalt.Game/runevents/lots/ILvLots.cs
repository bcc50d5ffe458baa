using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// One face-down lot of <see cref="PopupDrawingLots"/>. A tap draws it when the popup allows: it flies off to its
/// side and down (the left pair to the left, the rest to the right) while its picture spins and hops, then tells the
/// popup and destroys itself. The flight is an engine tween linked to the lot.
/// </summary>
public class ILvLots : Behaviour
{
    public const float flightSeconds = 0.5f;
    public const float flightX = 1000f;
    public const float flightY = -300f;
    public const float spinDegrees = 270f;
    public const float hopHeight = 400f;

    public Image? icon;
    public PopupDrawingLots? popup;

    /// <summary>The lot's place in the popup's list: 0 and 1 are the left pair, 2 and up the right.</summary>
    public int id;

    /// <summary>True from the tap that draws it; a drawn lot is never drawn again.</summary>
    public bool isDrawn { get; private set; }

    public void setData(PopupDrawingLots popup, int id)
    {
        this.popup = popup;
        this.id = id;
    }

    /// <summary>Bound to the lot's tap; the computer opponent's routine calls it too.</summary>
    public void onClick()
    {
        if (isDrawn || popup == null || !popup.canDrawingLot()) return;
        isDrawn = true;
        var side = id < 2 ? -1 : 1;
        var sequence = Tween.sequence()
            .append(transform.doLocalMove(new Vector3(side * flightX, flightY, 0), flightSeconds).setEase(Ease.InQuad));
        if (icon.isAlive())
        {
            var picture = icon.transform;
            sequence.join(picture.doLocalRotate(spinDegrees, flightSeconds, RotateMode.Relative).setEase(Ease.Linear))
                .join(picture.doLocalMoveY(hopHeight, flightSeconds / 2).setEase(Ease.OutCirc).setLoops(2, LoopType.Yoyo));
        }
        sequence.appendCallback(landed).setLink(sceneObject);
        popup.setIsDrawing(true);
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
    }

    void landed()
    {
        popup.alive()?.onSelectLot(this);
        sceneObject.destroy();
    }
}
