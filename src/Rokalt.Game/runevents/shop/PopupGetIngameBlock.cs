using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The offer of a board block: 60 diamonds or a rewarded advertisement pay for it, and the opener's completion runs
/// once the popup has closed. Short of diamonds the get-diamond screen opens and this one stays; an advertisement
/// that cannot be shown changes nothing. What the block is belongs to the opener.
/// </summary>
public class PopupGetIngameBlock : Popup
{
    public const int diamondPrice = 60;
    public const string adItemId = "ingame_block";

    public Button? buttonDiamond;
    public Button? buttonWatchAd;

    Action? onRequestSuccess;

    /// <summary>True once this showing has been paid for; every later tap does nothing.</summary>
    public bool isPaid { get; private set; }

    public void setData(Action? onRequestSuccess)
    {
        this.onRequestSuccess = onRequestSuccess;
        isPaid = false;
    }

    /// <summary>Only a shown popup takes a payment: one closed or on its way out asks for nothing.</summary>
    bool isOpenForPayment => !isPaid && !isClosing && this.isAlive() && sceneObject.activeInHierarchy;

    public void onClickButtonDiamond()
    {
        if (!isOpenForPayment) return;
        if (!ResourceHelper<DiamondResource>.tryToConsume(diamondPrice))
        {
            CanvasGlobal.showPopupGetDiamond();
            return;
        }
        succeed();
    }

    public void onClickButtonWatchAd()
    {
        if (!isOpenForPayment) return;
        AdHelper.showRewardedVideoValidated(adItemId, succeed, null);
    }

    /// <summary>Once per showing: the popup closes, then the opener hears of it.</summary>
    void succeed()
    {
        if (isPaid) return;
        isPaid = true;
        var done = onRequestSuccess;
        onRequestSuccess = null;
        // an advertisement may answer after the popup has gone: the block is paid for all the same
        if (this.isAlive() && sceneObject.activeInHierarchy && !isClosing) Close(done);
        else done?.Invoke();
    }

    public void onClickClose() => Close();
}
