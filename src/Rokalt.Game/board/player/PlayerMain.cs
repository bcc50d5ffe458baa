using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>The user's token: reached from anywhere through <see cref="instance"/>; its outer buff comes from the meta-game.</summary>
public class PlayerMain : Player
{
    public const int GET_INGAME_COIN_COUNT = 3;

    /// <summary>Run-clock seconds between selling the reward gems left and the completion.</summary>
    public const float rewardClearSeconds = 1f;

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

    /// <summary>
    /// The user took what they wanted by dragging; with reward gems still listed, the ones left are sold with
    /// effect and the completion follows 1 s of run clock later. With none it runs at once.
    /// </summary>
    public override void getGemItemReward(Action? onComplete)
    {
        var spawner = GemSpawner.instance;
        if (spawner == null || spawner.listGemItemReward.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        spawner.removeAllGemItemReward(true);
        GcRokalt.waitOrRunNow(rewardClearSeconds, onComplete);
    }
}
