namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The share of its own blessing cards it leaves with the back key rather than the close button.</summary>
    public double blessingBackKeyShare = 0.3;

    /// <summary>The share of its looks at a finished lucky slot in which it lets the exit countdown run instead of tapping Exit.</summary>
    public double luckyWaitShare = 0.3;

    public int blessingsClosed { get; private set; }

    PopupLuckyIngame? luckyDecided;
    bool luckyWaits;

    /// <summary>
    /// Its own blessing card: once the card has turned and the close button is up, it reads it and leaves by the
    /// button or the back key. Its own lucky slot needs no input while the reels spin; once the result is shown it
    /// decides once whether to let the countdown close the slot, and otherwise leaves it to the roll button's Exit.
    /// </summary>
    bool answerBlessingLucky()
    {
        if (shown<PopupSelectBlessing>() is { player.isMain: true, isCountingDown: true, isExited: false } card
            && card.buttonClose is { interactable: true } close && close.sceneObject.activeInHierarchy)
        {
            blessingsClosed++;
            if (choices.value() < blessingBackKeyShare) return backKey("blessing: back");
            return press(close, "blessing: close");
        }
        if (SceneObject.findObjectsOfType<PopupLuckyIngame>().FirstOrDefault(p => p.isAlive() && p.player is { isMain: true } && !p.isExited) is { } slot)
        {
            // spinning: nothing to press, and the roll button waits
            if (!slot.isResultShown) return false;
            if (!ReferenceEquals(luckyDecided, slot)) (luckyDecided, luckyWaits) = (slot, choices.value() < luckyWaitShare);
            // a look that waits presses nothing, so the roll button's Exit is not pressed either
            return luckyWaits;
        }
        return false;
    }
}
