namespace Rokalt.Game.Data;

/// <summary>Buff kind of an item buff asset. Stored and authored as the member's number; keys use the member's name.</summary>
public enum ItemBuffType
{
    BuffSpeed = 0,
    BuffHp = 1,
    BuffDamage = 2,
}
