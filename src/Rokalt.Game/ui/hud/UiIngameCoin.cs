using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The user's coins in a run, in full. It redraws when enabled, when a player asks for it
/// (<see cref="UpdateUiIngameCoinEvent"/>) and when coins it flew land. Flights take icons from
/// <see cref="poolerIct"/>; positions are in that pool's space (screen pixels, y up, for the HUD's pool).
/// </summary>
public class UiIngameCoin : InstanceStack<UiIngameCoin>, IEventListener<UpdateUiIngameCoinEvent>
{
    public const string prefix = "";
    public const string suffix = "";

    public Text? textValue;

    /// <summary>Where flying coins land.</summary>
    public Transform? iconPoint;

    public ObjectPooler? poolerIct;

    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }

    protected override void onEnable()
    {
        this.StartEventListener<UpdateUiIngameCoinEvent>();
        GemItem.payCoinsWithEffect = payGemSale;
        base.onEnable();
    }

    protected override void onDisable()
    {
        this.StopEventListener<UpdateUiIngameCoinEvent>();
        // back to paying at once, unless another counter took the sales over since
        if (GemItem.payCoinsWithEffect == (Action<Player, int, Vector3>)payGemSale) GemItem.payCoinsWithEffect = null!;
        base.onDisable();
    }

    public const float gemSaleFlightSeconds = 0.8f;

    /// <summary>A gem sold with effect: one coin icon per coin flies from the gem to this counter; the coins are paid as they land.</summary>
    void payGemSale(Player player, int coins, Vector3 from)
    {
        var view = Camera.main;
        if (view == null || !this.isAlive())
        {
            player.updateCoin(coins, false, true);
            return;
        }
        var start = view.worldToScreen(from);
        showEffectGetCoinVisually(new Vector3(start.X, start.Y, 0), TransitionPresets.cloneTransition(coins, gemSaleFlightSeconds),
            () => player.updateCoin(coins, false, true));
    }

    public override void refresh() => showCoin();

    public void OnEvent(UpdateUiIngameCoinEvent e) => showCoin();

    void showCoin()
    {
        if (textValue != null) textValue.text = NumberFormat.formatNumber(PlayerMain.instance?.currencyCoinInt ?? 0, prefix, suffix);
        EventBus.TriggerEvent(new UIBuyBoardBlockEvent());
    }

    /// <summary>
    /// Flies coins from <paramref name="startPos"/> to <paramref name="endPos"/> (the shared default record when
    /// none is given); when they land, <paramref name="onComplete"/> runs (a sale adds its coins there) and then every
    /// coin counter redraws, so the new total shows only once the coins arrive.
    /// </summary>
    public void showEffectGetCoinVisually(Vector3 startPos, Vector3 endPos, TransitionOption? transitionOption, Action? onComplete)
    {
        TransitionPresets.doTransition(poolerIct, startPos, endPos, transitionOption ?? TransitionPresets.defaultOption, () =>
        {
            onComplete?.Invoke();
            refreshAll();
        });
    }

    /// <summary>The flight to this counter's coin icon.</summary>
    public void showEffectGetCoinVisually(Vector3 startPos, TransitionOption? transitionOption, Action? onComplete) =>
        showEffectGetCoinVisually(startPos, landingPoint, transitionOption, onComplete);

    /// <summary>The default flight from the pool's own place to the coin icon.</summary>
    public void showEffectGetCoinVisually() =>
        showEffectGetCoinVisually(poolerIct != null ? poolerIct.transform.position : landingPoint, landingPoint, null, null);

    Vector3 landingPoint => (iconPoint ?? transform).position;

    /// <summary>Bound to the counter: the offer of more coins joins the in-run popup queue without pausing the run.</summary>
    public void onClick() => MetaPopupQueueIngame.ensure()?.addPopupToQueue(CanvasGlobal.showPopupGetIngameCoin, false, null);
}
