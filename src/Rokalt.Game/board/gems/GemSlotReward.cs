namespace Rokalt.Game;

/// <summary>A board slot that holds a reward gem until the player takes it or it is sold.</summary>
public class GemSlotReward : GemSlotBase
{
    public override void removeCurrentItem(bool withEffect) => currentGemItem?.discard(withEffect);
}
