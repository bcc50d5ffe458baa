using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The older stamina offer: 10 stamina for 180 diamonds or for a rewarded advertisement, credited here and shown by
/// the claim popup, which closes this one. Below full it counts down to the next refill step.
/// </summary>
public class PopupBuyEnergy : Popup, IEventListener<StaminaUpdatedEvent>
{
    public const int diamondPrice = 180;
    public const int gain = 10;
    public const string adPlacement = "energy_shop";

    public Text? textAmount;
    public Text? textDiamondPrice;
    public Text? textCountdownTime;

    /// <summary>Positive: the countdown; negative: the full mark.</summary>
    public ItemNode? nodeCountdown_Full;

    bool textsFilled;
    Routine? countdown;

    public override void Open()
    {
        base.Open();
        if (!textsFilled)
        {
            textsFilled = true;
            if (textAmount != null) textAmount.text = GameText.format(TextKeys.resourceAmountFormat, gain);
            if (textDiamondPrice != null) textDiamondPrice.text = NumberFormat.formatNumber(diamondPrice, "", "");
        }
        refreshCountdown();
    }

    protected override void onEnable()
    {
        base.onEnable();
        EventBus.AddListener<StaminaUpdatedEvent>(this);
    }

    protected override void onDisable()
    {
        EventBus.RemoveListener<StaminaUpdatedEvent>(this);
        base.onDisable();
    }

    public void OnEvent(StaminaUpdatedEvent newEvent) => refreshCountdown();

    protected override void onApplicationFocus(bool hasFocus)
    {
        if (hasFocus) refreshCountdown();
    }

    protected override void onApplicationPause(bool paused)
    {
        if (!paused) refreshCountdown();
    }

    public void refreshCountdown()
    {
        if (!isActiveAndEnabled || isClosing) return;
        stopRoutine(countdown);
        countdown = null;
        var full = Stamina.isFullStamina;
        RefillCountdown.show(nodeCountdown_Full, full);
        if (!full) countdown = startRoutine(RefillCountdown.run(textCountdownTime, TimedRewardId.Stamina, Stamina.staminaPerRefillStep, inHours: false));
    }

    public void onClickButtonBuyWithDiamond()
    {
        if (isClosing) return;
        if (!DiamondResource.tryToConsume(diamondPrice)) return;
        grantAndClose();
    }

    public void onClickButtonGetAd()
    {
        if (isClosing) return;
        AdHelper.showRewardedVideoValidated(adPlacement, grantAndClose, null);
    }

    void grantAndClose()
    {
        Stamina.update(gain);
        UiResourceStamina.refreshAll();
        CanvasGlobal.showPopupClaimReward(ClaimRewardType.Energy, gain);
        Close();
    }
}
