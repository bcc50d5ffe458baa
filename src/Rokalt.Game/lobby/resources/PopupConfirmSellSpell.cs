using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>Shows a price and, on confirm, closes and runs the caller's action, once.</summary>
public class PopupConfirmSellSpell : Popup
{
    public Text? textPrice;
    public Action? confirmCallback;

    public void setData(int price, Action? confirmCallback)
    {
        if (textPrice != null) textPrice.text = NumberFormat.formatNumber(price, "", "");
        this.confirmCallback = confirmCallback;
    }

    public void onClickButtonConfirm()
    {
        if (isClosing) return;
        var action = confirmCallback;
        confirmCallback = null;
        Close();
        action?.Invoke();
    }
}
