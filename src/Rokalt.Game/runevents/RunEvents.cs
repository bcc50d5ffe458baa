using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.RunEvents;

// The event records of in-run events and mini-games, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>The battle tile popup closed for a player.</summary>
public record struct OnClosePopupBattle(Player player)
{
    [ThreadStatic] static OnClosePopupBattle shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnClosePopupBattle lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player started a new round of the board.</summary>
public record struct OnPlayerReachedNewRound(Player player)
{
    [ThreadStatic] static OnPlayerReachedNewRound shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerReachedNewRound lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A new round starts.</summary>
public record struct OnNewRoundStart;

/// <summary>The player's hearts changed.</summary>
public record struct OnPlayerHeartUpdatedEvent;

/// <summary>The run's fate cards changed.</summary>
public record struct OnIngameFateCardUpdatedEvent;

/// <summary>A tutorial panel opened or closed.</summary>
public record struct IngameTutorialEvent(TutorialPanelAction action)
{
}
