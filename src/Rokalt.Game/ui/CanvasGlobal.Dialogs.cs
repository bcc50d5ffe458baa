using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    public const string dialogOneButtonId = "DialogOneButton";
    public const string dialogTwoButtonId = "DialogTwoButton";
    public const string dialogConfirmAdBoosterId = "DialogConfirmAdBooster";
    public const string adBoosterTitle = "Free boost";
    public const string adBoosterButtonLeft = "No, thanks";
    public const string adBoosterButtonRight = "Watch ad";

    /// <summary>Opens a one-button dialog and returns its listener, on which the caller then sets the actions.</summary>
    public static DialogListener showDialogOneButton(string? title, string? content, string? button)
    {
        var listener = new DialogListener();
        openDialog(dialogOneButtonId, content)?.setText(title, content, button, listener);
        return listener;
    }

    /// <summary>Opens a two-button dialog and returns its listener.</summary>
    public static DialogListener showDialogTwoButton(string? title, string? content, string? buttonLeft, string? buttonRight)
    {
        var listener = new DialogListener();
        openDialog(dialogTwoButtonId, content)?.setText(title, content, buttonLeft, buttonRight, listener);
        return listener;
    }

    /// <summary>Opens the dialog that offers an advertisement for a booster, with its fixed title and captions.</summary>
    public static DialogListener showDialogConfirmAdBooster(string? textContent)
    {
        var listener = new DialogListener();
        openDialog(dialogConfirmAdBoosterId, textContent)?.setText(adBoosterTitle, textContent, adBoosterButtonLeft, adBoosterButtonRight, listener);
        return listener;
    }

    /// <summary>Without a root the dialog is only logged; its listener is still handed back, and none of its actions runs.</summary>
    static Dialog? openDialog(string id, string? content)
    {
        if (instance == null)
        {
            Log.warning($"no UI root: dialog {id} is not shown ({content})");
            return null;
        }
        return open<Dialog>(id, null);
    }
}
