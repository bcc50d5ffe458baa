/*
 * One call sets the text, activates the object and starts two parallel tweens; the longer one, the
 * rise, deactivates it.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>A floating "+amount": pops in and out while it rises 70 units, then hides.</summary>
public class FloatCollectingText : Behaviour
{
    public const string amountFormat = "+{0}";
    public const float riseDistance = 70f;

    public WorldText? textAmount;

    public void doAnimation(long amount)
    {
        if (textAmount.isAlive()) textAmount.text = TextUtils.FormatString(amountFormat, amount);
        sceneObject.setActive(true);
        var node = transform;
        node.localScale = Vector3.Zero;
        // Two yoyo loops of 0.35 s scale 0 to 1 and back, ending at 0.7 s, before the 0.8 s rise
        // does.
        node.doScale(1f, 0.35f).setEase(Ease.OutExpo).setLoops(2, LoopType.Yoyo).setLink(sceneObject);
        // The target is relative to the height at the call, so the caller places the node first.
        node.doLocalMoveY(node.localPosition.Y + riseDistance, 0.8f).setEase(Ease.InOutQuart).setLink(sceneObject)
            .onComplete(() => sceneObject.setActive(false));
    }
}
