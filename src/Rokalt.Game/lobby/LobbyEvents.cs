using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

// The event records of the lobby and progression, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>The picked formation changed.</summary>
public record struct OnFormationIdChangedEvent;

/// <summary>A hero's data changed.</summary>
public record struct OnHeroDataChanged(HeroAsset heroAsset)
{
}

/// <summary>The hero at a formation slot was replaced.</summary>
public record struct OnHeroReplacedEvent(int indexInFormation)
{
}

/// <summary>A package bought with game currency has been granted.</summary>
public record struct OnProductPackageRewarded;

/// <summary>A quest or achievement reward was claimed.</summary>
public record struct OnQuestClaimed;

/// <summary>A quest step was counted.</summary>
public record struct OnQuestStepCounted;

/// <summary>A relic's data changed.</summary>
public record struct OnRelicDataChanged(RelicAsset relicAsset)
{
}

/// <summary>The selected hero or relic changed.</summary>
public record struct OnSelectingItemChanged;

/// <summary>The user profile changed.</summary>
public record struct OnUserDataUpdated;

/// <summary>The lobby went to a page.</summary>
public record struct UpdateLobbyHudEvent(LobbyPage lobbyHud)
{
}
