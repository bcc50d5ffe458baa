namespace Rokalt.Game.Data;

/// <summary>Spell group; the type of a spell asset's id and the key of group stat buffs. Stored and authored as the member's number; keys use the member's name.</summary>
public enum SpellGroup
{
    None = 0,
    Cruxcifix = 1,
    Trap = 2,
    Door = 3,
}
