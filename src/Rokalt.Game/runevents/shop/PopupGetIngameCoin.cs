using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// Run coins for diamonds, opened by a tap on the in-run coin counter: 60 diamonds buy the user's player 30 coins, at
/// most three times a run. Short of diamonds the get-diamond screen opens and this one stays. A purchase counts the
/// moment it is paid and the button goes off on that very tap, so no second tap, and no close cut short, can buy past
/// the limit; the coins fly to the counter once the popup has closed.
/// </summary>
public class PopupGetIngameCoin : Popup
{
    public const int diamondPrice = 60;
    public const int coinAmount = 30;

    public Button? buttonWatch;
    public Text? textLeft;

    public static int purchasesLeft => PlayerMain.instance?.getIngameCoinCountLeft ?? 0;

    protected override void start()
    {
        base.start();
        refresh();
    }

    public override void Open()
    {
        base.Open();
        refresh();
    }

    void refresh()
    {
        if (buttonWatch.isAlive()) buttonWatch.interactable = purchasesLeft > 0 && !isClosing;
        if (textLeft != null) textLeft.text = GameText.format(TextKeys.ingameCoinLeftFormat, purchasesLeft, PlayerMain.GET_INGAME_COIN_COUNT);
    }

    /// <summary>The buy button; true when it bought.</summary>
    public bool onClickButton()
    {
        var user = PlayerMain.instance;
        // a popup closed or on its way out sells nothing, whatever still calls it
        if (user == null || isClosing || !this.isAlive() || !sceneObject.activeInHierarchy || purchasesLeft <= 0
            || buttonWatch is { interactable: false }) return false;
        if (buttonWatch.isAlive()) buttonWatch.interactable = false;
        if (!ResourceHelper<DiamondResource>.tryToConsume(diamondPrice))
        {
            CanvasGlobal.showPopupGetDiamond();
            refresh();
            return false;
        }
        user.decreaseGetIngameCoinCountLeft();
        user.updateCoin(coinAmount, false, true);
        refresh();
        Close(() => UiIngameCoin.instance.alive()?.showEffectGetCoinVisually());
        return true;
    }

    public void onClickClose() => Close();
}
