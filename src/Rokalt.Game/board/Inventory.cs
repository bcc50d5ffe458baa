namespace Rokalt.Game.Board;

/// <summary>One player's run inventory (gems, boosters, potions). The run context only keeps it per player; its contents arrive with the board.</summary>
public class Inventory
{
}
