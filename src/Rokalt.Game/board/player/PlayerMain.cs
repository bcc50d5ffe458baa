using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The user's token: reached from anywhere through <see cref="instance"/>; its outer buff comes from the meta-game.</summary>
public class PlayerMain : Player
{
    public const int GET_INGAME_COIN_COUNT = 3;

    static readonly RuntimeSlot<PlayerMain> registered = new();

    /// <summary>The newest user token that woke, or none.</summary>
    public static PlayerMain? instance => registered.value.alive();

    public int getIngameCoinCountLeft { get; private set; } = GET_INGAME_COIN_COUNT;

    protected override void awake()
    {
        base.awake();
        registered.value = this;
    }

    public void decreaseGetIngameCoinCountLeft() => getIngameCoinCountLeft--;

    protected override void initOutterBuff() => outterBuff = GameContext.buildOutterBuff();

    public override void onResourceUpdated() => PlayerResourceUpdatedEvent.trigger();
}
