namespace Rokalt.Game.Ui;

/// <summary>
/// What a dialog's buttons do and what follows its close, set after the dialog has opened; every setter returns the
/// listener so calls chain. A button's action runs once: at the press, before the close, or with
/// <see cref="isCallbackOnClosed"/> once the close has ended. <see cref="onClosedCallback"/> runs at every Closed,
/// after the button's action, however the dialog was closed.
/// </summary>
public class DialogListener
{
    /// <summary>The left button's action (the only button's in a one-button dialog).</summary>
    public Action? button1Action;

    /// <summary>The right button's action.</summary>
    public Action? button2Action;

    public Action? onClosedCallback;

    public bool isCallbackOnClosed;

    public DialogListener setActionOnLeftButtonClick(Action? action)
    {
        button1Action = action;
        return this;
    }

    /// <summary>The one-button form of <see cref="setActionOnLeftButtonClick"/>.</summary>
    public DialogListener setActionOnButtonClick(Action? action)
    {
        button1Action = action;
        return this;
    }

    public DialogListener setActionOnRightButtonClick(Action? action)
    {
        button2Action = action;
        return this;
    }

    public DialogListener setIsCallbackOnClosed(bool isCallbackOnClosed)
    {
        this.isCallbackOnClosed = isCallbackOnClosed;
        return this;
    }

    public DialogListener setOnClosedListener(Action? action)
    {
        onClosedCallback = action;
        return this;
    }
}
