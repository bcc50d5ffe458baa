namespace Rokalt.Game.Data;

/// <summary>Grade of equipment, wave bonus, fate and spell training assets. Stored and authored as the member's number; keys use the member's name.</summary>
public enum EquipmentGrade
{
    None = 0,
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Red = 5,
    Cyan = 6,
}
