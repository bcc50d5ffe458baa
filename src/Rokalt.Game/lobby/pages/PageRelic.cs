namespace Rokalt.Game.Lobby;

/// <summary>The relic page.</summary>
public class PageRelic : LobbyPageView
{
}

/// <summary>The talent page.</summary>
public class PageTalent : LobbyPageView
{
}
