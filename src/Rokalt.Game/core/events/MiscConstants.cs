namespace Rokalt.Game.Core;

/// <summary>
/// Integer event codes: the bus takes a plain int as an event type too (<c>EventBus.TriggerEvent(103)</c>).
/// Nothing listens to them today.
/// </summary>
public static class MiscConstants
{
    public const int eventCode101 = 101;
    public const int eventCode102 = 102;

    /// <summary>Raised by the board right after it has spawned the players of a stage.</summary>
    public const int eventPlayersSpawned = 103;
}
