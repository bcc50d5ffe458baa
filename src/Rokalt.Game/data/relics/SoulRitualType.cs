namespace Rokalt.Game.Data;

/// <summary>A soul ritual of the research screen; keys use the member's name.</summary>
public enum SoulRitualType
{
    Mage = 0,
    Dragon = 1,
    King = 2,
    Divine = 3,
}
