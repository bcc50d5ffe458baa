namespace Rokalt.Game.Data;

/// <summary>Kind of a level asset. Stored and authored as the member's number; keys use the member's name.</summary>
public enum LevelKind
{
    Normal = 0,
    Vip = 1,
    Special = 2,
}
