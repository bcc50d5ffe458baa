namespace Rokalt.Game;

/// <summary>The progress through the three dungeons.</summary>
public sealed class DungeonProgress : DataModule<DungeonProgress>
{
}
