using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// A board slot that holds a reward gem until the player takes it or it is sold. Its socket shows only while it
/// holds a gem (flying in, resting or dragged away), since the row floats over the board's bottom tiles and an
/// empty socket there would only hide them.
/// </summary>
public class GemSlotReward : GemSlotBase
{
    public SpriteRenderer? socket;

    protected override void awake()
    {
        base.awake();
        onHeldGemChanged();
    }

    public override void removeCurrentItem(bool withEffect) => currentGemItem?.discard(withEffect);

    protected override void onHeldGemChanged()
    {
        if (socket.isAlive()) socket.enabled = !isEmpty();
    }
}
