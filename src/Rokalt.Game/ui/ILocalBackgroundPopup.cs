namespace Rokalt.Game.Ui;

/// <summary>A popup that may keep the in-run dim background on while it is shown (the in-run event popups).</summary>
public interface ILocalBackgroundPopup
{
    bool isTurnOnLocalBackground { get; }
}
