using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A popup with a title, a message and one or two buttons, opened by the UI root's dialog operations, which hand it
/// a <see cref="DialogListener"/>. Pressing a button runs its action (at the press, or after the close when the
/// listener asks) and closes the dialog; the listener's on-closed callback follows every close.
/// </summary>
public class Dialog : Popup
{
    public Text? textTitle;
    public Text? textContent;
    public Text? textButtonLeft;
    public Text? textButtonRight;
    public DialogListener? listener;

    /// <summary>
    /// Fills a one-button dialog. An empty title hides the title label (a later title shows it again, so a reused
    /// dialog keeps working).
    /// </summary>
    public void setText(string? title, string? content, string? button, DialogListener? listener)
    {
        if (textTitle != null)
        {
            var hasTitle = !string.IsNullOrEmpty(title);
            textTitle.sceneObject.setActive(hasTitle);
            if (hasTitle) textTitle.text = title!;
        }
        if (textContent != null) textContent.text = content ?? "";
        if (textButtonLeft != null) textButtonLeft.text = button ?? "";
        this.listener = listener;
    }

    /// <summary>Fills a two-button dialog: the one-button form with the left caption, then the right caption.</summary>
    public void setText(string? title, string? content, string? buttonLeft, string? buttonRight, DialogListener? listener)
    {
        setText(title, content, buttonLeft, listener);
        if (textButtonRight != null) textButtonRight.text = buttonRight ?? "";
    }

    public void setListener(DialogListener? listener) => this.listener = listener;

    public void onClickButtonLeft() => press(left: true);

    public void onClickButtonRight() => press(left: false);

    void press(bool left)
    {
        var l = listener;
        if (l != null && !l.isCallbackOnClosed) takeAction(l, left)?.Invoke();
        // the after-close step runs first among the Closed callbacks, before the listener's on-closed callback
        Close(() =>
        {
            if (l != null && l.isCallbackOnClosed) takeAction(l, left)?.Invoke();
        });
    }

    static Action? takeAction(DialogListener l, bool left)
    {
        Action? action;
        if (left)
        {
            action = l.button1Action;
            l.button1Action = null;
        }
        else
        {
            action = l.button2Action;
            l.button2Action = null;
        }
        return action;
    }

    /// <summary>The on-closed callback runs at every Closed and is kept.</summary>
    protected override void onPopupAction(PopupAction action)
    {
        base.onPopupAction(action);
        if (action == PopupAction.Closed) listener?.onClosedCallback?.Invoke();
    }
}
