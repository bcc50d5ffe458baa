using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>
/// The run's game speed: normal (1) or, with the VIP pack, fast (2). Every speed button writes it through
/// <see cref="setGameSpeed"/>, so the last click wins. The speed is set one frame after start (0 until then), and
/// again one frame after the VIP pack is bought during the run. A button on the same object, present when it wakes,
/// calls <see cref="onClick"/>.
/// </summary>
public class MetaGameSpeed : SingletonBehaviour<MetaGameSpeed>, IEventListener<PurchaseSuccessEvent>
{
    /// <summary>The speed <see cref="UiButtonSpeedBoost"/> selects.</summary>
    public const float QUICK_SPEED = 3;

    const float normalSpeed = 1;
    const float fastSpeed = 2;

    /// <summary>Positive while fast speed is unlocked (the VIP pack is owned).</summary>
    public ItemNode? nodeUnlocked;

    /// <summary>Positive while the run goes faster than normal.</summary>
    public ItemNode? nodeActivated;

    public float currentSpeed;

    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    // deferred so that every component of the run has started before the speed is first raised
    protected override void start()
    {
        base.start();
        this.invokeDelayed(0, init);
    }

    public void init() => setGameSpeed(PurchaseState.isPurchasedVipPack ? fastSpeed : normalSpeed);

    public void setGameSpeed(float speed)
    {
        currentSpeed = speed;
        GameContext.setTimeScale(speed);
        refreshNodes();
    }

    void refreshNodes()
    {
        nodeUnlocked?.setPositive(PurchaseState.isPurchasedVipPack);
        nodeActivated?.setPositive(currentSpeed > normalSpeed);
    }

    /// <summary>With the VIP pack, switches between normal and fast; without it, opens the offer of the pack.</summary>
    public void onClick()
    {
        if (PurchaseState.isPurchasedVipPack) setGameSpeed(currentSpeed > normalSpeed ? normalSpeed : fastSpeed);
        else CanvasGlobal.showPopup(GameText.get(TextKeys.popupIdVipOffer));
    }

    public void OnEvent(PurchaseSuccessEvent e)
    {
        if (e.packageType == PackageType.Vip) this.invokeDelayed(0, () => setGameSpeed(fastSpeed));
    }
}
