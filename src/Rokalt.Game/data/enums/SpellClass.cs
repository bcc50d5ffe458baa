namespace Rokalt.Game.Data;

/// <summary>Spell class; the key of class damage buffs. Stored and authored as the member's number; keys use the member's name.</summary>
public enum SpellClass
{
    None = 0,
    Vegetable = 1,
    Meat = 2,
    Seafood = 3,
}
