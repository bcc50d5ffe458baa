namespace Rokalt.Game.Lobby;

/// <summary>The pages of the lobby.</summary>
public enum LobbyPage
{
    Shop = 0,
    Hero = 1,
    Battle = 2,
    Talent = 3,
    Challenge = 4,
}
