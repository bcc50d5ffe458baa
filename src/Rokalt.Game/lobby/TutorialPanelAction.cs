namespace Rokalt.Game.Lobby;

/// <summary>What a tutorial panel did.</summary>
public enum TutorialPanelAction
{
    Open = 0,
    Close = 1,
}
