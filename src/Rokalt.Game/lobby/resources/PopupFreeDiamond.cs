using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>50 diamonds for a rewarded advertisement, credited here and shown by the claim popup, which replaces this one.</summary>
public class PopupFreeDiamond : Popup
{
    public const int gain = 50;
    public const string adPlacement = "free_diamond";

    public Text? textAmount;

    protected override void awake()
    {
        base.awake();
        if (textAmount != null) textAmount.text = GameText.format(TextKeys.resourceAmountFormat, gain);
    }

    public void onClickButtonGet()
    {
        if (isClosing) return;
        AdHelper.showRewardedVideoValidated(adPlacement, onAdWatched, null);
    }

    void onAdWatched()
    {
        Close();
        DiamondResource.update(gain, true, true);
        CanvasGlobal.showPopupClaimReward(ClaimRewardType.Diamond, gain);
    }
}

/// <summary>Opened when a run's coin or block offer lacks diamonds: it explains and offers the free diamonds.</summary>
public class PopupGetDiamond : PopupFreeDiamond
{
}
