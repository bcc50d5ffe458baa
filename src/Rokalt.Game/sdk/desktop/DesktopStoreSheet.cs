using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Sdk;

/// <summary>
/// The desktop store's confirmation of a payment: a two-button sheet in the window. It answers once, however it
/// closes: Buy, Cancel (also the back key or any other close), or NoWindow when there is no UI root to show it on.
/// </summary>
public static class DesktopStoreSheet
{
    public enum Answer
    {
        Buy,
        Cancel,
        NoWindow,
    }

    public const string title = "Test purchase";
    public const string notice = "Test purchase: nothing is charged";
    public const string cancelCaption = "Cancel";
    public const string buyCaption = "Buy";

    public static void open(ShopItem item, Action<Answer> answer)
    {
        if (CanvasGlobal.instance == null)
        {
            Log.warning($"sdk: no window to confirm the payment of {item.itemId}");
            answer(Answer.NoWindow);
            return;
        }
        var answered = false;
        void once(Answer a)
        {
            if (answered) return;
            answered = true;
            answer(a);
        }
        Log.info($"sdk: store sheet for {item.itemId} ({item.formattedPrice})");
        CanvasGlobal.showDialogTwoButton(title, $"{item.itemId} for {item.formattedPrice}\n{notice}", cancelCaption, buyCaption)
            .setActionOnLeftButtonClick(() => once(Answer.Cancel))
            .setActionOnRightButtonClick(() => once(Answer.Buy))
            .setOnClosedListener(() => once(Answer.Cancel));
        if (!CanvasGlobal.isAlreadyShown<Dialog>(CanvasGlobal.dialogTwoButtonId)) once(Answer.NoWindow);
    }
}
