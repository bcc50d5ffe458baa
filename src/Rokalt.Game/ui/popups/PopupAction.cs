namespace Rokalt.Game.Ui;

/// <summary>The notices of a popup's life, in the order they come.</summary>
public enum PopupAction
{
    None = 0,
    /// <summary>One frame after Open().</summary>
    PreOpen = 1,
    /// <summary>0.3 s of scaled time after Open().</summary>
    Opened = 2,
    /// <summary>When the close starts.</summary>
    PreClose = 3,
    /// <summary>When the close ends, before the popup is hidden or destroyed.</summary>
    Closed = 4,
}
