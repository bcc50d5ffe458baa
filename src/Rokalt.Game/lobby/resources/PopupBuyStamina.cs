using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The stamina shop: 15 stamina for 30 diamonds or 5 for a rewarded advertisement, both granted through the reward
/// list, which closes this shop; purchases are not capped at the refill limit. Below full it counts down to the next
/// refill step, refreshed when stamina changes and when the game comes back to the front.
/// </summary>
public class PopupBuyStamina : Popup, IEventListener<StaminaUpdatedEvent>
{
    public const int diamondPrice = 30;
    public const int diamondGain = 15;
    public const int adGain = 5;
    public const string adPlacement = "stamina_shop";

    public Text? textAmountDiamond;
    public Text? textDiamondPrice;
    public Text? textAmountFree;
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
            if (textAmountDiamond != null) textAmountDiamond.text = GameText.format(TextKeys.resourceAmountFormat, diamondGain);
            if (textDiamondPrice != null) textDiamondPrice.text = NumberFormat.formatNumber(diamondPrice, "", "");
            if (textAmountFree != null) textAmountFree.text = GameText.format(TextKeys.resourceAmountFormat, adGain);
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
        grantAndClose(diamondGain);
    }

    public void onClickButtonGetAd()
    {
        if (isClosing) return;
        AdHelper.showRewardedVideoValidated(adPlacement, onAdWatched, null);
    }

    void onAdWatched() => grantAndClose(adGain);

    void grantAndClose(int stamina)
    {
        CanvasGlobal.showPopupListPackageReward(new List<PackageItem> { new(RewardType.Stamina, stamina, 0) },
            GameText.get(TextKeys.staminaShopDescription), true);
        UiResourceStamina.refreshAll();
        Close();
    }
}
