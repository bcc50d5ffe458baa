namespace Rokalt.Game.Core;

/// <summary>A sound record with an id, for tables that key their sounds.</summary>
public class SoundBuilderWithId : SoundBuilder
{
    public int id;
}
