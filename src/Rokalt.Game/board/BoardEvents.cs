using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

// The event records of the board and turns, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>A tile asks the corner notice to show its event.</summary>
public record struct OnAddNotifyTileEventCornerEvent(TileEvent tileEvent)
{
    [ThreadStatic] static OnAddNotifyTileEventCornerEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnAddNotifyTileEventCornerEvent lastTriggered => shared;

    public static void trigger(TileEvent tileEvent)
    {
        shared.tileEvent = tileEvent;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player prepares a roll.</summary>
public record struct OnChangedPlayerRollDice(Player player)
{
    [ThreadStatic] static OnChangedPlayerRollDice shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnChangedPlayerRollDice lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A tile event sets the look and role of the roll button.</summary>
public record struct OnChangedStateButtonRollDice(RollDiceButtonState textState)
{
    [ThreadStatic] static OnChangedStateButtonRollDice shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnChangedStateButtonRollDice lastTriggered => shared;

    public static void trigger(RollDiceButtonState textState)
    {
        shared.textState = textState;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A tile changed what the corner notice shows.</summary>
public record struct OnChangedTileEventCorner(Tile tile)
{
    [ThreadStatic] static OnChangedTileEventCorner shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnChangedTileEventCorner lastTriggered => shared;

    public static void trigger(Tile tile)
    {
        shared.tile = tile;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The roll button was pressed for a player.</summary>
public record struct OnClickButtonRollDice(Player player)
{
    [ThreadStatic] static OnClickButtonRollDice shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnClickButtonRollDice lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A gem is dragged.</summary>
public record struct OnDragGemItemEvent(GemItem gemItem, DraggingType draggingType)
{
    [ThreadStatic] static OnDragGemItemEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnDragGemItemEvent lastTriggered => shared;

    public static void trigger(GemItem gemItem, DraggingType draggingType)
    {
        shared.gemItem = gemItem;
        shared.draggingType = draggingType;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The run ended.</summary>
public record struct OnGameEnd(GameResult gameResult)
{
    [ThreadStatic] static OnGameEnd shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnGameEnd lastTriggered => shared;

    public static void trigger(GameResult gameResult)
    {
        shared.gameResult = gameResult;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The run has been set up.</summary>
public record struct OnGameInitializedEvent;

/// <summary>The run was paused (true) or resumed (false).</summary>
public record struct OnGameplayPauseEvent(bool isPause)
{
}

/// <summary>The run's energy changed at a point of the world.</summary>
public record struct OnIngameEnergyUpdated(long energy, Vector3 pos)
{
    [ThreadStatic] static OnIngameEnergyUpdated shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnIngameEnergyUpdated lastTriggered => shared;

    public static void trigger(long energy, Vector3 pos)
    {
        shared.energy = energy;
        shared.pos = pos;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The run's gold changed at a point of the world.</summary>
public record struct OnIngameGoldUpdated(long gold, Vector3 pos)
{
    [ThreadStatic] static OnIngameGoldUpdated shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnIngameGoldUpdated lastTriggered => shared;

    public static void trigger(long gold, Vector3 pos)
    {
        shared.gold = gold;
        shared.pos = pos;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The main player killed an enemy.</summary>
public record struct OnMainPlayerKilledEnemy;

/// <summary>A tile's mini-game opened or closed.</summary>
public record struct OnMiniGameActionEvent(bool isShowingMiniGame)
{
    [ThreadStatic] static OnMiniGameActionEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnMiniGameActionEvent lastTriggered => shared;

    public static void trigger(bool isShowingMiniGame)
    {
        shared.isShowingMiniGame = isShowingMiniGame;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player died.</summary>
public record struct OnPlayerDie(Player player)
{
    [ThreadStatic] static OnPlayerDie shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerDie lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player landed on a tile.</summary>
public record struct OnPlayerReachedTile(Player player, Tile tile)
{
    [ThreadStatic] static OnPlayerReachedTile shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerReachedTile lastTriggered => shared;

    public static void trigger(Player player, Tile tile)
    {
        shared.player = player;
        shared.tile = tile;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The board has spawned its players.</summary>
public record struct OnPlayerSpawnedEvent
{
    public static void trigger() => EventBus.TriggerEvent(new OnPlayerSpawnedEvent());
}

/// <summary>A player's buff stats must be rebuilt from its inventory.</summary>
public record struct OnPlayerUpdateBuffStatEvent(Player player)
{
    [ThreadStatic] static OnPlayerUpdateBuffStatEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerUpdateBuffStatEvent lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A roll showed a double.</summary>
public record struct OnRollingDoubleEvent;

/// <summary>The main player's run resources changed.</summary>
public record struct PlayerResourceUpdatedEvent
{
    public static void trigger() => EventBus.TriggerEvent(new PlayerResourceUpdatedEvent());
}

/// <summary>The board is setting up its tiles before the first roll.</summary>
public record struct PrepareFirstRollingEvent;

/// <summary>A player's coin count changed.</summary>
public record struct UpdateUiIngameCoinEvent;

/// <summary>A gem went into an inventory slot.</summary>
public record struct GemCollectedEvent;

/// <summary>A board block was bought with run coins.</summary>
public record struct UIBuyBoardBlockEvent;
