namespace Rokalt.Game;

/// <summary>The player's time runes.</summary>
public sealed class TimeRuneResource : ResourceHelper<TimeRuneResource>
{
}
